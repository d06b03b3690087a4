namespace Zorvex.Engine;

/// <summary>
/// An output with no device: each frame it renders the mixer up to the host's time, a block ahead, so sources
/// advance, schedules fire and the clock runs exactly on host time. With a simulated host clock the whole mix is
/// a pure function of the frames, so one seed gives one run.
/// </summary>
public sealed class PulledAudioOutput : IAudioOutput
{
    /// <summary>How far the write head runs ahead of what counts as heard, as a device's buffer would.</summary>
    public const double AheadSeconds = (double)AudioMixer.BlockFrames / AudioMixer.SampleRate;

    private readonly AudioMixer mixer;
    private readonly AudioBlockSink? sink;
    private readonly float[] block = new float[AudioMixer.BlockFrames * AudioMixer.Channels];

    public PulledAudioOutput(AudioMixer mixer, AudioBlockSink? sink = null)
    {
        this.mixer = mixer;
        this.sink = sink;
    }

    public string Name => "host clock";

    public bool HasDevice => false;

    public void Update(double hostSeconds)
    {
        var clock = mixer.Clock;
        if (!clock.HasEstimate)
        {
            clock.Hold(-hostSeconds);
        }

        var wanted = (long)Math.Ceiling((clock.Target(hostSeconds) + AheadSeconds) * AudioMixer.SampleRate);
        while (mixer.RenderedFrames < wanted)
        {
            mixer.Render(block);
            sink?.Invoke(block);
        }
    }

    public void Dispose()
    {
    }
}
