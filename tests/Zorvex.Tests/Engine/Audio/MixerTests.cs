/*
 * Checks the mixer's exposed decibel volumes, snapshot blends, limiter and per-frame allocation.
 * Some tests read gains straight from a mixer; others play clips through the harness and measure
 * the recorded mix. Exposed volumes and snapshot levels are kept apart and combine in a group's
 * effective gain, which is why a blend can silence a group without changing its set volume.
 */
namespace Zorvex.Tests.Engine.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// Gain is 10^(dB / 20), so -6.0206 gives 0.5. At -80 and below the gain is exactly 0, though
    /// the level still reads back as set. 35 is cut to the maximum boost, a gain of 10.
    /// </summary>
    public static TheoryData<float, float, float> Levels => new()
    {
        // set dB, reads back, linear gain of the group
        { 0f, 0f, 1f },
        { -6.0206f, -6.0206f, 0.5f },
        { -20f, -20f, 0.1f },
        { -79.9f, -79.9f, 1.0116e-4f },
        { -80f, -80f, 0f },
        { -138f, -138f, 0f },
        { 35f, Decibels.MaxBoost, 10f },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void ExposedVolumesAreDecibelsReadBackAsSet(float set, float readBack, float gain)
    {
        var mixer = AudioMixer.CreateStandard();
        Assert.True(mixer.SetFloat("BgmVolume", set));
        Assert.True(mixer.GetFloat("BgmVolume", out var level));
        Assert.Equal(readBack, level);
        // The tolerance scales with the gain, so the tiny -79.9 dB gain is really tested and a
        // silent group must be exactly 0.
        Assert.Equal(gain, mixer.FindGroup(AudioMixer.BgmGroup)!.EffectiveGain, gain * 1e-3f);
        Assert.Equal(1f, mixer.FindGroup(AudioMixer.SoundGroup)!.EffectiveGain);
    }

    [Fact]
    public void UnknownParameterIsRefusedAndLoggedOnce()
    {
        var mixer = AudioMixer.CreateStandard();
        var errors = new List<string>();
        void Sink(LogEntry entry)
        {
            // Matches on the parameter's name, so entries logged by other code are not counted.
            if (entry.Message.Contains("NoSuchVolume", StringComparison.Ordinal))
            {
                errors.Add(entry.Message);
            }
        }

        Log.AddSink(Sink);
        try
        {
            Assert.False(mixer.SetFloat("NoSuchVolume", -3f));
            Assert.False(mixer.SetFloat("NoSuchVolume", -3f));
            // Reading the unknown name is refused too and must add no entry of its own.
            Assert.False(mixer.GetFloat("NoSuchVolume", out _));
        }
        finally
        {
            Log.RemoveSink(Sink);
        }

        Assert.Single(errors);
    }

    [Fact]
    public void MasterAndGroupVolumesScaleTheMix()
    {
        using var audio = new AudioHarness();
        var source = audio.AddSource(AudioHarness.Constant("level", 48000, 0.5f), AudioMixer.BgmGroup);
        audio.Mixer.SetFloat("BgmVolume", -6.0206f);
        audio.Mixer.SetFloat("MasterVolume", -6.0206f);
        audio.Step();
        source.Play();
        audio.StepSeconds(0.2);
        // The clip's 0.5 is halved by the group and again by the master: 0.125.
        Assert.Equal(0.125f, audio.Left[^1], 4);
    }

    [Fact]
    public void SnapshotBlendsOnTheAudioClockAndLeavesExposedVolumesAlone()
    {
        using var audio = new AudioHarness();
        var mixer = audio.Mixer;
        mixer.SetFloat("VoiceVolume", -12f);
        audio.Step();
        mixer.TransitionTo(mixer.FindSnapshot(AudioMixer.MuteSnapshot)!, 1.0);
        audio.StepSeconds(0.5);
        // Halfway through a one-second blend from 0 dB to silence the level is near -40, so the
        // blend is even in decibels and not in gain.
        Assert.InRange(mixer.Master.SnapshotLevel, -42f, -38f);
        Assert.True(mixer.IsBlending);
        // Brings the total to 1.1 s, past the end of the blend.
        audio.StepSeconds(0.6);
        Assert.Equal(Decibels.Silent, mixer.Master.SnapshotLevel);
        Assert.Equal(0f, mixer.FindGroup(AudioMixer.VoiceGroup)!.EffectiveGain);
        Assert.False(mixer.IsBlending);
        Assert.True(mixer.GetFloat("VoiceVolume", out var voice));
        Assert.Equal(-12f, voice);

        // A zero-length transition takes effect at once, so the gain is right with no step in
        // between. The voice group returns to its own -12 dB.
        mixer.TransitionTo(mixer.FindSnapshot(AudioMixer.DefaultSnapshot)!, 0);
        Assert.Equal(Decibels.ToGain(-12f), mixer.FindGroup(AudioMixer.VoiceGroup)!.EffectiveGain, 5);
    }

    [Fact]
    public void LimiterKeepsALoudMixUnderFullScale()
    {
        using var audio = new AudioHarness();
        // Eight tones of amplitude 0.9 could add up to 7.2, far over full scale.
        var sources = Enumerable.Range(0, 8)
            .Select(i => audio.AddSource(AudioHarness.Sine("loud" + i, 1.0, 110f * (i + 1), amplitude: 0.9f)))
            .ToList();
        audio.Step();
        sources.ForEach(source => source.Play());
        audio.StepSeconds(0.8);
        Assert.True(audio.Left.Max(MathF.Abs) <= PeakLimiterCeiling, "the mix went over the ceiling");
        // The lower bound catches a limiter that passes the ceiling check by turning everything
        // down too far.
        Assert.True(audio.Left.Max(MathF.Abs) > 0.5f, "the limiter crushed the mix");
    }

    /// <summary>-0.5 dBFS, with a hair for float rounding.</summary>
    private const float PeakLimiterCeiling = 0.9441f;

    /// <summary>
    /// Guards against garbage collection pauses during play. Looping, spatial and captured sources
    /// all run at once, so those paths are covered together.
    /// </summary>
    [Fact]
    public void SteadyPlayAllocatesNothingPerFrame()
    {
        using var audio = new AudioHarness();
        var listener = audio.Root.AddChild("Ears").Add(new AudioListener());
        for (var i = 0; i < 16; i++)
        {
            var source = audio.AddSource(AudioHarness.Sine("tone" + i, 0.3, 220f + (i * 50)));
            source.Loop = true;
            // Alternates flat and fully spatial sources, placed from left to right in front of the
            // listener.
            source.SpatialBlend = i % 2;
            source.Node.Position = new Vector3(i - 8, 0, 3);
            source.CaptureForAnalysis = true;
            source.Play();
        }

        var spectrum = new float[1024];
        var analysed = audio.Root.GetComponentsInChildren<AudioSource>()[0];
        // A second of play and one spectrum read come before the count starts, so that one-time
        // buffers and compilation are not charged to the loop. The 0.3 s clips have wrapped by
        // then as well.
        audio.StepSeconds(1.0);
        analysed.GetSpectrumData(spectrum);
        // Counts this thread's allocations alone, so tests running on other threads do not disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            audio.System.Run(audio.World);
            analysed.GetSpectrumData(spectrum);
            // Turning the listener keeps changing the direction of the spatial sources, so their
            // panning cannot rest on an unchanged pose.
            listener.Node.LocalEulerAngles = new Vector3(0, frame, 0);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
