namespace Zorvex.Engine;

/// <summary>
/// How a text is laid out. Sizes are font sizes (the em) in the text's own units: canvas units on a canvas,
/// metres in the world. With <see cref="AutoSize"/>, the size shrinks from <see cref="Size"/> towards
/// <see cref="MinSize"/> until the text fits its box without breaking a word.
/// </summary>
public record struct TextSettings()
{
    public float Size { get; set; } = 32f;

    public bool AutoSize { get; set; }

    public float MinSize { get; set; } = 10f;

    public bool Wrap { get; set; } = true;

    public TextAlign Align { get; set; }

    public TextVerticalAlign VerticalAlign { get; set; }

    /// <summary>A multiple of the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    public bool Rich { get; set; } = true;

    public Color Color { get; set; } = Color.White;

    public bool Bold { get; set; }
}
