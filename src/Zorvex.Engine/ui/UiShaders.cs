namespace Zorvex.Engine;

/// <summary>
/// Shader and property names of the two interface shaders. "UI" draws textured, vertex-coloured quads
/// (rounded panels come as procedural textures, so it needs nothing more). "Text" draws distance-field glyphs;
/// each vertex's normal x carries the glyph's extra weight for bold. Both clip to <see cref="ClipRect"/>,
/// given in the canvas space of the vertex positions, and with <see cref="Overlay"/> at 1 the item's world
/// matrix maps straight to clip space, with no camera.
/// </summary>
public static class UiShaders
{
    public const string Ui = "UI";
    public const string Text = "Text";

    public const string MainTex = "_MainTex";
    public const string Color = "_Color";

    /// <summary>x min, y min, x max, y max in canvas units.</summary>
    public const string ClipRect = "_ClipRect";

    /// <summary>1 for screen-space overlay items, 0 for items seen by cameras.</summary>
    public const string Overlay = "_Overlay";

    public const string FaceColor = "_FaceColor";
    public const string OutlineColor = "_OutlineColor";

    /// <summary>In distance-field units: 0 none, 0.5 the whole spread.</summary>
    public const string OutlineWidth = "_OutlineWidth";

    public const string ShadowColor = "_UnderlayColor";

    /// <summary>In atlas texture coordinates, subtracted from the glyph's to sample the shadow.</summary>
    public const string ShadowOffset = "_UnderlayOffset";

    /// <summary>In distance-field units.</summary>
    public const string ShadowSoftness = "_UnderlaySoftness";

    /// <summary>Field units of extra weight for a bold glyph, carried in the vertex normal's x.</summary>
    public const float BoldDilate = 0.08f;

    /// <summary>Drawn after the world's transparent things, in the order of the canvases' sorting.</summary>
    public const int RenderQueue = 3000;

    public static Material CreateUi(Texture? texture, UiRect clip, bool overlay)
    {
        var material = Create(Ui, clip, overlay);
        material.MainTexture = texture;
        material.Color = Engine.Color.White;
        return material;
    }

    public static Material CreateText(Font font, in TextStyle style, UiRect clip, bool overlay)
    {
        var material = Create(Text, clip, overlay);
        var fieldPerEm = 1f / (2f * font.SpreadEm);
        material.MainTexture = font.Atlas;
        material.SetColor(FaceColor, Engine.Color.White);
        material.SetColor(OutlineColor, style.OutlineColor);
        material.SetFloat(OutlineWidth, Math.Clamp(style.OutlineWidth * fieldPerEm, 0f, 0.5f));
        material.SetColor(ShadowColor, style.ShadowColor);
        var em = font.Metrics.EmPixels;
        material.SetVector(ShadowOffset, new Vector4(style.ShadowOffset.X * em / font.Atlas.Width,
            -style.ShadowOffset.Y * em / font.Atlas.Height, 0, 0));
        material.SetFloat(ShadowSoftness, Math.Clamp(style.ShadowSoftness * fieldPerEm, 0f, 0.5f));
        return material;
    }

    private static Material Create(string shader, UiRect clip, bool overlay)
    {
        var material = new Material(shader)
        {
            Blend = BlendMode.Transparent,
            DepthWrite = false,
            DoubleSided = true,
            RenderQueue = RenderQueue,
        };
        material.SetVector(ClipRect, clip.ToVector4());
        material.SetFloat(Overlay, overlay ? 1f : 0f);
        return material;
    }
}
