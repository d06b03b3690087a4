namespace Zorvex.Engine;

/// <summary>
/// Maths on System.Numerics types for this world's left-handed, y-up, z-forward axes. Angles are in degrees
/// unless a name says radians. Degenerate input (zero vectors, zero scales) gives a harmless result, never NaN.
/// </summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;
    private const float Epsilon = 1e-6f;

    public static float SafeDivide(float a, float b) => MathF.Abs(b) < Epsilon ? 0f : a / b;

    public static Vector3 NormalizeSafe(Vector3 v)
    {
        var length = v.Length();
        return length < 1e-5f ? Vector3.Zero : v / length;
    }

    /// <summary>Normalises; an all-zero quaternion stays all zero, so it reads as far from anything.</summary>
    public static Quaternion NormalizeSafe(Quaternion q)
    {
        var length = q.Length();
        return length < Epsilon ? q : (MathF.Abs(length - 1f) < 1e-6f ? q : q * (1f / length));
    }

    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Deg2Rad, degrees.X * Deg2Rad, degrees.Z * Deg2Rad);

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    /// <summary>Euler degrees in [0, 360), the inverse of <see cref="FromEuler(Vector3)"/> (z, then x, then y).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = NormalizeSafe(q);
        var r12 = 2f * ((q.Y * q.Z) - (q.W * q.X));
        var sinPitch = Math.Clamp(-r12, -1f, 1f);
        float pitch, yaw, roll;
        if (MathF.Abs(sinPitch) > 0.99999f)
        {
            pitch = MathF.Asin(sinPitch);
            var r20 = 2f * ((q.X * q.Z) - (q.W * q.Y));
            var r00 = 1f - (2f * ((q.Y * q.Y) + (q.Z * q.Z)));
            yaw = MathF.Atan2(-r20, r00);
            roll = 0f;
        }
        else
        {
            pitch = MathF.Asin(sinPitch);
            var r02 = 2f * ((q.X * q.Z) + (q.W * q.Y));
            var r22 = 1f - (2f * ((q.X * q.X) + (q.Y * q.Y)));
            var r10 = 2f * ((q.X * q.Y) + (q.W * q.Z));
            var r11 = 1f - (2f * ((q.X * q.X) + (q.Z * q.Z)));
            yaw = MathF.Atan2(r02, r22);
            roll = MathF.Atan2(r10, r11);
        }

        return new Vector3(Wrap360(pitch * Rad2Deg), Wrap360(yaw * Rad2Deg), Wrap360(roll * Rad2Deg));
    }

    public static float Wrap360(float degrees)
    {
        var wrapped = degrees % 360f;
        if (wrapped < 0)
        {
            wrapped += 360f;
        }

        return wrapped >= 360f ? 0f : wrapped;
    }

    /// <summary>An angle in (-180, 180].</summary>
    public static float Wrap180(float degrees)
    {
        var wrapped = Wrap360(degrees);
        return wrapped > 180f ? wrapped - 360f : wrapped;
    }

    /// <summary>
    /// The rotation that turns +z to <paramref name="forward"/> with +y as near <paramref name="up"/> as it can be.
    /// A zero forward gives identity; a forward parallel to up picks another up.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = NormalizeSafe(forward);
        if (f == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-8f)
        {
            r = Vector3.Cross(MathF.Abs(f.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX, f);
            if (Vector3.Dot(up, f) < 0)
            {
                r = -r;
            }
        }

        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var basis = new Matrix4x4(
            r.X, r.Y, r.Z, 0,
            u.X, u.Y, u.Z, 0,
            f.X, f.Y, f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>The angle between two rotations in degrees, 0 to 180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(NormalizeSafe(a), NormalizeSafe(b))), 1f);
        return dot > 1f - 1e-6f ? 0f : 2f * MathF.Acos(dot) * Rad2Deg;
    }

    /// <summary>The angle between two directions in degrees, 0 to 180; 0 when either is near zero.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var denominator = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (denominator < 1e-15f)
        {
            return 0f;
        }

        var cos = Math.Clamp(Vector3.Dot(a, b) / denominator, -1f, 1f);
        return MathF.Acos(cos) * Rad2Deg;
    }

    /// <summary>The angle from a to b about an axis, signed by the axis (positive turns +z towards +x about +y).</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Angle(from, to);
        var sign = MathF.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
        return sign < 0 ? -angle : angle;
    }

    /// <summary>The shortest signed difference of two angles in degrees.</summary>
    public static float DeltaAngle(float current, float target) => Wrap180(target - current);

    public static float Lerp(float a, float b, float t) => a + ((b - a) * Math.Clamp(t, 0f, 1f));

    public static float LerpUnclamped(float a, float b, float t) => a + ((b - a) * t);

    public static float InverseLerp(float a, float b, float value) =>
        MathF.Abs(b - a) < Epsilon ? 0f : Math.Clamp((value - a) / (b - a), 0f, 1f);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Math.Clamp(t, 0f, 1f));

    /// <summary>Normalised linear interpolation along the shorter arc, the factor clamped to 0..1.</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t)
    {
        var result = Quaternion.Lerp(a, b, Math.Clamp(t, 0f, 1f));
        return NormalizeSafe(result);
    }

    /// <summary>Spherical interpolation along the shorter arc, the factor clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        NormalizeSafe(Quaternion.Slerp(a, b, Math.Clamp(t, 0f, 1f)));

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + (MathF.Sign(target - current) * maxDelta);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Length();
        return distance <= maxDistance || distance < Epsilon ? target : current + (delta / distance * maxDistance);
    }

    /// <summary>Turns by at most <paramref name="maxDegrees"/> towards the target.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle < 1e-4f ? to : Slerp(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    /// <summary>
    /// Critically damped smoothing towards a target: reaches it in about <paramref name="smoothTime"/> seconds,
    /// never overshoots, and keeps its velocity in <paramref name="velocity"/> between calls.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * exp;
        var output = target + ((change + temp) * exp);
        if ((target - current > 0f) == (output > target))
        {
            output = target;
            velocity = deltaTime > 0 ? (output - target) / deltaTime : 0f;
        }

        return output;
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var vx = velocity.X;
        var vy = velocity.Y;
        var vz = velocity.Z;
        var result = new Vector3(
            SmoothDamp(current.X, target.X, ref vx, smoothTime, deltaTime),
            SmoothDamp(current.Y, target.Y, ref vy, smoothTime, deltaTime),
            SmoothDamp(current.Z, target.Z, ref vz, smoothTime, deltaTime));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }

    /// <summary>The rotation turning direction <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var a = NormalizeSafe(from);
        var b = NormalizeSafe(to);
        if (a == Vector3.Zero || b == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var dot = Vector3.Dot(a, b);
        if (dot > 0.999999f)
        {
            return Quaternion.Identity;
        }

        if (dot < -0.999999f)
        {
            var axis = Vector3.Cross(Vector3.UnitX, a);
            if (axis.LengthSquared() < 1e-6f)
            {
                axis = Vector3.Cross(Vector3.UnitY, a);
            }

            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }

        var cross = Vector3.Cross(a, b);
        return Quaternion.Normalize(new Quaternion(cross, 1f + dot));
    }
}
