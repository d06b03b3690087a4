namespace Zorvex.Engine;

/// <summary>
/// Places a two-bone limb (upper, lower, end) so that its end meets a target, bending the middle joint towards
/// a hint. Bone lengths are kept. A target out of reach gets the limb pointed straight at it; one too close
/// folds the limb as far as it goes.
/// </summary>
internal static class TwoBoneSolver
{
    /// <summary>Metres kept between a fully folded limb's end and its root.</summary>
    private const float StraightMargin = 1e-4f;

    public static void Solve(Node upper, Node lower, Node end, Vector3 target, Vector3 bendHint)
    {
        var root = upper.Position;
        var a = Vector3.Distance(root, lower.Position);
        var b = Vector3.Distance(lower.Position, end.Position);
        if (a < 1e-6f || b < 1e-6f)
        {
            return;
        }

        var toTarget = target - root;
        var distance = toTarget.Length();
        var direction = distance > 1e-6f ? toTarget / distance : Maths.NormalizeSafe(end.Position - root);
        var outOfReach = distance >= a + b;
        var reach = Math.Clamp(distance, MathF.Abs(a - b) + StraightMargin, a + b);

        var bend = Perpendicular(bendHint, direction);
        if (bend == Vector3.Zero)
        {
            bend = Perpendicular(lower.Position - root, direction);
        }

        if (bend == Vector3.Zero)
        {
            bend = Perpendicular(Vector3.UnitY, direction);
            bend = bend == Vector3.Zero ? Perpendicular(Vector3.UnitZ, direction) : bend;
        }

        var cos = outOfReach ? 1f : Math.Clamp(((a * a) + (reach * reach) - (b * b)) / (2f * a * reach), -1f, 1f);
        var sin = MathF.Sqrt(MathF.Max(0f, 1f - (cos * cos)));
        var middle = root + (direction * (a * cos)) + (bend * (a * sin));
        var endGoal = root + (direction * (outOfReach ? a + b : reach));

        upper.Rotation = Quaternion.Normalize(
            Maths.FromToRotation(lower.Position - root, middle - root) * upper.Rotation);
        lower.Rotation = Quaternion.Normalize(
            Maths.FromToRotation(end.Position - lower.Position, endGoal - lower.Position) * lower.Rotation);
    }

    /// <summary>The unit part of a vector across a direction, or zero when they are parallel.</summary>
    private static Vector3 Perpendicular(Vector3 vector, Vector3 direction) =>
        Maths.NormalizeSafe(vector - (direction * Vector3.Dot(vector, direction)));
}
