namespace Zorvex.Engine;

/// <summary>
/// The characters a font subset must hold, gathered from every string the game shows. Rich-text tags are not
/// shown, so they add nothing; printable ASCII is always in, so typed names and numbers never miss a glyph.
/// </summary>
public static class CharacterSet
{
    private const int FirstPrintableAscii = 0x20;
    private const int LastPrintableAscii = 0x7e;

    /// <summary>Sorted, distinct code points of the shown text of all strings, with printable ASCII.</summary>
    public static int[] FromStrings(IEnumerable<string> texts, bool includeAscii = true)
    {
        var set = new SortedSet<int>();
        if (includeAscii)
        {
            for (var c = FirstPrintableAscii; c <= LastPrintableAscii; c++)
            {
                set.Add(c);
            }
        }

        var parsed = new RichTextBuffer();
        foreach (var text in texts)
        {
            parsed.Parse(text, rich: true, Color.White, 1f, bold: false);
            foreach (var styled in parsed.Characters)
            {
                if (IsDrawn(styled.Codepoint))
                {
                    set.Add(styled.Codepoint);
                }
            }
        }

        return set.ToArray();
    }

    /// <summary>False for line breaks and other control characters, which are laid out but have no glyph.</summary>
    public static bool IsDrawn(int codepoint) => codepoint >= FirstPrintableAscii && codepoint is not (0x7f or 0xfeff)
        && (codepoint < 0x80 || codepoint >= 0xa0);

    /// <summary>The code points of a string, surrogate pairs joined.</summary>
    public static IEnumerable<int> Codepoints(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                yield return char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            else
            {
                yield return text[i];
            }
        }
    }
}
