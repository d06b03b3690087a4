/*
 * Checks the sound-effect recipes from text to samples. One recipe with two sounds is parsed and
 * its fields compared, then its first sound is rendered several times to show that the result
 * depends on the seed and ends in silence. The last test feeds broken recipes to the parser and
 * expects the line and the reason in the message.
 */
using Zorvex.Bake;

namespace Zorvex.Tests.Tools.Bake;

public sealed class SfxTests
{
    private const string Recipe = """
        # two sounds
        sound zap 0.25 seed 9 level -3
          saw 1200>300 env 0.002 0.2 lowpass 6000>800 q 1.5
          noise env 0.001 0.05 highpass 3000 gain -12
        sound chime 0.5
          sine 880 env 0.001 0.1 repeat 4 0.1 spread 300
        """;

    [Fact]
    public void ReadsSoundsAndTheirLayers()
    {
        var sounds = SfxRecipes.Parse(Recipe, "x.sfx");

        // The comment line in the recipe yields no sound, and the order of the file is kept.
        Assert.Equal(["zap", "chime"], sounds.Select(s => s.Name));
        var zap = sounds[0];
        Assert.Equal((0.25, -3.0, 9), (zap.Seconds, zap.LevelLu, zap.Seed));
        var saw = zap.Layers[0];
        // "1200>300" is read as a sweep from the first pitch to the second, and "lowpass" selects
        // the filter.
        Assert.Equal((Wave.Saw, new Sweep(1200, 300, true), FilterKind.LowPass), (saw.Wave, saw.Hertz, saw.Filter));
        Assert.Equal((0.002, 0.2, 1.5), (saw.Attack, saw.Decay, saw.Q));
        Assert.Equal((Wave.Noise, -12.0), (zap.Layers[1].Wave, zap.Layers[1].GainDb));
        var chime = sounds[1].Layers[0];
        // "repeat 4 0.1" gives two values: the number of repeats and the seconds between them.
        Assert.Equal((4, 0.1, 300.0), (chime.Repeats, chime.Every, chime.SpreadCents));
    }

    [Fact]
    public void RendersTheSameSamplesForTheSameSeedAndEndsSilent()
    {
        var zap = SfxRecipes.Parse(Recipe, "x.sfx")[0];

        var once = SfxSynth.Render(zap);
        var again = SfxSynth.Render(zap);
        // The copy differs only in its seed, so any change in the samples comes from that.
        var reseeded = SfxSynth.Render(zap with { Seed = 10 });

        // 0.25 s at 48 kHz is 12000 frames.
        Assert.Equal(12000, once.Frames);
        Assert.Equal(once.Channels[0], again.Channels[0]);
        Assert.NotEqual(once.Channels[0], reseeded.Channels[0]);
        // Exactly zero, since a sound cut off above zero would end in a click.
        Assert.Equal(0, once.Channels[0][^1]);
        Assert.True(once.Channels[0].Max(Math.Abs) > 0.1);
    }

    [Theory]
    [InlineData("  sine 440", 1, "before any 'sound'")]
    [InlineData("sound a", 1, "expected 'sound NAME SECONDS'")]
    [InlineData("sound a 0.2\n  buzz 440", 2, "'buzz' is not a wave")]
    [InlineData("sound a 0.2\n  sine env 0.1 0.1", 2, "needs its pitch")]
    [InlineData("sound a 0.2\n  sine 440 wobble 3", 2, "unknown option 'wobble'")]
    [InlineData("sound a 0.2\n  sine 440 gain loud", 2, "gain 'loud'")]
    [InlineData("sound a 0.2\nsound b 0.2\n  sine 440", 2, "'a' has no layers")]
    public void BadRecipesNameTheLineAndTheReason(string text, int line, string reason)
    {
        var error = Assert.Throws<AuthoredFileException>(() => SfxRecipes.Parse(text, "bad.sfx"));

        Assert.StartsWith($"bad.sfx:{line}: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }
}
