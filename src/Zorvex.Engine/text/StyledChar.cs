namespace Zorvex.Engine;

/// <summary>One shown character after rich-text parsing, with the style its tags gave it.</summary>
public struct StyledChar
{
    public int Codepoint;
    public Color Color;

    /// <summary>The font size for this character, in the text's units (canvas units or metres).</summary>
    public float Size;

    public bool Bold;
}
