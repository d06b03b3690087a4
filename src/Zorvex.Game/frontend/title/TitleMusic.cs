namespace Zorvex;

/// <summary>
/// The title theme: its intro once, then its two halves in turn for as long as the title is up. Each part is
/// scheduled on the audio clock to start on the sample the one before ends, on two sources in turn, so the
/// joins have neither gap nor click.
/// </summary>
public sealed class TitleMusic : Component
{
    /// <summary>Seconds ahead of a join that the next part is scheduled.</summary>
    private const double LookaheadSeconds = 1.0;

    /// <summary>Seconds from the first frame to the intro's start, so that the first block is not cut.</summary>
    private const double StartDelaySeconds = 0.1;

    [Inject(Optional = true)] private AudioSystem? audio = null;

    public AudioClip? intro;
    public AudioClip[] loop = Array.Empty<AudioClip>();
    public AudioMixerGroup? output;

    private readonly AudioSource[] sources = new AudioSource[2];
    private double nextStart;
    private int nextPart = -1;
    private int nextSource;

    protected override void Start()
    {
        if (audio is null || (intro is null && loop.Length == 0))
        {
            Enabled = false;
            return;
        }

        for (var i = 0; i < sources.Length; i++)
        {
            sources[i] = Node.AddChild("MusicSource" + i).Add(new AudioSource { PlayOnAwake = false, OutputGroup = output });
        }

        nextStart = audio.DspTime + StartDelaySeconds;
        ScheduleNext();
    }

    protected override void Update()
    {
        if (audio!.DspTime > nextStart - LookaheadSeconds)
        {
            ScheduleNext();
        }
    }

    private void ScheduleNext()
    {
        var clip = nextPart < 0 ? intro : loop.Length > 0 ? loop[nextPart % loop.Length] : null;
        nextPart++;
        if (clip is null)
        {
            return;
        }

        var source = sources[nextSource];
        nextSource = 1 - nextSource;
        source.Clip = clip;
        source.PlayScheduled(nextStart);
        nextStart += clip.LengthSeconds;
    }
}
