/*
 * Plays real audio output through SDL drivers chosen by hint, stepping a world in wall time, and
 * checks the samples written and the behaviour of the clock. Each test calls UseDriver first, then
 * builds a RealTimeRun, which opens the output and installs the audio system, and then calls Run
 * one or more times. Hints and log sinks outlive a single test, so disposing the run takes both
 * back. The disk driver's file is the evidence for sample accuracy, while the clock readings and
 * captured warnings are the evidence for fallback.
 */
using System.Diagnostics;
using SDL;
using Zorvex.Desktop;
using static SDL.SDL3;

namespace Zorvex.Tests.Desktop.Audio;

/// <summary>The real output, on SDL's disk and dummy drivers. These run in real time, a second or two each.</summary>
[Collection("sdl-audio")]
public sealed class SdlAudioOutputTests
{
    /// <summary>
    /// Both values are exact in binary floating point, so recorded samples can be compared with ==.
    /// Neither is zero, which the recording test treats as silence.
    /// </summary>
    private const float First = 0.25f;
    private const float Second = -0.125f;

    private sealed class RealTimeRun : IDisposable
    {
        /// <summary>
        /// Locked on itself for each read and write, so a warning logged from another thread cannot
        /// change the list while it is being copied.
        /// </summary>
        private readonly List<string> warnings = new();

        public RealTimeRun(Func<AudioMixer, IAudioOutput?> open)
        {
            // Added before the output opens, so that warnings raised by the opening itself are
            // counted.
            Log.AddSink(Capture);
            World = new World(new SystemClock());
            Mixer = AudioMixer.CreateStandard();
            Opened = open(Mixer);
            // When opening fails, a pulled output takes its place so the system still has one to
            // run on. Opened stays null, which is how a test sees the failure.
            Output = Opened ?? new PulledAudioOutput(Mixer);
            System = AudioSystem.Install(World, Mixer, Output);
            Root = World.CreateNode("Sound");
        }

        public Node Root { get; }

        public World World { get; }

        public AudioMixer Mixer { get; }

        public IAudioOutput? Opened { get; }

        public IAudioOutput Output { get; }

        public AudioSystem System { get; }

        public List<double> Readings { get; } = new();

        public IReadOnlyList<string> SoundWarnings
        {
            get
            {
                lock (warnings)
                {
                    return warnings.ToList();
                }
            }
        }

        /// <summary>
        /// Steps the world by measured time, not by the nominal 8 ms: a sleep that really takes 11
        /// ms gives a step of 0.011. World time therefore keeps up with the wall clock, and a run
        /// may overshoot its length by about a frame.
        /// </summary>
        public void Run(double seconds, Action? eachFrame = null)
        {
            var watch = Stopwatch.StartNew();
            var last = 0.0;
            while (watch.Elapsed.TotalSeconds < seconds)
            {
                Thread.Sleep(8);
                var now = watch.Elapsed.TotalSeconds;
                World.Step(now - last);
                last = now;
                Readings.Add(System.DspTime);
                eachFrame?.Invoke();
            }
        }

        /// <summary>
        /// Closes the output before the world it plays for, and removes the sink only after both.
        /// Resetting the hints keeps this test's driver from carrying over to the next one.
        /// </summary>
        public void Dispose()
        {
            Output.Dispose();
            World.Dispose();
            Log.RemoveSink(Capture);
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
            SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        }

        private void Capture(LogEntry entry)
        {
            // The match is case-sensitive, and unrelated warnings are dropped so that tests can
            // count the sound warnings exactly.
            if (entry.Level == LogLevel.Warning && entry.Message.Contains("sound", StringComparison.Ordinal))
            {
                lock (warnings)
                {
                    warnings.Add(entry.Message);
                }
            }
        }
    }

    /// <summary>
    /// Must run before the output is opened, since the hints steer which driver SDL picks at that
    /// point.
    /// </summary>
    private static void UseDriver(string driver, string? diskFile = null)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, diskFile ?? "");
    }

    /// <summary>
    /// Uses the mixer's own sample rate, so that one clip frame corresponds to one output frame and
    /// frame counts can be compared exactly.
    /// </summary>
    private static AudioClip Constant(string name, int frames, float value)
    {
        var samples = new float[frames];
        Array.Fill(samples, value);
        return AudioClip.FromSamples(name, samples, 1, AudioMixer.SampleRate);
    }

    private static void AssertMonotonic(IReadOnlyList<double> readings)
    {
        // Equal neighbours pass: the clock may stand still between two frames but may not go back.
        for (var i = 1; i < readings.Count; i++)
        {
            Assert.True(readings[i] >= readings[i - 1], $"clock stepped back at reading {i}");
        }
    }

    [Fact]
    public void RecordedMixFromTheDeviceJoinsScheduledClipsOnTheExactSample()
    {
        var file = Path.Combine(Path.GetTempPath(), $"zorvex-mix-{Environment.ProcessId}.raw");
        UseDriver("disk", file);
        // Copied out of the run because the output is already disposed when they are compared.
        int deviceRate, deviceChannels;
        using (var run = new RealTimeRun(SdlAudioOutput.TryOpen))
        {
            var output = Assert.IsType<SdlAudioOutput>(run.Opened);
            (deviceRate, deviceChannels) = (output.DeviceSpec.freq, output.DeviceSpec.channels);
            Assert.Equal(SDL_AUDIO_F32, output.DeviceSpec.format);
            var a = run.Root.Add(new AudioSource { Clip = Constant("a", 14321, First), PlayOnAwake = false });
            var b = run.Root.Add(new AudioSource { Clip = Constant("b", 6789, Second), PlayOnAwake = false });
            run.Run(0.1);
            // Starts 0.2 s ahead to leave time for scheduling, rounded up to a whole sample. At a
            // rate of 48000, a time of 0.31001 s is sample 14880.48 and becomes 14881.
            var start = Math.Ceiling((run.System.DspTime + 0.2) * AudioMixer.SampleRate) / AudioMixer.SampleRate;
            a.PlayScheduled(start);
            // The second clip is due exactly where the first ends, 14321 frames after the start.
            b.PlayScheduled(start + a.Clip!.LengthSeconds);
            run.Run(1.0);
            Assert.Empty(run.SoundWarnings);
            AssertMonotonic(run.Readings);
        }

        // The file is split by the mixer's channel count below, which is only right if the device
        // took the mixer's format unchanged.
        Assert.Equal((AudioMixer.SampleRate, AudioMixer.Channels), (deviceRate, deviceChannels));
        var bytes = File.ReadAllBytes(file);
        File.Delete(file);
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        // Keeps the first channel of each frame, then drops the silence before the scheduled
        // start. Channels are picked before skipping, so the frame alignment holds.
        var left = samples.Where((_, i) => i % AudioMixer.Channels == 0).SkipWhile(s => s == 0f).ToArray();
        var firstRun = left.TakeWhile(s => s == First).Count();
        var secondRun = left.Skip(firstRun).TakeWhile(s => s == Second).Count();
        // A gap would put zeros between the runs and an overlap would put sums there, 0.125 for
        // these values; either one changes a count.
        Assert.Equal((14321, 6789), (firstRun, secondRun));
        Assert.Equal(0f, left[firstRun + secondRun]);
    }

    [Theory]
    [InlineData("dummy")]
    [InlineData("no-such-driver")]
    public void WithNoSoundCardOneWarningAndTheClockStillRuns(string driver)
    {
        UseDriver(driver);
        using var run = new RealTimeRun(SdlAudioOutput.TryOpen);
        Assert.Null(run.Opened);
        // Nothing calls Play here, so the source has to start by itself.
        var source = run.Root.Add(new AudioSource { Clip = Constant("tone", 48000, First) });
        run.Run(0.5);
        // One warning for the whole run, however many frames pass without a device.
        Assert.Single(run.SoundWarnings);
        AssertMonotonic(run.Readings);
        Assert.InRange(run.System.DspTime, 0.4, 0.7);
        Assert.InRange(source.PlaybackTime, 0.3, 0.6);
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("falls silent")]
    public void LosingTheDeviceFallsBackWithoutAStepAndReopens(string how)
    {
        var file = Path.Combine(Path.GetTempPath(), $"zorvex-loss-{Environment.ProcessId}.raw");
        UseDriver("disk", file);
        using var run = new RealTimeRun(SdlAudioOutput.TryOpen);
        using var cleanUp = new DeleteOnDispose(file);
        var output = Assert.IsType<SdlAudioOutput>(run.Opened);
        // Ten seconds' worth at 48000 frames a second, longer than the 3.5 s of runs below, so the
        // clip's end cannot limit the playback time.
        var source = run.Root.Add(new AudioSource { Clip = Constant("long", 48000 * 10, First) });
        run.Run(0.5);
        var before = source.PlaybackTime;
        if (how == "removed")
        {
            output.OnDeviceRemoved(output.Device, run.World.Clock.RealTimeSeconds);
            Assert.False(output.HasDevice);
        }
        else
        {
            // No removal is reported in this case; the output has to notice by itself that the
            // device has stopped, within the next one-second run.
            Assert.True(SDL_PauseAudioDevice(output.Device));
        }

        run.Run(1.0);
        Assert.False(output.HasDevice);
        // Playback must go on at wall speed through the loss, without a jump or a pause.
        Assert.InRange(source.PlaybackTime - before, 0.9, 1.1);
        run.Run(1.5);
        Assert.True(output.HasDevice);
        run.Run(0.5);
        Assert.Single(run.SoundWarnings);
        AssertMonotonic(run.Readings);
        // The three runs since the reading add up to 1.0 + 1.5 + 0.5 = 3.0 s, so neither falling
        // back nor reopening may lose or repeat more than 0.2 s.
        Assert.InRange(source.PlaybackTime - before, 2.8, 3.2);
    }

    private sealed class DeleteOnDispose(string path) : IDisposable
    {
        public void Dispose() => File.Delete(path);
    }
}
