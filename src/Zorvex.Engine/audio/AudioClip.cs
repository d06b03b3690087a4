namespace Zorvex.Engine;

/// <summary>
/// Decoded sound: interleaved float samples in [-1, 1]. A clip read from a file knows its exact length at once and
/// may still be filling in on a worker thread; the mixer plays only the frames already decoded, and the decoder
/// runs far ahead of real time, so a clip can be played the moment it is created.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] samples;
    private long decodedFrames;

    private AudioClip(string name, float[] samples, int channels, int sampleRate, long lengthFrames, long decoded)
    {
        Name = name;
        this.samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        LengthSamples = lengthFrames;
        decodedFrames = decoded;
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>Length in frames (one sample per channel).</summary>
    public long LengthSamples { get; }

    public double LengthSeconds => (double)LengthSamples / SampleRate;

    /// <summary>Frames ready to play; equals <see cref="LengthSamples"/> once loading has finished.</summary>
    public long DecodedSamples => Volatile.Read(ref decodedFrames);

    public bool IsLoaded => DecodedSamples >= LengthSamples;

    /// <summary>Completes when the whole clip is decoded; faults with the reason if the file turned out bad.</summary>
    public Task Loaded { get; private set; } = Task.CompletedTask;

    /// <summary>The interleaved samples; frames past <see cref="DecodedSamples"/> are still silence.</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>A clip over samples made in code; the array is kept, not copied.</summary>
    public static AudioClip FromSamples(string name, float[] interleaved, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(interleaved);
        if (channels < 1 || sampleRate < 1 || interleaved.Length % channels != 0)
        {
            throw new ArgumentException(
                $"clip {name}: {interleaved.Length} samples do not make whole frames of {channels} channels " +
                $"at {sampleRate} Hz");
        }

        var frames = interleaved.Length / channels;
        return new AudioClip(name, interleaved, channels, sampleRate, frames, frames);
    }

    /// <summary>A clip of known length whose samples a decoder fills in through <paramref name="decode"/>.</summary>
    internal static AudioClip Streaming(
        string name, int channels, int sampleRate, long frames, Action<AudioClip, float[]> decode)
    {
        var clip = new AudioClip(name, new float[checked(frames * channels)], channels, sampleRate, frames, 0);
        clip.Loaded = Task.Run(() => decode(clip, clip.samples));
        return clip;
    }

    internal void PublishDecoded(long frames) => Volatile.Write(ref decodedFrames, Math.Min(frames, LengthSamples));

    /// <summary>Reads one channel of one frame; channels past the clip's own repeat its last one.</summary>
    internal float Read(long frame, int channel)
    {
        return samples[(frame * Channels) + Math.Min(channel, Channels - 1)];
    }

    public override string ToString() => $"{Name} ({Channels} ch, {SampleRate} Hz, {LengthSeconds:0.###} s)";
}
