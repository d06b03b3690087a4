namespace Zorvex.Engine;

/// <summary>
/// Swinging secondary motion for a chain of bones (hair, ears, tails, cloth strips): each bone from
/// <see cref="Root"/> down its first children is turned so that its tip trails behind motion, sags under
/// gravity, springs back towards the pose it was given and stays out of its colliders. The last node of the
/// chain is only a tip. It runs late in the frame, after animation and IK, on scaled time.
/// </summary>
public sealed class SpringChain : Component
{
    private Node[] joints = Array.Empty<Node>();
    private Vector3[] tips = Array.Empty<Vector3>();
    private Vector3[] velocities = Array.Empty<Vector3>();
    private float[] lengths = Array.Empty<float>();
    private LocalPoseMemory? pose;
    private bool settled;
    private Vector3 lastRootPosition;

    /// <summary>The first bone; its own node when unset.</summary>
    public Node? Root { get; init; }

    /// <summary>Pull back towards the given pose, per second squared: higher is stiffer.</summary>
    public float Stiffness { get; set; } = 60f;

    /// <summary>Loss of speed per second: 0 swings for ever, 10 hardly swings.</summary>
    public float Drag { get; set; } = 4f;

    /// <summary>Metres per second squared, world space.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Radius of each tip against the colliders, metres.</summary>
    public float HitRadius { get; set; } = 0.02f;

    public List<SpringCollider> Colliders { get; } = new();

    /// <summary>
    /// Metres the first bone may move in one frame before the move counts as a cut or a teleport: the chain
    /// then takes its given pose at once instead of whipping across the gap.
    /// </summary>
    public float TeleportDistance { get; set; } = 1f;

    /// <summary>Holds the chain where it is; it picks up from there when unpaused.</summary>
    public bool Paused { get; set; }

    /// <summary>The most bones the chain takes below its root; the node after the last is its tip.</summary>
    public int MaxBones { get; init; } = int.MaxValue;

    /// <summary>
    /// The chain is moved only by <see cref="Advance"/>, from its owner, so that several chains go in the owner's
    /// order; the spring system leaves it alone.
    /// </summary>
    public bool DrivenByOwner { get; init; }

    /// <summary>Bones moved by the spring: every joint but the tip.</summary>
    public int BoneCount => Math.Max(0, joints.Length - 1);

    /// <summary>The simulated tip of a bone, world space.</summary>
    public Vector3 TipOf(int bone) => tips[bone];

    /// <summary>Moves a chain that its owner drives by the given seconds, in the system's sub-steps.</summary>
    public void Advance(float seconds)
    {
        if (!Paused && IsActiveAndEnabled)
        {
            Simulate(seconds, SpringSystem.MaxStepSeconds);
        }
    }

    /// <summary>Drops all motion and puts the tips back on the given pose, as after a cut or a teleport.</summary>
    public void Reset()
    {
        pose?.Reset();
        settled = false;
    }

    protected internal override void OnEnable()
    {
        SpringSystem.Of(World);
        if (joints.Length == 0)
        {
            Build();
        }
    }

    internal void Simulate(float seconds, float maxStep)
    {
        if (joints.Length < 2 || pose is null || seconds <= 0f)
        {
            return;
        }

        pose.RestoreGiven();
        var rootPosition = joints[0].Position;
        if (!settled || Vector3.Distance(rootPosition, lastRootPosition) > TeleportDistance)
        {
            PlaceOnGivenPose();
        }

        lastRootPosition = rootPosition;

        var steps = Math.Max(1, (int)MathF.Ceiling(seconds / maxStep));
        var step = seconds / steps;
        for (var s = 0; s < steps; s++)
        {
            // Each sub-step pulls towards the given pose, so it starts from it.
            if (s > 0)
            {
                pose.ApplyGiven();
            }

            Step(step);
        }

        pose.RememberWritten();
    }

    private void Step(float step)
    {
        var damping = MathF.Exp(-Drag * step);
        for (var i = 0; i < joints.Length - 1; i++)
        {
            var bone = joints[i];
            var head = bone.Position;
            var given = joints[i + 1].Position;
            var velocity = velocities[i];
            velocity += ((Stiffness * (given - tips[i])) + Gravity) * step;
            velocity *= damping;
            var tip = Constrain(head, tips[i] + (velocity * step), lengths[i]);
            velocities[i] = (tip - tips[i]) / step;
            tips[i] = tip;
            var turn = Maths.FromToRotation(given - head, tip - head);
            bone.Rotation = Quaternion.Normalize(turn * bone.Rotation);
        }
    }

    private Vector3 Constrain(Vector3 head, Vector3 tip, float length)
    {
        tip = head + (Maths.NormalizeSafe(tip - head) * length);
        if (Colliders.Count == 0)
        {
            return tip;
        }

        foreach (var collider in Colliders)
        {
            if (collider.IsAlive() && collider.IsActiveAndEnabled)
            {
                tip = collider.PushOut(tip, HitRadius);
            }
        }

        return head + (Maths.NormalizeSafe(tip - head) * length);
    }

    private void PlaceOnGivenPose()
    {
        for (var i = 0; i < joints.Length - 1; i++)
        {
            tips[i] = joints[i + 1].Position;
            velocities[i] = Vector3.Zero;
            lengths[i] = Vector3.Distance(joints[i].Position, tips[i]);
        }

        settled = true;
    }

    private void Build()
    {
        var chain = new List<Node>();
        for (var node = Root ?? Node; node is not null && chain.Count <= MaxBones;
             node = node.Children.Count > 0 ? node.Children[0] : null)
        {
            chain.Add(node);
        }

        joints = chain.ToArray();
        var bones = Math.Max(0, joints.Length - 1);
        tips = new Vector3[bones];
        velocities = new Vector3[bones];
        lengths = new float[bones];
        pose = new LocalPoseMemory(joints[..bones]);
        settled = false;
    }
}
