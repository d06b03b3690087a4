namespace Zorvex.Content;

/// <summary>
/// Where one arm points, in the chest's frame and seen from the arm's own side: +x is outward, +y up, +z forward,
/// so a pose written for one arm suits the other. <see cref="Curl"/> closes the hand: 0 open, 1 a fist.
/// </summary>
public readonly record struct ArmPose(Vector3 Upper, Vector3 Fore, float Curl = 0.25f)
{
    /// <summary>Hanging loose beside the body, the elbow a little bent.</summary>
    public static readonly ArmPose Relaxed = new(new Vector3(0.2f, -1f, -0.02f), new Vector3(0.12f, -1f, 0.35f));

    /// <summary>Between two arm poses; past 0 or 1 it carries on beyond them, for wind-ups and overshoots.</summary>
    public static ArmPose Lerp(in ArmPose a, in ArmPose b, float t) => new(
        Swing(a.Upper, b.Upper, t), Swing(a.Fore, b.Fore, t), Maths.LerpUnclamped(a.Curl, b.Curl, t));

    /// <summary>
    /// Turns one direction towards another by a share of the angle between them, so the limb sweeps an arc (and
    /// past 1 keeps sweeping) rather than cutting through the body on a straight line.
    /// </summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float t)
    {
        var a = Maths.NormalizeSafe(from);
        var b = Maths.NormalizeSafe(to);
        var axis = Vector3.Cross(a, b);
        if (axis.LengthSquared() < 1e-6f)
        {
            return Vector3.Lerp(a, b, t);
        }

        var angle = MathF.Atan2(axis.Length(), Vector3.Dot(a, b));
        return Vector3.Transform(a, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * t));
    }

    /// <summary>Straight along one direction, upper arm and forearm alike.</summary>
    public static ArmPose Straight(float x, float y, float z, float curl = 0.1f) => new(new(x, y, z), new(x, y, z),
        curl);

    /// <summary>The upper arm along one direction and the forearm along another.</summary>
    public static ArmPose Bent(Vector3 upper, Vector3 fore, float curl = 0.25f) => new(upper, fore, curl);
}
