namespace Zorvex.Content;

/// <summary>
/// The host's voiced lines at authored moments of the music: each is spoken on its measure (heard time), with
/// her mouth moving, her talking groove and its subtitle; lines that come while she still speaks wait their
/// turn. She falls silent with the game when it pauses.
/// </summary>
public sealed class StageHostTalk : Component
{
    /// <summary>Seconds of quiet between two queued lines.</summary>
    public const float GapSeconds = 0.35f;

    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private InGameAudio? clips = null;

    public required AudioSource voice;
    public required VoiceSubtitle subtitle;

    /// <summary>The host's node; her animator is found below it once her costume is built.</summary>
    public required Node host;

    public Cue[] cues = Array.Empty<Cue>();

    /// <summary>A stage's own speaker: says a line with its subtitle and gives its length in seconds.</summary>
    public Func<string, float>? speak;

    /// <summary>Turns a line's id into its subtitle's message id.</summary>
    public Func<string, string> subtitleKey = static id => "vo_" + id;

    private readonly Queue<string> waiting = new();
    private float quiet;
    private bool paused;

    /// <summary>A line to speak on a measure of the heard music.</summary>
    public readonly record struct Cue(MainMusicSignals.MeasureArg at, string line);

    public int Waiting => waiting.Count;

    protected override void OnEnable()
    {
        signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasure);
        signals.Subscribe<InGameSignals.ChangePauseState>(OnPause);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasure);
        signals.Unsubscribe<InGameSignals.ChangePauseState>(OnPause);
    }

    protected override void Update()
    {
        if (paused || voice.IsPlaying)
        {
            return;
        }

        quiet += Time.DeltaTime;
        if (quiet >= GapSeconds && waiting.TryDequeue(out var line))
        {
            Speak(line);
        }
    }

    private void OnMeasure(MainMusicSignals.MeasureChanged signal)
    {
        foreach (var cue in cues)
        {
            if (signal.Measure.Equals(cue.at))
            {
                waiting.Enqueue(cue.line);
            }
        }
    }

    private void Speak(string line)
    {
        if (speak is not null)
        {
            quiet = -speak(line);
            host.GetComponentInChildren<LiraeAnimator>()?.CrossFade(LiraeAnimator.STATE_TALK_IN,
                LiraeAnimator.defaultFadeTime);
            return;
        }

        if (clips?.GetClip(line) is not { } clip)
        {
            Log.Once(LogLevel.Warning, "host-line-" + line, $"the host has no clip for the line {line}");
            return;
        }

        voice.Clip = clip;
        voice.Play();
        quiet = 0f;
        subtitle.Play(subtitleKey(line), (float)clip.LengthSeconds);
        host.GetComponentInChildren<LiraeAnimator>()?.CrossFade(LiraeAnimator.STATE_TALK_IN,
            LiraeAnimator.defaultFadeTime);
    }

    private void OnPause(InGameSignals.ChangePauseState signal)
    {
        var pause = signal.State != InGameSignals.PauseState.PauseOff;
        if (pause == paused)
        {
            return;
        }

        paused = pause;
        if (pause)
        {
            voice.Pause();
        }
        else
        {
            voice.UnPause();
        }
    }
}
