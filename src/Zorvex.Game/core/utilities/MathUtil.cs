namespace Zorvex;

public static class MathUtil
{
    public static float Pow2(float a) => a * a;

    /// <summary>Metres from the plane, positive on the side its normal points to.</summary>
    public static float SignedDistanceToPlane(Vector3 planePosition, Vector3 planeNormal, Vector3 targetPosition) =>
        Vector3.Dot(planePosition - targetPosition, -planeNormal);
}
