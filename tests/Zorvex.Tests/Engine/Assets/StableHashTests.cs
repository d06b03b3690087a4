/*
 * Pins StableHash.Fnv1a32 to known FNV-1a values and checks that its text and byte overloads
 * agree.
 */
using System.Text;

namespace Zorvex.Tests.Engine.Assets;

public sealed class StableHashTests
{
    [Theory]
    [InlineData("", 0x811C9DC5u)]
    [InlineData("a", 0xE40C292Cu)]
    [InlineData("foobar", 0xBF9CF968u)]
    public void MatchesPublishedFnv1aValues(string text, uint expected) =>
        Assert.Equal(expected, StableHash.Fnv1a32(text));

    /// <summary>
    /// Non-ASCII rows matter here: hashing UTF-16 units would still pass for "Lirae" but not for
    /// the others.
    /// </summary>
    [Theory]
    [InlineData("Lirae")]
    [InlineData("ポーズ_R")]
    [InlineData("crest \U0001F48E")]
    public void TextHashesAsItsUtf8Bytes(string text) =>
        Assert.Equal(StableHash.Fnv1a32(Encoding.UTF8.GetBytes(text)), StableHash.Fnv1a32(text));
}
