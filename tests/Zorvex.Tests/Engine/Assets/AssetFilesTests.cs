/*
 * Checks that AssetFiles.DecodeText chooses its encoding from a leading byte order mark, reads
 * unmarked bytes as UTF-8 and throws on malformed input.
 */
using System.Text;

namespace Zorvex.Tests.Engine.Assets;

public sealed class AssetFilesTests
{
    /// <summary>
    /// In the last row the first three bytes are dropped as the mark; the second three are content
    /// and survive as U+FEFF.
    /// </summary>
    public static TheoryData<byte[], string> Encoded => new()
    {
        { [0xEF, 0xBB, 0xBF, .. "Zorvex ♪"u8], "Zorvex ♪" },
        { [.. "Zorvex ♪"u8], "Zorvex ♪" },
        { [0xFF, 0xFE, .. Encoding.Unicode.GetBytes("ポーズ")], "ポーズ" },
        { [0xFE, 0xFF, .. Encoding.BigEndianUnicode.GetBytes("ポーズ")], "ポーズ" },
        { [0xEF, 0xBB, 0xBF], "" },
        { [0xEF, 0xBB, 0xBF, 0xEF, 0xBB, 0xBF, (byte)'x'], "\uFEFFx" },
    };

    [Theory]
    [MemberData(nameof(Encoded))]
    public void DecodingDropsOneByteOrderMarkAndHonoursItsEncoding(byte[] bytes, string expected) =>
        Assert.Equal(expected, AssetFiles.DecodeText(bytes));

    /// <summary>
    /// 0xC3 opens a two-byte sequence, but 'k' cannot continue it.
    /// </summary>
    [Fact]
    public void InvalidUtf8IsAnErrorNotReplacementCharacters() =>
        Assert.ThrowsAny<DecoderFallbackException>(() => AssetFiles.DecodeText([(byte)'o', 0xC3, (byte)'k']));
}
