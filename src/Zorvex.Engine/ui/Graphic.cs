namespace Zorvex.Engine;

/// <summary>
/// Something a canvas draws in its node's rectangle: it writes quads into the canvas's builder when the
/// canvas rebuilds. Its colour is the authored one; <see cref="Tint"/> multiplies it, so that buttons can
/// animate states without losing the designer's colour.
/// </summary>
public abstract class Graphic : Component
{
    private Color color = Color.White;
    private Color tint = Color.White;
    private RectTransform? rectTransform;

    /// <summary>Counts changes that need a redraw.</summary>
    public int Version { get; private set; }

    public Color Color
    {
        get => color;
        set => Set(ref color, value);
    }

    public Color Tint
    {
        get => tint;
        set => Set(ref tint, value);
    }

    /// <summary>Whether pointers hit this graphic; a hit goes to the nearest handlers on it or its ancestors.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform =>
        rectTransform ??= GetComponent<RectTransform>() ?? Node.Add(new RectTransform());

    /// <summary>The colour to write: authored colour times tint.</summary>
    public Color DrawColor => color * tint;

    /// <summary>Whether a point in the node's own space is on this graphic; the rectangle by default.</summary>
    public virtual bool HitTest(Vector2 local) => RectTransform.Rect.Contains(local);

    /// <summary>
    /// Writes this graphic's quads; the builder's transform already maps the node's space to the canvas.
    /// </summary>
    protected internal abstract void Populate(UiMeshBuilder builder);

    protected void SetDirty() => Version++;

    protected void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Version++;
        }
    }
}
