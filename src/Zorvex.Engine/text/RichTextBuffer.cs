/*
 * Walks the text once, and each character either starts a tag or becomes a StyledChar. Parse seeds
 * the colour and size stacks with the caller's defaults; TryTag pushes, pops or moves the bold
 * depth; Append stamps the tops of the stacks on the next character. The array, stacks and depth
 * are shared state that each Parse overwrites, so a span taken from Characters should be read
 * before the next call.
 */
using System.Globalization;

namespace Zorvex.Engine;

/// <summary>
/// Turns text with <c>&lt;b&gt;</c>, <c>&lt;color=#rrggbb[aa]&gt;</c> and <c>&lt;size=N&gt;</c> or
/// <c>&lt;size=N%&gt;</c> tags (each closed by its <c>&lt;/…&gt;</c>) into styled characters. A tag it does not
/// know, or a closing tag with nothing open, stays as literal text, so a stray '&lt;' in a message is shown.
/// The buffer is kept between calls, so parsing allocates nothing once it has grown.
/// </summary>
public sealed class RichTextBuffer
{
    /// <summary>
    /// Counts both brackets; the longest colour tag, with eight digits, takes 17 characters.
    /// </summary>
    private const int MaxTagLength = 24;
    private const float PercentToScale = 0.01f;

    private readonly List<Color> colors = new();
    private readonly List<float> sizes = new();
    private StyledChar[] characters = new StyledChar[64];
    private int boldDepth;

    public int Count { get; private set; }

    public ReadOnlySpan<StyledChar> Characters => characters.AsSpan(0, Count);

    public void Parse(ReadOnlySpan<char> text, bool rich, Color color, float size, bool bold)
    {
        Count = 0;
        colors.Clear();
        sizes.Clear();
        colors.Add(color);
        sizes.Add(size);
        boldDepth = bold ? 1 : 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (rich && text[i] == '<' && TryTag(text[i..], size, out var length))
            {
                // The loop's own increment adds the last step: a three-character tag at index 5
                // sets i to 7, and the loop moves it to 8.
                i += length - 1;
                continue;
            }

            var codepoint = (int)text[i];
            // A valid surrogate pair becomes one entry, so Count can be less than the text's
            // length even without tags; an unpaired surrogate is kept as its own value.
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                codepoint = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }

            Append(codepoint);
        }
    }

    private void Append(int codepoint)
    {
        if (Count == characters.Length)
        {
            Array.Resize(ref characters, characters.Length * 2);
        }

        characters[Count++] = new StyledChar
        {
            Codepoint = codepoint,
            Color = colors[^1],
            Size = sizes[^1],
            Bold = boldDepth > 0,
        };
    }

    /// <summary>Applies the tag at the start of the span; false leaves it to be shown as text.</summary>
    private bool TryTag(ReadOnlySpan<char> text, float baseSize, out int length)
    {
        // A missing closing bracket gives -1 + 1 = 0 and an empty tag gives 2, so the test below
        // rejects both.
        length = text[..Math.Min(text.Length, MaxTagLength)].IndexOf('>') + 1;
        if (length <= 2)
        {
            return false;
        }

        var tag = text[1..(length - 1)];
        switch (tag)
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                return Pop(ref boldDepth);
            case "/color":
                return Pop(colors);
            case "/size":
                return Pop(sizes);
        }

        if (tag.StartsWith("color=#") && TryParseColor(tag["color=#".Length..], out var color))
        {
            colors.Add(color);
            return true;
        }

        if (tag.StartsWith("size=") && TryParseSize(tag["size=".Length..], baseSize, out var size))
        {
            sizes.Add(size);
            return true;
        }

        return false;
    }

    private static bool Pop(ref int depth)
    {
        if (depth == 0)
        {
            return false;
        }

        depth--;
        return true;
    }

    private static bool Pop<T>(List<T> stack)
    {
        // The first entry is the default from Parse; keeping it means Append finds a top on both
        // stacks.
        if (stack.Count <= 1)
        {
            return false;
        }

        stack.RemoveAt(stack.Count - 1);
        return true;
    }

    private static bool TryParseColor(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if ((hex.Length != 6 && hex.Length != 8)
            || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // With eight digits alpha is the low byte: ff000080 gives 128 / 255, about 0.5, and the
        // shift leaves ff0000 as the colour.
        var alpha = hex.Length == 8 ? (value & 0xff) / 255f : 1f;
        color = Color.FromHex(hex.Length == 8 ? value >> 8 : value, alpha);
        return true;
    }

    private static bool TryParseSize(ReadOnlySpan<char> value, float baseSize, out float size)
    {
        var percent = value.EndsWith("%");
        var number = percent ? value[..^1] : value;
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out size) || size <= 0)
        {
            return false;
        }

        if (percent)
        {
            // A percentage is of the size given to Parse, not of the enclosing tag: with 32, 50%
            // gives 16 even inside a size of 64.
            size *= baseSize * PercentToScale;
        }

        return true;
    }
}
