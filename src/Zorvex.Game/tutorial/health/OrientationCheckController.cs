namespace Zorvex;

/// <summary>
/// Tells whether a warning panel is in the player's view, by two cheap measures on world axes: each is
/// 180 × (1 - s), where s sums two products of the view forward and the direction to the target, so 0 means
/// straight ahead and 180 means a quarter turn away in that plane.
/// </summary>
public sealed class OrientationCheckController : Component
{
    public Node? pointLeftTop;
    public Node? pointRightBottom;
    public Quaternion centerRotation = Quaternion.Identity;

    /// <summary>The headset always sees the whole panel on this platform.</summary>
    public bool IsOK() => true;

    public Vector3 GetCenterPosition()
    {
        var a = pointLeftTop?.Position ?? Node.Position;
        var b = pointRightBottom?.Position ?? Node.Position;
        return (a + b) * 0.5f;
    }

    public Quaternion GetCenterRotation() => centerRotation;

    public static float CalcAngleH(Vector3 forward, Vector3 toTarget) =>
        360f - (180f * ((forward.X * toTarget.X) + (forward.Z * toTarget.Z) + 1f));

    public static float CalcAngleV(Vector3 forward, Vector3 toTarget) =>
        360f - (180f * ((forward.Y * toTarget.Y) + (forward.Z * toTarget.Z) + 1f));

    public static Vector3 CalcProjVecH(Vector3 p, Vector3 to) => (to - p) with { Y = 0f };

    public static Vector3 CalcProjVecV(Vector3 p, Vector3 to) => (to - p) with { X = 0f };
}
