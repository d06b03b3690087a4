/*
 * Checks how the audio mixer places sounds around a listener, and that its output is repeatable.
 * The placement theory plays a constant signal, so the last sample of each channel shows directly
 * what panning and attenuation left of Level. The determinism test runs one script in two separate
 * harnesses and compares clock, playback position and samples.
 */
namespace Zorvex.Tests.Engine.Audio;

public sealed class SpatialAndDeterminismTests
{
    private const float Level = 0.5f;

    /// <summary>
    /// Distance divides the level: 0.5 at 4 m gives 0.125. A blend of 0.5 lies halfway between the
    /// flat and the placed result, so the left ear gets (0.5 + 0) / 2 = 0.25.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float, float> Placements => new()
    {
        // where, x, z (metres from the listener), listener yaw (degrees), spatial blend, left, right
        { "2D ignores the place", 5f, 0f, 0f, 0f, Level, Level },
        { "right of the listener", 1f, 0f, 0f, 1f, 0f, Level },
        { "left, 4 m away: a quarter as loud", -4f, 0f, 0f, 1f, Level / 4, 0f },
        { "in front", 0f, 1f, 0f, 1f, Level, Level },
        { "to the right, with the listener turned to face it", 1f, 0f, 90f, 1f, Level, Level },
        { "half 3D, to the right", 1f, 0f, 0f, 0.5f, Level / 2, Level },
        { "beyond the far limit", 0f, 600f, 0f, 1f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void SourcesArePannedAndAttenuatedFromTheListener(
        string where, float x, float z, float yaw, float blend, float left, float right)
    {
        using var audio = new AudioHarness();
        var ears = audio.Root.AddChild("Ears");
        ears.Add(new AudioListener());
        ears.LocalEulerAngles = new Vector3(0, yaw, 0);
        var source = audio.AddSource(AudioHarness.Constant(where, 48000, Level));
        source.SpatialBlend = blend;
        source.Node.Position = new Vector3(x, 0, z);
        audio.Step();
        source.Play();
        audio.StepSeconds(0.2);
        Assert.Equal((left, right), (audio.Left[^1], audio.Right[^1]), new Near());
    }

    [Fact]
    public void TheSameFramesGiveTheSameMixToTheSample()
    {
        static (float[] Mix, double Clock, double Position) Run()
        {
            using var audio = new AudioHarness();
            var music = audio.AddSource(AudioHarness.Sine("music", 1.0, 330f), AudioMixer.BgmGroup);
            var voice = audio.AddSource(AudioHarness.Sine("voice", 0.3, 900f), AudioMixer.VoiceGroup);
            audio.Step();
            music.Loop = true;
            music.Play();
            audio.StepSeconds(0.4);
            // The voice starts 0.123 s into the second stretch, so the scheduled start, the
            // snapshot transition and the pitch change all overlap there.
            voice.PlayScheduled(audio.DspTime + 0.123);
            audio.Mixer.TransitionTo(audio.Mixer.FindSnapshot(AudioMixer.MuteSnapshot)!, 1.0);
            music.Pitch = 1.5f;
            audio.StepSeconds(1.0);
            return (audio.Left.ToArray(), audio.DspTime, music.PlaybackTime);
        }

        var first = Run();
        var second = Run();
        Assert.Equal(first.Clock, second.Clock);
        Assert.Equal(first.Position, second.Position);
        // The samples are compared exactly, with no tolerance.
        Assert.True(first.Mix.AsSpan().SequenceEqual(second.Mix), "the two mixes differ");
        // Two silent runs would also be equal, so some sound must be present.
        Assert.Contains(first.Mix, sample => sample != 0f);
    }

    private sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) < 1e-4f && Math.Abs(a.Item2 - b.Item2) < 1e-4f;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash, which only a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
