using Zorvex.Bake;

namespace Zorvex.Tests.Tools.Bake;

public sealed class LevelTests
{
    private const int Rate = 48000;

    [Theory]
    [InlineData(1.0, 0.0)]
    [InlineData(0.1, -20.0)]
    public void SineInBothChannelsReadsItsLevelInLufs(double amplitude, double expected)
    {
        // A 1 kHz sine of full scale in both channels is 0 LUFS by definition of the K-weighted scale.
        var audio = Sine(997, amplitude, seconds: 3, silenceAfter: 0);

        Assert.Equal(expected, Loudness.IntegratedLufs(audio), 1);
    }

    [Fact]
    public void SilenceIsGatedOutOfTheAverage()
    {
        var withSilence = Sine(997, 0.1, seconds: 3, silenceAfter: 6);

        // Left in, six seconds of silence would pull the reading down to about -24.8 LUFS.
        Assert.InRange(Loudness.IntegratedLufs(withSilence), -20.5, -19.5);
    }

    [Fact]
    public void TruePeakSeesPeaksBetweenSamples()
    {
        // A quarter-rate sine shifted by 45 degrees never puts a sample on its crest: the samples reach
        // 0.707 while the wave reaches 1.
        var audio = new AudioBuffer(Rate, 1, Rate);
        for (var n = 0; n < Rate; n++)
        {
            audio.Channels[0][n] = (float)Math.Sin(Math.PI / 2 * n + Math.PI / 4);
        }

        Assert.Equal(-3.0, AudioBuffer.ToDecibels(audio.Channels[0].Max()), 1);
        Assert.InRange(TruePeak.Decibels(audio), -0.3, 0.3);
    }

    [Fact]
    public void LimiterHoldsTheCeilingAndLeavesQuietPassagesAlone()
    {
        var audio = Sine(200, 0.2, seconds: 2, silenceAfter: 0);
        for (var n = Rate; n < Rate + 480; n++)
        {
            audio.Channels[0][n] *= 6;
            audio.Channels[1][n] *= 6;
        }

        var early = audio.Channels[0][..(Rate / 2)];
        Leveller.Limit(audio, -3);

        Assert.True(TruePeak.Decibels(audio) <= -3, $"true peak {TruePeak.Decibels(audio):F2} dB");
        Assert.Equal(early, audio.Channels[0][..(Rate / 2)]);
        var steps = audio.Channels[0].Zip(audio.Channels[0].Skip(1), (a, b) => Math.Abs(b - a)).Max();
        Assert.True(steps < 0.1, $"the gain stepped by {steps:F3}");
    }

    private static AudioBuffer Sine(double hertz, double amplitude, double seconds, double silenceAfter)
    {
        var tone = (int)(seconds * Rate);
        var audio = new AudioBuffer(Rate, 2, tone + (int)(silenceAfter * Rate));
        for (var n = 0; n < tone; n++)
        {
            var x = (float)(amplitude * Math.Sin(2 * Math.PI * hertz * n / Rate));
            audio.Channels[0][n] = x;
            audio.Channels[1][n] = x;
        }

        return audio;
    }
}
