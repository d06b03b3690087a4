using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvex.Desktop;

/// <summary>
/// The mix on the sound card: an SDL audio stream pulls float stereo at the mixer's rate from its own thread and
/// reports every buffer to the audio clock. If the callbacks stop (the device was unplugged, or SDL says it was
/// removed), the mixer is pulled by host time instead, the clock carries on without a step, and the device is
/// tried again every few seconds.
/// </summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput
{
    /// <summary>No callback for this long means the device is gone: about 23 buffers.</summary>
    private const double StallSeconds = 0.25;

    private const double ReopenSeconds = 2.0;
    private const int BytesPerFrame = AudioMixer.Channels * sizeof(float);

    private readonly AudioMixer mixer;
    private readonly PulledAudioOutput fallback;
    private readonly float[] block = new float[AudioMixer.BlockFrames * AudioMixer.Channels];
    private GCHandle self;
    private SDL_AudioStream* stream;
    private int deviceFrames;
    private long lastCallbackTimestamp;

    /// <summary>Stopwatch seconds minus host seconds; NaN until the first frame has told us the host's time.</summary>
    private double hostBase = double.NaN;

    private double nextReopen;
    private bool disposed;

    private SdlAudioOutput(AudioMixer mixer)
    {
        this.mixer = mixer;
        fallback = new PulledAudioOutput(mixer);
        self = GCHandle.Alloc(this);
    }

    public string Name => stream is null ? "host clock (sound device lost)" : $"device ({SDL_GetCurrentAudioDriver()})";

    public bool HasDevice => stream is not null;

    /// <summary>The device the stream plays on; 0 while there is none.</summary>
    internal SDL_AudioDeviceID Device => stream is null ? default : SDL_GetAudioStreamDevice(stream);

    /// <summary>The format the device itself runs at, once open.</summary>
    internal SDL_AudioSpec DeviceSpec { get; private set; }

    /// <summary>
    /// Opens the default playback device, or returns null after one warning when there is none (no sound card,
    /// SDL's dummy driver, a failed open). Then use a <see cref="PulledAudioOutput"/>: the clock runs on host time.
    /// </summary>
    public static SdlAudioOutput? TryOpen(AudioMixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warn($"no sound: audio could not start ({SDL_GetError()}); the clock runs on host time");
            return null;
        }

        if (SDL_GetCurrentAudioDriver() == "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            Log.Warn("no sound: the dummy audio driver has no device; the clock runs on host time");
            return null;
        }

        var output = new SdlAudioOutput(mixer);
        if (!output.OpenDevice(out var reason))
        {
            output.Dispose();
            Log.Warn($"no sound: the playback device did not open ({reason}); the clock runs on host time");
            return null;
        }

        Log.Info($"sound: {output.Name}, {output.DeviceSpec.freq} Hz, {output.deviceFrames}-frame device buffer");
        return output;
    }

    public void Update(double hostSeconds)
    {
        if (double.IsNaN(hostBase))
        {
            Volatile.Write(ref hostBase, StopwatchSeconds() - hostSeconds);
        }

        if (stream is not null && SecondsSinceCallback() > StallSeconds)
        {
            Log.Warn($"sound device stopped answering; the clock carries on from host time");
            LoseDevice(hostSeconds);
        }

        if (stream is not null)
        {
            return;
        }

        fallback.Update(hostSeconds);
        if (hostSeconds >= nextReopen)
        {
            nextReopen = hostSeconds + ReopenSeconds;
            // The new device has its own latency: its first report starts the clock's filter afresh.
            mixer.Clock.Restart();
            if (OpenDevice(out _))
            {
                Log.Info($"sound device back: {Name}");
            }
        }
    }

    /// <summary>For the main loop's SDL device-removed event: falls back at once if it was ours.</summary>
    public void OnDeviceRemoved(SDL_AudioDeviceID device, double hostSeconds)
    {
        if (stream is not null && SDL_GetAudioStreamDevice(stream) == device)
        {
            Log.Warn("sound device removed; the clock carries on from host time");
            LoseDevice(hostSeconds);
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        CloseStream();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Free();
    }

    private bool OpenDevice(out string reason)
    {
        var spec = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        var opened = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &OnAudio, GCHandle.ToIntPtr(self));
        if (opened is null)
        {
            reason = SDL_GetError() ?? "unknown reason";
            return false;
        }

        SDL_AudioSpec deviceSpec;
        int frames;
        if (SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(opened), &deviceSpec, &frames))
        {
            DeviceSpec = deviceSpec;
            deviceFrames = frames;
        }

        Volatile.Write(ref lastCallbackTimestamp, Stopwatch.GetTimestamp());
        stream = opened;
        SDL_ResumeAudioStreamDevice(opened);
        reason = "";
        return true;
    }

    private void LoseDevice(double hostSeconds)
    {
        CloseStream();
        mixer.Clock.HoldCurrent();
        nextReopen = hostSeconds + ReopenSeconds;
    }

    private void CloseStream()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }

    private double SecondsSinceCallback() =>
        Stopwatch.GetElapsedTime(Volatile.Read(ref lastCallbackTimestamp)).TotalSeconds;

    private static double StopwatchSeconds() => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAudio(IntPtr user, SDL_AudioStream* audioStream, int additionalBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(user).Target is SdlAudioOutput output)
        {
            output.Fill(audioStream, additionalBytes);
        }
    }

    /// <summary>Device thread: renders whole blocks until SDL has what it asked for; reports to the clock.</summary>
    private void Fill(SDL_AudioStream* audioStream, int additionalBytes)
    {
        Volatile.Write(ref lastCallbackTimestamp, Stopwatch.GetTimestamp());
        if (additionalBytes <= 0)
        {
            return;
        }

        var blocks = (additionalBytes + (AudioMixer.BlockFrames * BytesPerFrame) - 1)
            / (AudioMixer.BlockFrames * BytesPerFrame);
        var queuedFrames = SDL_GetAudioStreamQueued(audioStream) / BytesPerFrame;
        var hostOffset = Volatile.Read(ref hostBase);
        if (!double.IsNaN(hostOffset))
        {
            // What the listener hears now is everything rendered, less what waits in the stream and the device.
            var heard = (double)(mixer.RenderedFrames - queuedFrames - deviceFrames) / AudioMixer.SampleRate;
            var bufferSeconds = (double)blocks * AudioMixer.BlockFrames / AudioMixer.SampleRate;
            mixer.Clock.Observe(StopwatchSeconds() - hostOffset, heard, bufferSeconds);
        }

        fixed (float* samples = block)
        {
            for (var i = 0; i < blocks; i++)
            {
                mixer.Render(block);
                SDL_PutAudioStreamData(audioStream, (IntPtr)samples, block.Length * sizeof(float));
            }
        }
    }
}
