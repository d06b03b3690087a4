using System.Globalization;

namespace Zorvex.Engine;

/// <summary>
/// Text on a canvas, laid out in the node's rectangle with the settings' size, wrapping, alignment and
/// rich-text tags, and drawn with the style's outline and shadow. Numbers set with <see cref="SetNumber"/>
/// are formatted invariantly into a kept buffer, so a score that changes every frame allocates nothing.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();
    private char[] buffer = new char[32];
    private int length;
    private string? text = "";
    private Font? font;
    private TextSettings settings = new();
    private TextStyle style = TextStyle.Plain;

    public Label()
    {
        RaycastTarget = false;
    }

    /// <summary>The font; null uses the world's default interface font.</summary>
    public Font? Font { get => font; set => Set(ref font, value); }

    public TextSettings Settings { get => settings; set => Set(ref settings, value); }

    public TextStyle Style { get => style; set => Set(ref style, value); }

    public string Text
    {
        get => text ??= new string(buffer, 0, length);
        set => SetText(value);
    }

    public ReadOnlySpan<char> Characters => buffer.AsSpan(0, length);

    /// <summary>The layout of the last drawing, for carets, fitting checks and tests.</summary>
    public TextLayout Layout => layout;

    public Font? ShownFont => font ?? UiSystem.For(World).DefaultFont;

    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
        {
            return;
        }

        Reserve(value.Length);
        value.CopyTo(buffer);
        length = value.Length;
        text = null;
        SetDirty();
    }

    public void SetNumber(long value, string format = "N0") => SetFormatted(value, format);

    public void SetNumber(double value, string format = "0.0") => SetFormatted(value, format);

    /// <summary>Lays the text out now, in the rectangle as last laid out, and reports whether it fits.</summary>
    public bool Measure()
    {
        var shown = ShownFont;
        if (shown is null)
        {
            return false;
        }

        layout.Build(shown, Characters, settings, RectTransform.Rect.Size);
        return layout.Fits;
    }

    protected internal override void Populate(UiMeshBuilder builder)
    {
        var shown = ShownFont;
        if (shown is null)
        {
            Log.Once(LogLevel.Error, "label-no-font", $"label {Node.Path} has no font and there is no default");
            return;
        }

        var rect = RectTransform.Rect;
        layout.Build(shown, Characters, settings, rect.Size);
        var tint = DrawColor;
        foreach (var glyph in layout.Glyphs)
        {
            builder.Use(null, glyph.Font, style);
            var q = glyph.Quad;
            builder.Quad(rect.Min + new Vector2(q.X, q.Y), rect.Min + new Vector2(q.Z, q.W), glyph.Uv,
                glyph.Color * tint, glyph.Bold ? UiShaders.BoldDilate : 0f);
        }
    }

    private void SetFormatted<T>(T value, string format)
        where T : ISpanFormattable
    {
        Span<char> scratch = stackalloc char[64];
        if (value.TryFormat(scratch, out var written, format, CultureInfo.InvariantCulture))
        {
            SetText(scratch[..written]);
        }
    }

    private void Reserve(int count)
    {
        if (buffer.Length < count)
        {
            buffer = new char[Math.Max(count, buffer.Length * 2)];
        }
    }
}
