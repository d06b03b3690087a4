/*
 * Holds the conditions that a pose puts on each hand, for PosingConditionChecker to test.
 * PoseSettings.Pose.MakePosingData fills it through the setters, which store a value and then mark
 * it in the hand's condition flags. The checker reads the flags to know which values apply, so
 * writing a value field without its bit has no effect on the result.
 */
namespace Zorvex;

/// <summary>Planar angle and distance conditions on both hands, relative to a body centre.</summary>
public sealed class PosingData
{
    public HandData Right { get; } = new();

    public HandData Left { get; } = new();

    /// <summary>
    /// Powers of two, so one hand can combine conditions. PoseNotation parses these names from the
    /// pose table, so renaming one breaks the tables that use it.
    /// </summary>
    [Flags]
    public enum Condition
    {
        None = 0,
        AngleXY = 1,
        AngleZY = 2,
        AngleXZ = 4,
        Further = 8,
        FurtherXY = 16,
        FurtherZY = 32,
        FurtherXZ = 64,
        Closer = 128,
        CloserXY = 256,
        CloserZY = 512,
        CloserXZ = 1024,
    }

    /// <summary>Degrees.</summary>
    public readonly record struct Angle(float min, float max);

    /// <summary>One hand's conditions; each setter stores its value and sets its own bit.</summary>
    public sealed class HandData
    {
        public Condition condition;
        public Angle? AngleXY;
        public Angle? AngleZY;
        public Angle? AngleXZ;
        public float furtherDist;
        public float furtherDistXY;
        public float furtherDistZY;
        public float furtherDistXZ;
        public float closerDist;
        public float closerDistXY;
        public float closerDistZY;
        public float closerDistXZ;

        /// <summary>
        /// True when at least one of the given bits is set; None gives false.
        /// </summary>
        public bool HasCondition(Condition bits) => (condition & bits) != 0;

        public void SetAngleXY(float min, float max) => Set(Condition.AngleXY, () => AngleXY = new(min, max));

        public void SetAngleZY(float min, float max) => Set(Condition.AngleZY, () => AngleZY = new(min, max));

        public void SetAngleXZ(float min, float max) => Set(Condition.AngleXZ, () => AngleXZ = new(min, max));

        public void SetFurther(float dist) => Set(Condition.Further, () => furtherDist = dist);

        public void SetFurtherXY(float dist) => Set(Condition.FurtherXY, () => furtherDistXY = dist);

        public void SetFurtherZY(float dist) => Set(Condition.FurtherZY, () => furtherDistZY = dist);

        public void SetFurtherXZ(float dist) => Set(Condition.FurtherXZ, () => furtherDistXZ = dist);

        public void SetCloser(float dist) => Set(Condition.Closer, () => closerDist = dist);

        public void SetCloserXY(float dist) => Set(Condition.CloserXY, () => closerDistXY = dist);

        public void SetCloserZY(float dist) => Set(Condition.CloserZY, () => closerDistZY = dist);

        public void SetCloserXZ(float dist) => Set(Condition.CloserXZ, () => closerDistXZ = dist);

        /// <summary>
        /// Adds the bit and keeps the others: SetAngleXY followed by SetFurtherXY leaves 1 | 16 =
        /// 17. Repeating a setter replaces its value, so of two equal conditions on one hand the
        /// last one counts.
        /// </summary>
        private void Set(Condition bit, Action store)
        {
            store();
            condition |= bit;
        }
    }
}
