namespace Zorvex.Tests.Engine.Audio;

/// <summary>
/// A headless world with the standard mixer pulled by simulated time at 60 frames a second, recording every
/// block it renders so tests can look at the exact mix.
/// </summary>
internal sealed class AudioHarness : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    private readonly SimulatedClock clock = new();
    private readonly List<float> left = new();
    private readonly List<float> right = new();

    public AudioHarness()
    {
        Log.Reset();
        World = new World(clock);
        Mixer = AudioMixer.CreateStandard();
        System = AudioSystem.Install(World, Mixer, new PulledAudioOutput(Mixer, Record));
        Root = World.CreateNode("Sound");
    }

    public World World { get; }

    public AudioMixer Mixer { get; }

    public AudioSystem System { get; }

    public Node Root { get; }

    public double DspTime => System.DspTime;

    /// <summary>Left channel of everything rendered so far, indexed by stream frame.</summary>
    public IReadOnlyList<float> Left => left;

    public IReadOnlyList<float> Right => right;

    public AudioSource AddSource(AudioClip? clip, string group = AudioMixer.SoundGroup)
    {
        var source = new AudioSource { Clip = clip, PlayOnAwake = false, OutputGroup = Mixer.FindGroup(group) };
        return Root.AddChild("Source" + Root.Children.Count).Add(source);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Advance(FrameSeconds);
            World.Step(FrameSeconds);
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>A mono clip of one constant value: joins, gaps and overlaps show as wrong values in the mix.</summary>
    public static AudioClip Constant(string name, int frames, float value, int sampleRate = AudioMixer.SampleRate)
    {
        var samples = new float[frames];
        Array.Fill(samples, value);
        return AudioClip.FromSamples(name, samples, 1, sampleRate);
    }

    public static AudioClip Sine(string name, double seconds, float hertz, float amplitude = 0.5f)
    {
        var frames = (int)(seconds * AudioMixer.SampleRate);
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            samples[i] = amplitude * MathF.Sin(2 * MathF.PI * hertz * i / AudioMixer.SampleRate);
        }

        return AudioClip.FromSamples(name, samples, 1, AudioMixer.SampleRate);
    }

    public void Dispose() => World.Dispose();

    private void Record(ReadOnlySpan<float> block)
    {
        for (var i = 0; i < block.Length; i += AudioMixer.Channels)
        {
            left.Add(block[i]);
            right.Add(block[i + 1]);
        }
    }
}
