/*
 * Finds where a ray first enters a box, sphere or capsule, and the outward normal there. Cast
 * sends boxes to a slab test in the box's own frame and everything else to Round, which takes the
 * nearest hit among the end spheres and the side of the capsule. Each path rejects a start inside
 * the shape in its own way. Distance and normal mean something only when the result is true.
 */
namespace Zorvex.Engine;

/// <summary>
/// Rays against world shapes. A ray that starts inside a shape does not hit it, so a probe from within a
/// volume finds what lies beyond.
/// </summary>
internal static class ShapeRaycast
{
    /// <summary>
    /// The direction must have unit length: Sphere solves its quadratic with a leading factor of 1,
    /// and distances are counted in multiples of the direction.
    /// </summary>
    public static bool Cast(in ColliderShape shape, Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        return shape.Kind switch
        {
            ShapeKind.Box => Box(shape, origin, direction, maxDistance, out distance, out normal),
            _ => Round(shape, origin, direction, maxDistance, out distance, out normal),
        };
    }

    /// <summary>Slab test of a ray against an axis-aligned box; false when it misses or starts inside.</summary>
    public static bool Slab(Vector3 min, Vector3 max, Vector3 origin, Vector3 direction, float maxDistance,
        out float entry, out int entryAxis)
    {
        // Entry begins at 0 with no axis, so a ray that starts inside or on a face it is entering
        // by returns true with entryAxis still -1; Box reads that as no hit.
        entry = 0f;
        entryAxis = -1;
        var exit = maxDistance;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            // A ray parallel to this pair of faces is between them for its whole length or not at
            // all, and dividing by d would be unusable.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < min[axis] || o > max[axis])
                {
                    return false;
                }

                continue;
            }

            var t1 = (min[axis] - o) / d;
            var t2 = (max[axis] - o) / d;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            if (t1 > entry)
            {
                entry = t1;
                entryAxis = axis;
            }

            // The ray is inside the box only while inside all three slabs, so the latest entry
            // must not pass the earliest exit. For a box from -1 to 1, origin x = -3 and direction
            // +X, entry is 2 and exit 4; a maxDistance of 1 caps the exit at 1 and the ray misses.
            exit = MathF.Min(exit, t2);
            if (entry > exit)
            {
                return false;
            }
        }

        return true;
    }

    private static bool Box(in ColliderShape box, Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        var inverse = Quaternion.Conjugate(box.Rotation);
        var localOrigin = Vector3.Transform(origin - box.Center, inverse);
        var localDirection = Vector3.Transform(direction, inverse);
        normal = Vector3.Zero;
        if (!Slab(-box.HalfExtents, box.HalfExtents, localOrigin, localDirection, maxDistance, out distance,
                out var axis) || axis < 0)
        {
            return false;
        }

        var localNormal = Vector3.Zero;
        // The ray enters through the face that looks back at it: travelling towards +X it meets
        // the low face, whose normal is -X.
        localNormal[axis] = localDirection[axis] > 0f ? -1f : 1f;
        normal = Vector3.Transform(localNormal, box.Rotation);
        return true;
    }

    private static bool Round(in ColliderShape round, Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        distance = float.MaxValue;
        normal = Vector3.Zero;
        var r = round.Radius;
        // Tested against the whole shape first, because a start inside a capsule's side can lie
        // outside both end spheres and would otherwise hit one from within.
        var core = ShapeGeometry.ClosestOnSegment(origin, round.A, round.B);
        if (Vector3.DistanceSquared(origin, core) <= r * r)
        {
            return false;
        }

        var found = false;
        if (Sphere(round.A, r, origin, direction, out var t))
        {
            distance = t;
            found = true;
        }

        if (round.Kind == ShapeKind.Capsule && Sphere(round.B, r, origin, direction, out t) && t < distance)
        {
            distance = t;
            found = true;
        }

        if (round.Kind == ShapeKind.Capsule && Cylinder(round, origin, direction, out t) && t < distance)
        {
            distance = t;
            found = true;
        }

        if (!found || distance > maxDistance)
        {
            return false;
        }

        // The outward normal runs from the nearest core point to the hit, which holds for caps and
        // side alike.
        var point = origin + (direction * distance);
        normal = Vector3.Normalize(point - ShapeGeometry.ClosestOnSegment(point, round.A, round.B));
        return true;
    }

    private static bool Sphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, out float t)
    {
        var m = origin - center;
        var b = Vector3.Dot(m, direction);
        var c = m.LengthSquared() - (radius * radius);
        var discriminant = (b * b) - c;
        t = 0f;
        // Starting outside (c > 0) and heading away (b > 0) cannot hit.
        if (discriminant < 0f || (c > 0f && b > 0f))
        {
            return false;
        }

        // The smaller root is the entry point. From 5 m away, straight at a ball of radius 1, b =
        // -5, c = 24 and the discriminant is 1, so t = 4.
        t = -b - MathF.Sqrt(discriminant);
        return t >= 0f;
    }

    /// <summary>The side of a capsule between its end caps.</summary>
    private static bool Cylinder(in ColliderShape capsule, Vector3 origin, Vector3 direction, out float t)
    {
        t = 0f;
        var axis = capsule.B - capsule.A;
        var length = axis.Length();
        if (length < 1e-6f)
        {
            return false;
        }

        axis /= length;
        var m = origin - capsule.A;
        // Removing the parts along the axis leaves a ray against a circle. The shortened d is no
        // longer of unit length, hence the factor a below.
        var d = direction - (axis * Vector3.Dot(direction, axis));
        var o = m - (axis * Vector3.Dot(m, axis));
        var a = d.LengthSquared();
        // A ray along the axis never crosses the side; only the end spheres can stop it.
        if (a < 1e-12f)
        {
            return false;
        }

        var b = Vector3.Dot(o, d);
        var c = o.LengthSquared() - (capsule.Radius * capsule.Radius);
        var discriminant = (b * b) - (a * c);
        if (discriminant < 0f)
        {
            return false;
        }

        t = (-b - MathF.Sqrt(discriminant)) / a;
        // The quadratic describes an endless cylinder, so a hit beyond either end of the core is
        // dropped and left to the end spheres.
        var along = Vector3.Dot(m + (direction * t), axis);
        return t >= 0f && along >= 0f && along <= length;
    }
}
