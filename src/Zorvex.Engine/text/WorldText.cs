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
    private readonly Dictionary<(Font Font, TextStyle Style), Material> materials = new();
    private int batchCount;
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

        var world = Node.LocalToWorld;
        var bounds = WorldBounds;
        for (var i = 0; i < batchCount; i++)
        {
            list.Add(new DrawItem
            {
                Mesh = mesh,
                SubMesh = i,
                Material = Materials[i],
                World = world,
                Layer = Node.Layer,
                SortingOrder = SortingOrder,
                WorldBounds = bounds,
            });
        }
    }

    private void Rebuild(Font shown)
    {
        dirty = false;
        layout.Build(shown, text, settings, boxSize);
        var box = new Vector2(boxSize.X > 0 ? boxSize.X : layout.Extent.X, boxSize.Y > 0 ? boxSize.Y : layout.Extent.Y);
        var origin = -pivot * box;
        builder.Clear();
        foreach (var glyph in layout.Glyphs)
        {
            builder.Use(null, glyph.Font, style);
            var q = glyph.Quad;
            builder.Quad(origin + new Vector2(q.X, q.Y), origin + new Vector2(q.Z, q.W), glyph.Uv, glyph.Color,
                glyph.Bold ? UiShaders.BoldDilate : 0f);
        }

        batchCount = builder.WriteTo(mesh);
        if (Materials.Length < batchCount)
        {
            Materials = new Material[batchCount];
        }

        for (var i = 0; i < batchCount; i++)
        {
            var font = builder.BatchKey(i).Font!;
            if (!materials.TryGetValue((font, style), out var material))
            {
                material = UiShaders.CreateText(font, style, UiRect.Unbounded, overlay: false);
                materials[(font, style)] = material;
            }

            Materials[i] = material;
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
