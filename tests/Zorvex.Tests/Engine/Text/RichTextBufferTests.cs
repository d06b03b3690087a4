/*
 * Checks how RichTextBuffer turns tagged text into styled characters, and how CharacterSet uses
 * the same tags to collect the characters a font needs. Parse gives one entry per shown character
 * with its own size, colour and weight, so the tests compare whole sequences.
 */
namespace Zorvex.Tests.Engine.Text;

public sealed class RichTextBufferTests
{
    /// <summary>
    /// The last string has one letter per shown character, B for bold and n for normal. In the
    /// second case d stays bold, because the inner closing tag ends only the inner level.
    /// </summary>
    [Theory]
    [InlineData("<b>ab</b>c", "abc", "BBn")]
    [InlineData("a<b>b<b>c</b>d</b>e", "abcde", "nBBBn")]
    [InlineData("<i>x</i>", "<i>x</i>", "nnnnnnnn")]
    [InlineData("</b>x", "</b>x", "nnnnn")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0", "nnnnnnnnn")]
    [InlineData("<color=#zzzzzz>x", "<color=#zzzzzz>x", "nnnnnnnnnnnnnnnn")]
    public void TagsStyleTheirCharactersAndUnknownOrUnbalancedTagsStayAsText(string input, string shown, string bold)
    {
        var buffer = new RichTextBuffer();
        buffer.Parse(input, rich: true, Color.White, 10f, bold: false);
        Assert.Equal(shown, new string(buffer.Characters.ToArray().Select(c => (char)c.Codepoint).ToArray()));
        Assert.Equal(bold, new string(buffer.Characters.ToArray().Select(c => c.Bold ? 'B' : 'n').ToArray()));
    }

    [Fact]
    public void ColourAndSizeNestAndRestoreAndSurrogatePairsAreOneCharacter()
    {
        var buffer = new RichTextBuffer();
        buffer.Parse("a<color=#ff0000>b<size=50%>c<size=30>d</size></size></color>e😀", true, Color.White, 20f, false);
        var chars = buffer.Characters.ToArray();
        Assert.Equal(6, chars.Length);
        // From a base of 20, 50% gives 10 and the plain 30 is absolute. Both closing tags have
        // passed by e, so it is back at 20.
        Assert.Equal(new[] { 20f, 20f, 10f, 30f, 20f, 20f }, chars.Select(c => MathF.Round(c.Size, 3)));
        Assert.Equal(Color.FromHex(0xff0000), chars[1].Color);
        Assert.Equal(Color.White, chars[4].Color);
        // The emoji takes two UTF-16 units in the string but is one entry holding the full code
        // point.
        Assert.Equal(0x1f600, chars[5].Codepoint);
    }

    [Fact]
    public void PlainModeShowsTagsLiterally()
    {
        var buffer = new RichTextBuffer();
        buffer.Parse("<b>x</b>", rich: false, Color.White, 10f, bold: false);
        Assert.Equal(8, buffer.Count);
        Assert.All(buffer.Characters.ToArray(), c => Assert.False(c.Bold));
    }

    [Fact]
    public void CharacterSetTakesShownCharactersOnlyWithAscii()
    {
        var set = CharacterSet.FromStrings(new[] { "<color=#00ff00>日本</color>\n", "<b>é</b>" });
        Assert.Contains('日', set);
        Assert.Contains('é', set);
        Assert.Contains('A', set);
        Assert.DoesNotContain('\n', set);
        // The set comes out in ascending code point order.
        Assert.Equal(set.Order(), set);
        // The digits 4 and 0 occur only inside the tag, so they must not get in.
        var bare = CharacterSet.FromStrings(new[] { "<size=40>x</size>" }, includeAscii: false);
        Assert.Equal(new[] { (int)'x' }, bare);
    }
}
