/*
 * Plans and solves the feet for the body solver, in steps that Solve calls in a fixed order. The
 * rest stance is captured and the feet planted before the pelvis moves; PlanFeet then sets one
 * world-space goal per foot, the hips drop until the legs can reach those goals, and the legs are
 * bent last. The two FootPlant objects carry each foot's stand from frame to frame, while the
 * goals are rewritten on every solve.
 */
namespace Zorvex.Engine;

/// <summary>Feet: targets when given, otherwise planted feet that step under the body.</summary>
public sealed partial class FullBodyIK
{
    private readonly FootPlant leftPlant = new();
    private readonly FootPlant rightPlant = new();
    /// <summary>
    /// Stays set once the stance is taken; ResetPose unplants the feet but keeps this stance.
    /// </summary>
    private bool restCaptured;
    private float restHipsHeading;
    private Vector3 leftRestOffset;
    private Vector3 rightRestOffset;
    private Quaternion leftRestRotation;
    private Quaternion rightRestRotation;
    private float leftRestHeight;
    private float rightRestHeight;
    private FootGoal left;
    private FootGoal right;

    /// <summary>True while the untargeted foot on that side is in the air.</summary>
    public bool IsStepping(bool left) => (left ? leftPlant : rightPlant).IsStepping;

    /// <summary>
    /// Must first run before the hips are moved, since the offsets and heading describe the given
    /// pose that later frames are compared with.
    /// </summary>
    private void CaptureRest()
    {
        if (restCaptured)
        {
            return;
        }

        restHipsHeading = Heading(Rig.Hips.Forward);
        (leftRestOffset, leftRestRotation, leftRestHeight) = RestOf(Rig.LeftFoot);
        (rightRestOffset, rightRestRotation, rightRestHeight) = RestOf(Rig.RightFoot);
        restCaptured = true;
    }

    private (Vector3 Offset, Quaternion Rotation, float Height) RestOf(Node foot)
    {
        var offset = foot.Position - Rig.Hips.Position;
        offset.Y = 0f;
        // Height is measured from the root node, not the hips, so a crouch does not push the ideal
        // foot position into the ground.
        return (offset, foot.Rotation, foot.Position.Y - Node.Position.Y);
    }

    private void PlantIfNeeded()
    {
        if (!leftPlant.IsPlanted)
        {
            leftPlant.Plant(Rig.LeftFoot.Position, Rig.LeftFoot.Rotation);
        }

        if (!rightPlant.IsPlanted)
        {
            rightPlant.Plant(Rig.RightFoot.Position, Rig.RightFoot.Rotation);
        }
    }

    /// <summary>Decides where each foot goes this frame: to its target, or planted or stepping on its own.</summary>
    private void PlanFeet(float deltaTime)
    {
        // The ideals come first because the step decision, the start of a step and its advance all
        // read them.
        UpdateIdeal(leftPlant, leftRestOffset, leftRestRotation, leftRestHeight);
        UpdateIdeal(rightPlant, rightRestOffset, rightRestRotation, rightRestHeight);
        var leftFree = !LeftFoot.PullsPosition && !LeftFoot.PullsRotation && Locomotion.Enabled;
        var rightFree = !RightFoot.PullsPosition && !RightFoot.PullsRotation && Locomotion.Enabled;
        StartStepIfDue(leftFree, rightFree);
        // At 60 frames per second a 0.3 s step advances by about 0.056 a frame and lands after
        // some 18 frames; a step time of zero finishes it in one.
        var fraction = Locomotion.StepSeconds > 0f ? deltaTime / Locomotion.StepSeconds : 1f;
        left = PlanFoot(LeftFoot, leftPlant, leftFree, fraction, Rig.LeftFoot);
        right = PlanFoot(RightFoot, rightPlant, rightFree, fraction, Rig.RightFoot);
    }

    /// <summary>Lowers the hips as far as needed for both legs to reach their feet' goals.</summary>
    private void DropHipsForFeet()
    {
        // The leg that needs more decides, since both hang from the same hips.
        var drop = MathF.Max(DropFor(left, Rig.LeftUpperLeg, Rig.LeftLowerLeg, Rig.LeftFoot),
            DropFor(right, Rig.RightUpperLeg, Rig.RightLowerLeg, Rig.RightFoot));
        if (drop > 0f)
        {
            Rig.Hips.Position -= new Vector3(0f, drop, 0f);
        }
    }

    private static float DropFor(in FootGoal goal, Node upper, Node lower, Node foot)
    {
        if (!goal.Active)
        {
            return 0f;
        }

        var length = Vector3.Distance(upper.Position, lower.Position) + Vector3.Distance(lower.Position, foot.Position);
        var gap = goal.Position - upper.Position;
        var across = new Vector2(gap.X, gap.Z).Length();
        // The goal is too far sideways for any drop to bring it into reach, and the square root
        // below would get a negative number.
        if (across >= length)
        {
            return 0f;
        }

        // Pythagoras gives how far down the straight leg reaches at that sideways distance. With
        // length 0.9 and 0.54 across it reaches 0.72, so a goal 0.8 below the upper leg asks for a
        // drop of 0.08.
        var reachDown = MathF.Sqrt((length * length) - (across * across));
        return MathF.Max(0f, -gap.Y - reachDown);
    }

    private void SolveLegs()
    {
        SolveLeg(left, LeftFoot, Rig.LeftUpperLeg, Rig.LeftLowerLeg, Rig.LeftFoot);
        SolveLeg(right, RightFoot, Rig.RightUpperLeg, Rig.RightLowerLeg, Rig.RightFoot);
    }

    private void UpdateIdeal(FootPlant plant, Vector3 restOffset, Quaternion restRotation, float restHeight)
    {
        // Only the change in heading since the rest pose is used, so leaning hips do not tilt the
        // stance. After a 90° turn a rest offset of (0.1, 0, 0) becomes (0, 0, -0.1).
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY,
            Maths.DeltaAngle(restHipsHeading, Heading(Rig.Hips.Forward)) * Maths.Deg2Rad);
        var hips = Rig.Hips.Position;
        var spot = hips + Vector3.Transform(restOffset, turn);
        plant.IdealPosition = new Vector3(spot.X, Node.Position.Y + restHeight, spot.Z);
        plant.IdealRotation = turn * restRotation;
    }

    /// <summary>One foot steps at a time: the one furthest from where it should stand, once past a limit.</summary>
    private void StartStepIfDue(bool leftFree, bool rightFree)
    {
        // A foot in the air blocks both from starting, which keeps the other one on the ground.
        if (leftPlant.IsStepping || rightPlant.IsStepping)
        {
            return;
        }

        var left = leftFree ? Urgency(leftPlant) : 0f;
        var right = rightFree ? Urgency(rightPlant) : 0f;
        // A foot exactly at its limit stays put; on a tie the left goes first.
        if (MathF.Max(left, right) <= 1f)
        {
            return;
        }

        (left >= right ? leftPlant : rightPlant).BeginStep();
    }

    /// <summary>Above 1 when a foot is past its step limit.</summary>
    private float Urgency(FootPlant plant)
    {
        var (distance, angle) = plant.Error();
        // The worse of the two ratios counts: 0.3 m against a 0.25 limit gives 1.2, so the foot
        // steps even if its 20° of 40° gives only 0.5.
        return MathF.Max(Maths.SafeDivide(distance, Locomotion.StepThreshold),
            Maths.SafeDivide(angle, Locomotion.StepAngle));
    }

    private FootGoal PlanFoot(IKEffector effector, FootPlant plant, bool free, float fraction, Node foot)
    {
        if (free)
        {
            // Does nothing for a planted foot, so its goal stays at the same world spot while the
            // body moves.
            plant.Advance(fraction, Locomotion.StepHeight);
            return new FootGoal(true, Vector3.Lerp(foot.Position, plant.Position, Weight),
                Maths.Slerp(foot.Rotation, plant.Rotation, Weight));
        }

        if (!effector.PullsPosition && !effector.PullsRotation)
        {
            // The default goal is inactive, so this foot neither lowers the hips nor has its leg
            // solved.
            return default;
        }

        var target = effector.Target!;
        var goal = new FootGoal(true,
            Vector3.Lerp(foot.Position, target.Position, effector.PositionWeight * Weight),
            Maths.Slerp(foot.Rotation, target.Rotation, effector.RotationWeight * Weight));

        // A foot let go later starts from where its target had it.
        plant.Plant(goal.Position, goal.Rotation);
        return goal;
    }

    private void SolveLeg(in FootGoal goal, IKEffector effector, Node upper, Node lower, Node foot)
    {
        if (!goal.Active)
        {
            return;
        }

        TwoBoneSolver.Solve(upper, lower, foot, goal.Position, BendHint(effector, upper, lower, Rig.Hips.Forward));
        // Set after the bend, so the foot ends with the goal's rotation whatever the leg bones did
        // to it.
        foot.Rotation = goal.Rotation;
    }

    /// <summary>Where a foot goes this frame; inactive when nothing places it.</summary>
    private readonly record struct FootGoal(bool Active, Vector3 Position, Quaternion Rotation);
}
