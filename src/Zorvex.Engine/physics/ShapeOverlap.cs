/*
 * Decides whether two world shapes touch and, if so, which way and how far to move the first to
 * part them. Overlaps is the yes-or-no path and rejects on world bounds before paying for Contact.
 * Contact treats a round shape as a core segment thickened by its radius, so round pairs reduce to
 * a distance check, while two boxes go to the separating-axis test.
 */
namespace Zorvex.Engine;

/// <summary>Overlap tests and contacts between two world shapes.</summary>
internal static class ShapeOverlap
{
    public static bool Overlaps(in ColliderShape a, in ColliderShape b)
    {
        if (!BoundsTouch(a.Bounds, b.Bounds))
        {
            return false;
        }

        return Contact(a, b, out _, out var depth) && depth >= 0f;
    }

    /// <summary>
    /// Inclusive at the edges: boxes that share only a face count as touching, matching the zero
    /// depth that Separate accepts.
    /// </summary>
    public static bool BoundsTouch(in Bounds a, in Bounds b)
    {
        var amin = a.Min;
        var amax = a.Max;
        var bmin = b.Min;
        var bmax = b.Max;
        return amin.X <= bmax.X && amax.X >= bmin.X && amin.Y <= bmax.Y && amax.Y >= bmin.Y
            && amin.Z <= bmax.Z && amax.Z >= bmin.Z;
    }

    /// <summary>
    /// True when the shapes touch. <paramref name="normal"/> points from <paramref name="b"/> towards
    /// <paramref name="a"/>: moving a by normal × depth (metres) separates them.
    /// </summary>
    public static bool Contact(in ColliderShape a, in ColliderShape b, out Vector3 normal, out float depth)
    {
        if (a.IsRound && b.IsRound)
        {
            ShapeGeometry.ClosestSegmentSegment(a.A, a.B, b.A, b.B, out var pa, out var pb);
            return Separate(pa - pb, a.Radius + b.Radius, out normal, out depth);
        }

        if (a.IsRound)
        {
            return RoundAgainstBox(a, b, out normal, out depth);
        }

        if (b.IsRound)
        {
            var touching = RoundAgainstBox(b, a, out normal, out depth);
            // RoundAgainstBox points its normal from the box to the round shape; here a is the
            // box, so the sign is turned.
            normal = -normal;
            return touching;
        }

        return ShapeGeometry.BoxesOverlap(a, b, out normal, out depth);
    }

    private static bool RoundAgainstBox(in ColliderShape round, in ColliderShape box, out Vector3 normal,
        out float depth)
    {
        var p = ShapeGeometry.ClosestOnSegmentToBox(box, round.A, round.B);
        var q = ShapeGeometry.ClosestOnBox(box, p);
        var gap = p - q;
        if (gap.LengthSquared() > 1e-10f)
        {
            return Separate(gap, round.Radius, out normal, out depth);
        }

        // The core is inside the box: leave through the nearest face.
        var local = Vector3.Transform(p - box.Center, Quaternion.Conjugate(box.Rotation));
        // Distance to the nearer face on each axis; the smallest is the shortest way out. With
        // half extents (1, 2, 3), local (0.8, 0, 0) and radius 0.5, room is (0.2, 2, 3), giving +X
        // and a depth of 0.7.
        var room = box.HalfExtents - Vector3.Abs(local);
        var axis = room.X <= room.Y && room.X <= room.Z ? Vector3.UnitX
            : room.Y <= room.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        var along = Vector3.Dot(local, axis);
        normal = Vector3.Transform(along < 0f ? -axis : axis, box.Rotation);
        depth = Vector3.Dot(room, axis) + round.Radius;
        return true;
    }

    private static bool Separate(Vector3 gap, float reach, out Vector3 normal, out float depth)
    {
        var distance = gap.Length();
        depth = reach - distance;
        // Coinciding points give no direction, so up stands in and the division by zero is
        // avoided.
        normal = distance > 1e-6f ? gap / distance : Vector3.UnitY;
        return depth >= 0f;
    }
}
