namespace Zorvex.Engine;

/// <summary>Closest points between segments, points and oriented boxes; the building blocks of every query.</summary>
internal static class ShapeGeometry
{
    /// <summary>Steps of the search along a segment for its point nearest a box; each keeps 2/3 of the range.</summary>
    private const int SegmentBoxSearchSteps = 40;

    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        if (lengthSquared < 1e-12f)
        {
            return a;
        }

        var t = Math.Clamp(Vector3.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return a + (ab * t);
    }

    /// <summary>The nearest pair of points of two segments.</summary>
    public static void ClosestSegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2,
        out Vector3 onFirst, out Vector3 onSecond)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s;
        float t;
        if (a < 1e-12f && e < 1e-12f)
        {
            onFirst = p1;
            onSecond = p2;
            return;
        }

        if (a < 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = (a * e) - (b * b);
                s = denominator > 1e-12f ? Math.Clamp(((b * f) - (c * e)) / denominator, 0f, 1f) : 0f;
                t = ((b * s) + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }

        onFirst = p1 + (d1 * s);
        onSecond = p2 + (d2 * t);
    }

    public static Vector3 ClosestOnBox(in ColliderShape box, Vector3 p)
    {
        var local = Vector3.Transform(p - box.Center, Quaternion.Conjugate(box.Rotation));
        var clamped = Vector3.Clamp(local, -box.HalfExtents, box.HalfExtents);
        return box.Center + Vector3.Transform(clamped, box.Rotation);
    }

    /// <summary>
    /// The point of segment ab nearest to a box. Distance to a convex set is convex along a segment, so a
    /// ternary search finds its minimum.
    /// </summary>
    public static Vector3 ClosestOnSegmentToBox(in ColliderShape box, Vector3 a, Vector3 b)
    {
        if ((b - a).LengthSquared() < 1e-12f)
        {
            return a;
        }

        var low = 0f;
        var high = 1f;
        for (var i = 0; i < SegmentBoxSearchSteps; i++)
        {
            var m1 = low + ((high - low) / 3f);
            var m2 = high - ((high - low) / 3f);
            var p1 = Vector3.Lerp(a, b, m1);
            var p2 = Vector3.Lerp(a, b, m2);
            var d1 = Vector3.DistanceSquared(p1, ClosestOnBox(box, p1));
            var d2 = Vector3.DistanceSquared(p2, ClosestOnBox(box, p2));
            if (d1 <= d2)
            {
                high = m2;
            }
            else
            {
                low = m1;
            }
        }

        return Vector3.Lerp(a, b, (low + high) * 0.5f);
    }

    /// <summary>
    /// Separating-axis test of two oriented boxes. On overlap, gives the axis of least penetration pointing
    /// from <paramref name="second"/> towards <paramref name="first"/>, and the depth along it in metres.
    /// </summary>
    public static bool BoxesOverlap(in ColliderShape first, in ColliderShape second, out Vector3 normal,
        out float depth)
    {
        Span<Vector3> axes = stackalloc Vector3[15];
        Axes(first.Rotation, axes[..3]);
        Axes(second.Rotation, axes.Slice(3, 3));
        var count = 6;
        for (var i = 0; i < 3; i++)
        {
            for (var j = 3; j < 6; j++)
            {
                var cross = Vector3.Cross(axes[i], axes[j]);
                if (cross.LengthSquared() > 1e-8f)
                {
                    axes[count++] = Vector3.Normalize(cross);
                }
            }
        }

        var offset = first.Center - second.Center;
        normal = Vector3.UnitY;
        depth = float.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var axis = axes[i];
            var overlap = Projection(first, axis) + Projection(second, axis) - MathF.Abs(Vector3.Dot(offset, axis));
            if (overlap < 0f)
            {
                depth = 0f;
                return false;
            }

            // Edge axes get a small penalty so that face contacts win ties, which keeps resting boxes steady.
            var score = i < 6 ? overlap : overlap * 1.001f;
            if (score < depth)
            {
                depth = overlap;
                normal = Vector3.Dot(offset, axis) < 0f ? -axis : axis;
            }
        }

        return true;
    }

    private static void Axes(Quaternion rotation, Span<Vector3> axes)
    {
        axes[0] = Vector3.Transform(Vector3.UnitX, rotation);
        axes[1] = Vector3.Transform(Vector3.UnitY, rotation);
        axes[2] = Vector3.Transform(Vector3.UnitZ, rotation);
    }

    private static float Projection(in ColliderShape box, Vector3 axis)
    {
        var inverse = Quaternion.Conjugate(box.Rotation);
        var local = Vector3.Abs(Vector3.Transform(axis, inverse));
        return Vector3.Dot(local, box.HalfExtents);
    }
}
