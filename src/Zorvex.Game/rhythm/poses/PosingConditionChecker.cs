/*
 * Decides whether both hands meet a pose's planar conditions, without keeping any state. CheckHand
 * first tests the angle bands, leaving at the first that fails, then the distances through Passes.
 * A condition counts when its bit is set in the hand's data, so a hand with no bits passes. Angles
 * and distances are taken along the axes of the given positions; nothing here turns them to the
 * player's facing.
 */
namespace Zorvex;

/// <summary>Tests planar conditions of both hands; planar distance tests are strict, the 3D ones are not.</summary>
public static class PosingConditionChecker
{
    /// <summary>
    /// 180 / pi, since Atan2 returns radians and the bands are in degrees.
    /// </summary>
    private const float RadToDeg = 57.29578f;

    public static bool Check(PosingData data, Vector3 centre, Vector3 right, Vector3 left) =>
        CheckHand(data.Right, centre, right) && CheckHand(data.Left, centre, left);

    public static bool CheckHand(PosingData.HandData hand, Vector3 centre, Vector3 position)
    {
        var v = position - centre;
        if (hand.AngleXY is { } xy && hand.HasCondition(PosingData.Condition.AngleXY)
            && !CheckInsideAngle(AngleXY(centre, position), xy.min, xy.max))
        {
            return false;
        }

        if (hand.AngleZY is { } zy && hand.HasCondition(PosingData.Condition.AngleZY)
            && !CheckInsideAngle(AngleZY(centre, position), zy.min, zy.max))
        {
            return false;
        }

        if (hand.AngleXZ is { } xz && hand.HasCondition(PosingData.Condition.AngleXZ)
            && !CheckInsideAngle(MathF.Atan2(v.Z, v.X) * RadToDeg, xz.min, xz.max))
        {
            return false;
        }

        // Each result is worked out before Passes looks at the bit, so an unset condition is
        // compared with its default distance of 0 and then ignored. The chain stops at the first
        // failure.
        return Passes(hand, PosingData.Condition.FurtherXY, CheckFurtherXY(centre, position, hand.furtherDistXY))
            && Passes(hand, PosingData.Condition.CloserXY, CheckCloserXY(centre, position, hand.closerDistXY))
            && Passes(hand, PosingData.Condition.FurtherZY, CheckFurtherZY(centre, position, hand.furtherDistZY))
            && Passes(hand, PosingData.Condition.CloserZY, CheckCloserrZY(centre, position, hand.closerDistZY))
            && Passes(hand, PosingData.Condition.FurtherXZ, CheckFurtherXZ(centre, position, hand.furtherDistXZ))
            && Passes(hand, PosingData.Condition.CloserXZ, CheckCloserXZ(centre, position, hand.closerDistXZ))
            && Passes(hand, PosingData.Condition.Further, v.LengthSquared() >= hand.furtherDist * hand.furtherDist)
            && Passes(hand, PosingData.Condition.Closer, v.LengthSquared() <= hand.closerDist * hand.closerDist);
    }

    /// <summary>Whether an angle lies strictly inside the band from min to max, measured on the circle.</summary>
    public static bool CheckInsideAngle(float angle, float min, float max)
    {
        // For 20..160 half is 70 and the middle 90: an angle of 150 is 60 away and passes, 160 is
        // 70 away and fails. For 170..190 the middle is 180, so -175 is 5 away and passes across
        // the wrap.
        var half = (max - min) / 2;
        return MathF.Abs(Maths.DeltaAngle(angle, min + half)) < half;
    }

    /// <summary>
    /// 0 degrees lies along +X and 90 along +Y, in the range -180 to 180; a hand with no offset on
    /// either axis gives 0.
    /// </summary>
    public static float AngleXY(Vector3 centre, Vector3 position) =>
        MathF.Atan2(position.Y - centre.Y, position.X - centre.X) * RadToDeg;

    /// <summary>
    /// Measured from +Z towards +Y, so 0 lies along +Z.
    /// </summary>
    public static float AngleZY(Vector3 centre, Vector3 position) =>
        MathF.Atan2(position.Y - centre.Y, position.Z - centre.Z) * RadToDeg;

    /// <summary>
    /// Both sides are squared, which keeps the order of non-negative distances without a square
    /// root.
    /// </summary>
    public static bool CheckFurtherXY(Vector3 centre, Vector3 position, float distance) =>
        CalcSqrMagnitudeXY(centre, position) > distance * distance;

    public static bool CheckCloserXY(Vector3 centre, Vector3 position, float distance) =>
        CalcSqrMagnitudeXY(centre, position) < distance * distance;

    public static bool CheckFurtherZY(Vector3 centre, Vector3 position, float distance) =>
        CalcSqrMagnitudeZY(centre, position) > distance * distance;

    public static bool CheckCloserrZY(Vector3 centre, Vector3 position, float distance) =>
        CalcSqrMagnitudeZY(centre, position) < distance * distance;

    public static bool CheckFurtherXZ(Vector3 centre, Vector3 position, float distance) =>
        CalcSqrMagnitudeXZ(centre, position) > distance * distance;

    public static bool CheckCloserXZ(Vector3 centre, Vector3 position, float distance) =>
        CalcSqrMagnitudeXZ(centre, position) < distance * distance;

    public static float CalcSqrMagnitudeXY(Vector3 p0, Vector3 p1) => Square(p1.X - p0.X) + Square(p1.Y - p0.Y);

    public static float CalcSqrMagnitudeZY(Vector3 p0, Vector3 p1) => Square(p1.Z - p0.Z) + Square(p1.Y - p0.Y);

    public static float CalcSqrMagnitudeXZ(Vector3 p0, Vector3 p1) => Square(p1.X - p0.X) + Square(p1.Z - p0.Z);

    private static bool Passes(PosingData.HandData hand, PosingData.Condition bit, bool result) =>
        !hand.HasCondition(bit) || result;

    private static float Square(float value) => value * value;
}
