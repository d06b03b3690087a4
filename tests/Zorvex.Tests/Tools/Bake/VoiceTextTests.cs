/*
 * Checks two parts of the voice bake: LinesFile.Parse, which turns line scripts into VoiceLine
 * records, and Accent.Seconds, which finds the time of a sound's accent. The parser tests pass
 * literal text and compare records or error messages; the accent test builds its own waveform.
 */
using Zorvex.Bake;

namespace Zorvex.Tests.Tools.Bake;

public sealed class VoiceTextTests
{
    [Fact]
    public void ReadsKindsCharactersAndTextToTheEndOfTheLine()
    {
        // The comment and the blank line give no record but still count as lines, so the two
        // records carry line numbers 2 and 4.
        const string text = "# cast\ncall up gruum en Up!\n\nline hello lirae ja こんばんは、みなさん!\n";

        var lines = LinesFile.Parse(text, "x.lines");

        Assert.Equal(
            [
                new VoiceLine(true, "up", "gruum", "en", "Up!", 2),
                new VoiceLine(false, "hello", "lirae", "ja", "こんばんは、みなさん!", 4),
            ],
            lines);
        Assert.Equal("lirae/ja/hello", lines[1].Key);
    }

    [Theory]
    [InlineData("call up gruum en", 1, "expected: kind id character language text")]
    [InlineData("shout up gruum en Up!", 1, "kind 'shout'")]
    [InlineData("call up bob en Up!", 1, "'bob' has no voice")]
    [InlineData("call up gruum fr Haut!", 1, "language 'fr'")]
    [InlineData("call up gruum ja 上!", 1, "kana")]
    [InlineData("call up gruum en Up!\ncall up gruum en Up again!", 2, "already on line 1")]
    public void BadLinesNameTheLineAndTheReason(string text, int line, string reason)
    {
        var error = Assert.Throws<AuthoredFileException>(() => LinesFile.Parse(text, "bad.lines"));

        Assert.StartsWith($"bad.lines:{line}: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AccentFallsWhereTheVowelStrikes()
    {
        // 80 ms of a soft consonant, then a loud vowel from 0.12 s.
        const int rate = 48000;
        var audio = new AudioBuffer(rate, 1, rate / 2);
        for (var n = 0; n < audio.Frames; n++)
        {
            var t = (double)n / rate;
            var level = t < 0.04 ? 0 : t < 0.12 ? 0.05 : 0.8;
            audio.Channels[0][n] = (float)(level * Math.Sin(2 * Math.PI * 180 * t));
        }

        // Both values are rounded to two decimals before they are compared, so a result of 0.118
        // passes, while 0.04, where the soft part starts, fails.
        Assert.Equal(0.12, Accent.Seconds(audio), 2);
    }
}
