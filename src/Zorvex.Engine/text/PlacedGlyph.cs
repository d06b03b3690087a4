namespace Zorvex.Engine;

/// <summary>
/// A glyph quad placed by layout: corners (x0, y0, x1, y1) in box space, y up, and its atlas corners.
/// </summary>
public struct PlacedGlyph
{
    /// <summary>The font of the chain whose atlas holds the glyph.</summary>
    public Font Font;

    public Vector4 Quad;
    public Vector4 Uv;
    public Color Color;
    public bool Bold;
}
