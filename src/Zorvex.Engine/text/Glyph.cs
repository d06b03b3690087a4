namespace Zorvex.Engine;

/// <summary>
/// One baked glyph. Metrics are in ems (multiply by the font size), y up from the baseline; the plane is the
/// quad to draw, padded by the distance field's spread, and <see cref="Uv"/> is the same quad in the atlas
/// (u0, v0 at the plane's bottom left; u1, v1 at its top right, v down from the atlas's top row).
/// </summary>
public readonly record struct Glyph(int Codepoint, float Advance, Vector4 Plane, Vector4 Uv)
{
    public bool IsEmpty => Plane.Z <= Plane.X;
}
