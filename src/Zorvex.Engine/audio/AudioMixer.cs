namespace Zorvex.Engine;

/// <summary>
/// The process's one mixer: float stereo at <see cref="SampleRate"/>. The main thread builds the group tree, sets
/// exposed volumes and blends snapshots; an output (a sound device, or the host's clock when there is none) calls
/// <see cref="Render"/> from its own thread. The two sides meet only in a command ring and in single fields, so
/// neither waits on the other, and rendering allocates nothing.
/// </summary>
public sealed partial class AudioMixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>Frames mixed at a time; outputs ask for multiples of it.</summary>
    public const int BlockFrames = 512;

    public const int MaxVoices = 256;

    private const int CommandCapacity = 4096;

    private readonly AudioCommandQueue commands = new(CommandCapacity);
    private readonly Dictionary<string, AudioMixerGroup> groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioMixerGroup> exposed = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioMixerSnapshot> snapshots = new(StringComparer.Ordinal);
    private readonly Lock renderGate = new();
    private int commandsDropped;

    public AudioMixer()
    {
        Master = new AudioMixerGroup("Master", null);
        groups.Add(Master.Name, Master);
        Clock = new AudioClock();
        limiter = new PeakLimiter(SampleRate);
    }

    public AudioMixerGroup Master { get; }

    public AudioClock Clock { get; }

    public IReadOnlyCollection<AudioMixerGroup> Groups => groups.Values;

    /// <summary>Adds a group under <paramref name="parent"/> (the master when null); names are unique.</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        if (groups.ContainsKey(name))
        {
            throw new ArgumentException($"mixer already has a group named {name}", nameof(name));
        }

        var group = new AudioMixerGroup(name, parent ?? Master);
        groups.Add(name, group);
        group.Recompute();
        return group;
    }

    public AudioMixerGroup? FindGroup(string name) => groups.GetValueOrDefault(name);

    /// <summary>Names a volume parameter, in dB, that scales <paramref name="group"/>.</summary>
    public void ExposeVolume(string parameter, AudioMixerGroup group) => exposed[parameter] = group;

    public IEnumerable<string> ExposedParameters => exposed.Keys;

    /// <summary>Sets an exposed volume in dB; -80 and below is silent. An unknown name is logged once.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!exposed.TryGetValue(parameter, out var group))
        {
            Log.Once(LogLevel.Error, "mixer-parameter:" + parameter, $"mixer has no exposed parameter {parameter}");
            return false;
        }

        if (float.IsNaN(decibels))
        {
            Log.Once(LogLevel.Error, "mixer-nan:" + parameter, $"mixer parameter {parameter} set to NaN; ignored");
            return false;
        }

        group.ExposedLevel = Math.Min(decibels, Decibels.MaxBoost);
        group.Recompute();
        return true;
    }

    /// <summary>Reads an exposed volume back as it was set.</summary>
    public bool GetFloat(string parameter, out float decibels)
    {
        if (exposed.TryGetValue(parameter, out var group))
        {
            decibels = group.ExposedLevel;
            return true;
        }

        decibels = 0f;
        return false;
    }

    public AudioMixerSnapshot AddSnapshot(string name)
    {
        var snapshot = new AudioMixerSnapshot(name);
        snapshots.Add(name, snapshot);
        return snapshot;
    }

    public AudioMixerSnapshot? FindSnapshot(string name) => snapshots.GetValueOrDefault(name);

    /// <summary>Frames rendered since the mixer began: the stream position at the write head.</summary>
    public long RenderedFrames => Volatile.Read(ref renderedFrames);

    /// <summary>Main thread, once a frame: advances snapshot blends to <paramref name="dspTime"/>.</summary>
    public void Update(double dspTime)
    {
        AdvanceTransition(dspTime);
        var dropped = Interlocked.Exchange(ref commandsDropped, 0);
        if (dropped > 0)
        {
            Log.Once(LogLevel.Error, "mixer-commands", $"mixer dropped {dropped} commands: the ring was full");
        }

        if (Volatile.Read(ref voicesRefused) > 0)
        {
            Log.Once(LogLevel.Error, "mixer-voices", $"more than {MaxVoices} audio sources at once; extras are silent");
        }
    }

    internal MixerVoice CreateVoice(AudioMixerGroup? group)
    {
        var voice = new MixerVoice { Group = group ?? Master };
        Send(new AudioCommand { Kind = AudioCommandKind.Attach, Voice = voice });
        return voice;
    }

    internal void ReleaseVoice(MixerVoice voice) =>
        Send(new AudioCommand { Kind = AudioCommandKind.Detach, Voice = voice });

    internal void Send(in AudioCommand command)
    {
        if (!commands.TryEnqueue(command))
        {
            Interlocked.Increment(ref commandsDropped);
        }
    }

    /// <summary>
    /// Mixes into interleaved stereo; any length of whole frames, done in blocks of <see cref="BlockFrames"/>.
    /// Called by one output at a time; a second caller waits for the first.
    /// </summary>
    public void Render(Span<float> interleaved)
    {
        lock (renderGate)
        {
            var frames = interleaved.Length / Channels;
            var done = 0;
            while (done < frames)
            {
                var block = Math.Min(BlockFrames, frames - done);
                RenderBlock(interleaved.Slice(done * Channels, block * Channels));
                done += block;
            }
        }
    }
}
