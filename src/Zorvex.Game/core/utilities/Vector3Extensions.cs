/*
 * Reduces sets of points to a centre or to the corners of their bounding box, and projects and
 * compares single vectors, with no shared state.
 */
namespace Zorvex;

public static class Vector3Extensions
{
    public static Vector3 Average(this IReadOnlyCollection<Vector3> points)
    {
        // Needs at least one point, because the sum is divided by the count.
        var sum = Vector3.Zero;
        foreach (var point in points)
        {
            sum += point;
        }

        return sum / points.Count;
    }

    public static Vector3 Min(this IEnumerable<Vector3> points)
    {
        // Starts at the largest float so the first point replaces it. Components are taken
        // separately: (1,5,0) and (3,2,0) give (1,2,0), which is neither point.
        var min = new Vector3(float.MaxValue);
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
        }

        return min;
    }

    public static Vector3 Max(this IEnumerable<Vector3> points)
    {
        var max = new Vector3(float.MinValue);
        foreach (var point in points)
        {
            max = Vector3.Max(max, point);
        }

        return max;
    }

    /// <summary>
    /// Dividing by the squared length means target need not be a unit vector: (2,3,0) onto (4,0,0)
    /// gives 8/16 of the target, (2,0,0).
    /// </summary>
    public static Vector3 OrthogonalProjection(this Vector3 v, Vector3 target) =>
        target * (Vector3.Dot(v, target) / target.LengthSquared());

    /// <summary>Negative when v lies closer to <paramref name="to"/> than <paramref name="length"/>.</summary>
    public static float CompareDistance(this Vector3 v, Vector3 to, float length) =>
        (v - to).LengthSquared() - (length * length);
}
