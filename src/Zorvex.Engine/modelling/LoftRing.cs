namespace Zorvex.Engine;

/// <summary>
/// One cross-section of a lofted body: a rounded ring about a centre, in model space. The ring lies in the plane
/// spanned by <see cref="Side"/> and <see cref="Front"/>; the loft runs from ring to ring. <see cref="Squareness"/>
/// 0 gives an ellipse, towards 1 a rounded box (a superellipse), for shoes, hands and jackets.
/// </summary>
public readonly record struct LoftRing(
    Vector3 Center,
    Vector3 Side,
    Vector3 Front,
    float HalfWidth,
    float HalfDepth,
    SkinWeights Skin,
    float Squareness = 0f,
    float FrontOffset = 0f)
{
    /// <summary>A ring across a vertical body part: side is +x, front is +z.</summary>
    public static LoftRing Horizontal(Vector3 center, float halfWidth, float halfDepth, SkinWeights skin,
        float squareness = 0f) => new(center, Vector3.UnitX, Vector3.UnitZ, halfWidth, halfDepth, skin, squareness);

    /// <summary>The point at an angle around the ring, 0 at the side, a quarter turn at the front.</summary>
    public Vector3 PointAt(float angle)
    {
        var c = MathF.Cos(angle);
        var s = MathF.Sin(angle);
        var exponent = 2f / (2f + (Squareness * 6f));
        var x = MathF.Sign(c) * MathF.Pow(MathF.Abs(c), exponent) * HalfWidth;
        var z = MathF.Sign(s) * MathF.Pow(MathF.Abs(s), exponent) * HalfDepth;
        var bulge = s > 0 ? FrontOffset * s : 0f;
        return Center + (Side * x) + (Front * (z + bulge));
    }
}
