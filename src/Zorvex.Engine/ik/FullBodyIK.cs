namespace Zorvex.Engine;

/// <summary>
/// Poses a humanoid from a few goals: the hips follow the pelvis target (or, without one, part of the head's
/// motion), the spine bends to bring the head to its target, arms reach for the hand targets with elbows
/// towards their hints, and legs reach for the foot targets. Feet without targets stay planted and step by
/// themselves when the body moves away (see <see cref="Locomotion"/>). Put it on the character's root node,
/// which stands on the ground; any target may be null.
/// </summary>
public sealed partial class FullBodyIK : IKSolver
{
    /// <summary>How far a straight limb leans to its natural side, as a share of its upper bone's length.</summary>
    private const float StraightLimbLean = 0.05f;

    private float bodyFollowsHead = 0.8f;
    private float bodyTurnsWithHead = 0.5f;
    private Node[] spine = Array.Empty<Node>();

    public required HumanoidRig Rig { get; init; }

    public IKEffector Head { get; } = new();

    public IKEffector Pelvis { get; } = new();

    public IKEffector LeftHand { get; } = new();

    public IKEffector RightHand { get; } = new();

    public IKEffector LeftFoot { get; } = new();

    public IKEffector RightFoot { get; } = new();

    public FootStepping Locomotion { get; } = new();

    /// <summary>
    /// Without a pelvis target, the share of the head target's offset the hips follow: across the ground, and
    /// downwards for a crouch. The spine bends for the rest.
    /// </summary>
    public float BodyFollowsHead
    {
        get => bodyFollowsHead;
        set => bodyFollowsHead = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Without a pelvis target, the share of the head target's turn about +y the hips take.</summary>
    public float BodyTurnsWithHead
    {
        get => bodyTurnsWithHead;
        set => bodyTurnsWithHead = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Passes of the spine bend; more bring the head closer when the target is far.</summary>
    public int SpineIterations { get; set; } = 3;

    public override int SolveOrder => 0;

    /// <summary>Puts the bones back to the given pose and plants the feet again where that pose has them.</summary>
    public override void ResetPose()
    {
        base.ResetPose();
        leftPlant.Unplant();
        rightPlant.Unplant();
    }

    protected override Node[] CollectBones()
    {
        spine = Rig.SpineChain();
        return Rig.AllBones();
    }

    protected override void Solve(float deltaTime)
    {
        CaptureRest();
        PlantIfNeeded();
        MovePelvis();
        PlanFeet(deltaTime);
        DropHipsForFeet();
        BendSpine();
        Reach(LeftHand, Rig.LeftUpperArm, Rig.LeftLowerArm, Rig.LeftHand);
        Reach(RightHand, Rig.RightUpperArm, Rig.RightLowerArm, Rig.RightHand);
        SolveLegs();
    }

    private void MovePelvis()
    {
        var hips = Rig.Hips;
        if (Pelvis.PullsPosition)
        {
            hips.Position = Vector3.Lerp(hips.Position, Pelvis.Target!.Position, Pelvis.PositionWeight * Weight);
        }
        else if (Head.PullsPosition && bodyFollowsHead > 0f)
        {
            var offset = Head.Target!.Position - Rig.Head.Position;
            var follow = new Vector3(offset.X, MathF.Min(0f, offset.Y), offset.Z);
            hips.Position += follow * (bodyFollowsHead * Head.PositionWeight * Weight);
        }

        if (Pelvis.PullsRotation)
        {
            hips.Rotation = Maths.Slerp(hips.Rotation, Pelvis.Target!.Rotation, Pelvis.RotationWeight * Weight);
        }
        else if (Head.PullsRotation && bodyTurnsWithHead > 0f)
        {
            var turn = Maths.DeltaAngle(Heading(Rig.Head.Forward), Heading(Head.Target!.Forward));
            var share = turn * bodyTurnsWithHead * Head.RotationWeight * Weight;
            hips.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, share * Maths.Deg2Rad) * hips.Rotation;
        }
    }

    private void BendSpine()
    {
        var head = Rig.Head;
        if (Head.PullsPosition && spine.Length > 0)
        {
            var goal = Vector3.Lerp(head.Position, Head.Target!.Position, Head.PositionWeight * Weight);
            for (var pass = 0; pass < SpineIterations; pass++)
            {
                for (var i = 0; i < spine.Length; i++)
                {
                    // 1/n, then 1/(n-1) of what is left ...: an even bend along the spine.
                    var bone = spine[i];
                    var turn = Maths.FromToRotation(head.Position - bone.Position, goal - bone.Position);
                    var share = 1f / (spine.Length - i);
                    bone.Rotation = Quaternion.Normalize(Maths.Slerp(Quaternion.Identity, turn, share) * bone.Rotation);
                }
            }
        }

        if (Head.PullsRotation)
        {
            head.Rotation = Maths.Slerp(head.Rotation, Head.Target!.Rotation, Head.RotationWeight * Weight);
        }
    }

    private void Reach(IKEffector effector, Node upper, Node lower, Node end)
    {
        if (!effector.PullsPosition && !effector.PullsRotation)
        {
            return;
        }

        var target = effector.Target!;
        var endRotation = end.Rotation;
        if (effector.PullsPosition)
        {
            var goal = Vector3.Lerp(end.Position, target.Position, effector.PositionWeight * Weight);
            var fallback = -Rig.Hips.Forward - Rig.Hips.Up;
            TwoBoneSolver.Solve(upper, lower, end, goal, BendHint(effector, upper, lower, fallback));
        }

        end.Rotation = Maths.Slerp(endRotation, target.Rotation, effector.RotationWeight * Weight);
    }

    /// <summary>
    /// Towards the bend goal if there is one, else the given bend. A slight lean towards
    /// <paramref name="fallback"/> decides the side when the limb is given straight.
    /// </summary>
    private static Vector3 BendHint(IKEffector effector, Node upper, Node lower, Vector3 fallback)
    {
        if (effector.BendGoal.IsAlive())
        {
            return effector.BendGoal.Position - upper.Position;
        }

        var given = lower.Position - upper.Position;
        return given + (Maths.NormalizeSafe(fallback) * (given.Length() * StraightLimbLean));
    }

    /// <summary>Degrees about +y of a direction's ground part, 0 along +z.</summary>
    private static float Heading(Vector3 forward) => MathF.Atan2(forward.X, forward.Z) * Maths.Rad2Deg;
}
