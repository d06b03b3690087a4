namespace Zorvex.Engine;

/// <summary>
/// Turns a chain of bones, root first, so that an axis of <see cref="AimTransform"/> points at a target: a head
/// and spine looking at the player, an arm pointing a blaster. Each bone takes its share by
/// <see cref="BoneWeights"/>. With no target it does nothing.
/// </summary>
public sealed class AimIK : IKSolver
{
    private float clampWeight = 0.1f;
    private Node[] bones = Array.Empty<Node>();
    private Quaternion[] given = Array.Empty<Quaternion>();

    /// <summary>Root first. By default each bone takes a growing share of what is left: 1/n, 2/n ... 1.</summary>
    public required Node[] Bones
    {
        get => bones;
        init => bones = value;
    }

    /// <summary>Share of the remaining turn per bone, 0..1, in the order of <see cref="Bones"/>.</summary>
    public float[]? BoneWeights { get; set; }

    /// <summary>The node whose axis aims; the last bone when unset.</summary>
    public Node? AimTransform { get; set; }

    /// <summary>The aiming axis in <see cref="AimTransform"/>'s local space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitZ;

    public Node? Target { get; set; }

    /// <summary>
    /// Limits the turn away from the given aim: 0 turns freely, 0.5 at most 90°, 1 not at all. Keeps a head from
    /// looking over its own shoulder at a target behind it.
    /// </summary>
    public float ClampWeight
    {
        get => clampWeight;
        set => clampWeight = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Passes over the chain; each brings the aim closer when bones do not turn about the aim point.</summary>
    public int Iterations { get; set; } = 4;

    public override int SolveOrder => 20;

    protected override Node[] CollectBones() => bones;

    protected override void Solve(float deltaTime)
    {
        var aim = AimTransform ?? (bones.Length > 0 ? bones[^1] : null);
        if (!Target.IsAlive() || aim is null || bones.Length == 0)
        {
            return;
        }

        KeepGiven();
        var goal = ClampedGoal(aim, Target.Position);
        for (var pass = 0; pass < Iterations; pass++)
        {
            for (var i = 0; i < bones.Length; i++)
            {
                var direction = aim.TransformDirection(Axis);
                var turn = Maths.FromToRotation(direction, goal - aim.Position);
                var share = Share(i);
                bones[i].Rotation = Quaternion.Normalize(Maths.Slerp(Quaternion.Identity, turn, share)
                    * bones[i].Rotation);
            }
        }

        if (Weight < 1f)
        {
            for (var i = 0; i < bones.Length; i++)
            {
                bones[i].LocalRotation = Maths.Slerp(given[i], bones[i].LocalRotation, Weight);
            }
        }
    }

    private void KeepGiven()
    {
        if (given.Length != bones.Length)
        {
            given = new Quaternion[bones.Length];
        }

        for (var i = 0; i < bones.Length; i++)
        {
            given[i] = bones[i].LocalRotation;
        }
    }

    private float Share(int index)
    {
        if (BoneWeights is { } weights && index < weights.Length)
        {
            return Math.Clamp(weights[index], 0f, 1f);
        }

        return (index + 1f) / bones.Length;
    }

    private Vector3 ClampedGoal(Node aim, Vector3 target)
    {
        var origin = aim.Position;
        var toTarget = target - origin;
        var direction = aim.TransformDirection(Axis);
        var limit = (1f - clampWeight) * 180f;
        var angle = Maths.Angle(direction, toTarget);
        if (angle <= limit || angle < 1e-4f)
        {
            return target;
        }

        var turn = Maths.Slerp(Quaternion.Identity, Maths.FromToRotation(direction, toTarget), limit / angle);
        return origin + (Vector3.Transform(Maths.NormalizeSafe(direction), turn) * toTarget.Length());
    }
}
