using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// The pose table: for every call, each hand's cone (to recognise it) and planar conditions (to reject it).
/// </summary>
public sealed class PoseSettings
{
    public Pose[] poses = Array.Empty<Pose>();

    /// <summary>How the dancers perform each motion: written with a pose, or alone for motions of no call.</summary>
    public DancerMotion[] motions = Array.Empty<DancerMotion>();

    /// <summary>
    /// A dancer motion and the clip of the cast's motion library it plays; without a clip the dancers strike the
    /// pose's own cones (<see cref="Pose"/> set).
    /// </summary>
    public sealed record DancerMotion(MotionID motion, string clip, Pose? pose, int sourceLine);

    /// <summary>The map that the judges receive; a repeated call is an authoring error.</summary>
    public Dictionary<Instruction, Pose> ToMap()
    {
        var map = new Dictionary<Instruction, Pose>();
        foreach (var pose in poses)
        {
            if (!map.TryAdd(pose.instruction, pose))
            {
                throw new InvalidOperationException($"pose {pose.instruction} is written twice");
            }
        }

        return map;
    }

    public sealed class Pose
    {
        public Instruction instruction;
        public Condition[] rightConditions = Array.Empty<Condition>();
        public Condition[] leftConditions = Array.Empty<Condition>();
        public Cond rightCond = new();
        public Cond leftCond = new();

        /// <summary>Keys that reach the pose on the virtual headset, held together; empty when none does.</summary>
        public string[] keys = Array.Empty<string>();

        /// <summary>Line of the notation file that wrote it, for content checks.</summary>
        public int sourceLine;

        public PosingData MakePosingData()
        {
            var data = new PosingData();
            foreach (var entry in rightConditions)
            {
                SetHandCondition(data.Right, entry);
            }

            foreach (var entry in leftConditions)
            {
                SetHandCondition(data.Left, entry);
            }

            return data;
        }

        public static void SetHandCondition(PosingData.HandData hand, Condition entry)
        {
            switch (entry.condition)
            {
                case PosingData.Condition.AngleXY:
                    hand.SetAngleXY(entry.min, entry.max);
                    break;
                case PosingData.Condition.AngleZY:
                    hand.SetAngleZY(entry.min, entry.max);
                    break;
                case PosingData.Condition.AngleXZ:
                    hand.SetAngleXZ(entry.min, entry.max);
                    break;
                case PosingData.Condition.Further:
                    hand.SetFurther(entry.dist);
                    break;
                case PosingData.Condition.FurtherXY:
                    hand.SetFurtherXY(entry.dist);
                    break;
                case PosingData.Condition.FurtherZY:
                    hand.SetFurtherZY(entry.dist);
                    break;
                case PosingData.Condition.FurtherXZ:
                    hand.SetFurtherXZ(entry.dist);
                    break;
                case PosingData.Condition.Closer:
                    hand.SetCloser(entry.dist);
                    break;
                case PosingData.Condition.CloserXY:
                    hand.SetCloserXY(entry.dist);
                    break;
                case PosingData.Condition.CloserZY:
                    hand.SetCloserZY(entry.dist);
                    break;
                case PosingData.Condition.CloserXZ:
                    hand.SetCloserXZ(entry.dist);
                    break;
            }
        }

        /// <summary>One planar condition: an angle band in degrees or a distance in metres.</summary>
        public struct Condition
        {
            public PosingData.Condition condition;
            public float min;
            public float max;
            public float dist;
        }

        public sealed class Cond
        {
            public bool enabled;
            public AngleBasedPosture posture = new();
        }
    }
}
