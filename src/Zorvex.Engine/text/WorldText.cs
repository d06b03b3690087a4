namespace Zorvex.Engine;

/// <summary>
/// Text standing in the scene, seen by cameras like any mesh: laid out in a box of <see cref="BoxSize"/>
/// metres around the node (its <see cref="Pivot"/> at the origin, in the node's x-y plane, facing -z so that
/// a camera looking along +z reads it), with font sizes in metres. Rebuilt only when something changed.
/// </summary>
public sealed class WorldText : Renderer
{
    private readonly TextLayout layout = new();
    private readonly UiMeshBuilder builder = new();
    private readonly Mesh mesh = new() { Name = "world text" };
    private Material? material;
    private (Font? Font, TextStyle Style) materialKey;
    private string text = "";
    private bool dirty = true;
    private Font? font;
    private TextSettings settings = new() { Size = 0.2f, MinSize = 0.05f };
    private TextStyle style = TextStyle.Plain;
    private Vector2 boxSize = new(2f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);

    public WorldText()
    {
        CastShadows = false;
    }

    public string Text { get => text; set => Set(ref text, value ?? ""); }

    public Font? Font { get => font; set => Set(ref font, value); }

    public TextSettings Settings { get => settings; set => Set(ref settings, value); }

    public TextStyle Style { get => style; set => Set(ref style, value); }

    /// <summary>The layout box in metres; a side of 0 is unbounded.</summary>
    public Vector2 BoxSize { get => boxSize; set => Set(ref boxSize, value); }

    /// <summary>The box's point at the node's origin, as fractions of the box.</summary>
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    public TextLayout Layout => layout;

    public Mesh Mesh => mesh;

    public override Bounds WorldBounds => mesh.Bounds.Transform(Node.LocalToWorld);

    public override void Submit(DrawList list)
    {
        var shown = font ?? UiSystem.For(World).DefaultFont;
        if (shown is null)
        {
            return;
        }

        if (dirty)
        {
            Rebuild(shown);
        }

        if (layout.GlyphCount == 0 || material is null)
        {
            return;
        }

        list.Add(new DrawItem
        {
            Mesh = mesh,
            Material = material,
            World = Node.LocalToWorld,
            Layer = Node.Layer,
            SortingOrder = SortingOrder,
            WorldBounds = WorldBounds,
        });
    }

    private void Rebuild(Font shown)
    {
        dirty = false;
        layout.Build(shown, text, settings, boxSize);
        var box = new Vector2(boxSize.X > 0 ? boxSize.X : layout.Extent.X, boxSize.Y > 0 ? boxSize.Y : layout.Extent.Y);
        var origin = -pivot * box;
        builder.Clear();
        builder.Use(null, shown, style);
        foreach (var glyph in layout.Glyphs)
        {
            var q = glyph.Quad;
            builder.Quad(origin + new Vector2(q.X, q.Y), origin + new Vector2(q.Z, q.W), glyph.Uv, glyph.Color,
                glyph.Bold ? UiShaders.BoldDilate : 0f);
        }

        builder.WriteTo(mesh);
        if (material is null || materialKey != (shown, style))
        {
            material = UiShaders.CreateText(shown, style, UiRect.Unbounded, overlay: false);
            materialKey = (shown, style);
            Materials = new[] { material };
        }
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            dirty = true;
        }
    }
}
