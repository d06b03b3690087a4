/*
 * Prepares the title card and holds its state. Awake picks the title and spawns the effects, Start
 * gives the voice its clip, and StartPlay sets the card going; before that the state is Done and
 * Update has nothing to do. Update then leads it through IntroWait, Ready, Playing and MonitorExit
 * back to Done. Pause signals, heard only while enabled, halt these steps together with the
 * animator and the voice.
 */
namespace Zorvex;

/// <summary>
/// The episode's title card: after a short wait the title in the player's language appears with a flash and its
/// spoken title, stays until both have finished and a minimum time has passed, then shrinks away in 0.3 s of
/// real time with a disappear effect. It holds during a pause.
/// </summary>
public sealed partial class ReportTitleController : Component
{
    public const string flashEffRootPath = "Eff_root";

    /// <summary>Seconds of the shrink at the end.</summary>
    public const float ExitSec = 0.3f;

    [Inject] private SignalBus signals = null!;
    /// <summary>
    /// Without a clip set the voice keeps whatever clip its source already has.
    /// </summary>
    [Inject(Optional = true)] private StageAudioClips? inGameAudio = null;

    public LocalizedObject[] localizedObjects = Array.Empty<LocalizedObject>();
    /// <summary>
    /// Used when no localized entry matches the player's language.
    /// </summary>
    public Node? fallbackTitleObject;

    /// <summary>Seconds.</summary>
    public float minimumPlayingWaitTime = 2f;
    /// <summary>
    /// Counted before the title appears; minimumPlayingWaitTime starts from zero after it.
    /// </summary>
    public float introWaitTime = 0.5f;

    public Prefab? flashEffectTemplate;
    public Prefab? disappearEffectTemplate;
    public Node? disappearEffectRoot;
    public Node? audioSource;
    public string voiceAudioName = "";

    private Node? titleObject;
    private Animator? titleObjectAnim;
    private AudioSource? voice;
    private Node? flashEffect;
    private Node? disappearEffect;
    private bool pauseFlag;
    private float elapsedTime;
    private bool endEffectIsPlayed;
    private float exitCounter;

    /// <summary>
    /// Done is zero, so a new card counts as not playing until StartPlay is called.
    /// </summary>
    public enum State
    {
        Done = 0,
        IntroWait = 1,
        Ready = 2,
        Playing = 3,
        MonitorExit = 4,
    }

    public State state { get; private set; }

    public Node? TitleObject => titleObject;

    public void StartPlay() => state = State.IntroWait;

    /// <summary>
    /// Stays true through the closing shrink and during a pause.
    /// </summary>
    public bool IsPlaying() => state != State.Done;

    public readonly record struct LocalizedObject(Config.Language language, Node titleObject);

    protected override void Awake()
    {
        // English stands in while no configuration is loaded.
        var language = Config.Data?.languageConfig.text ?? Config.Language.en;
        titleObject = fallbackTitleObject;
        foreach (var entry in localizedObjects)
        {
            if (entry.language == language)
            {
                // The first entry for the language wins; later duplicates are ignored.
                titleObject = entry.titleObject;
                break;
            }
        }

        titleObjectAnim = titleObject?.GetComponent<Animator>();
        // The flash hangs below the title's own Eff_root node, so a title without that node gets
        // no flash.
        if (flashEffectTemplate is not null && titleObject?.Find(flashEffRootPath) is { } effectRoot)
        {
            flashEffect = World.Spawn(flashEffectTemplate, effectRoot);
        }

        if (disappearEffectTemplate is not null && disappearEffectRoot is not null)
        {
            disappearEffect = World.Spawn(disappearEffectTemplate, disappearEffectRoot);
        }
    }

    protected override void Start()
    {
        voice = audioSource?.GetComponent<AudioSource>();
        // Both a voice source and a found clip are needed; otherwise the source is left as it is.
        if (voice is not null && inGameAudio?.GetClip(voiceAudioName) is { } clip)
        {
            voice.Clip = clip;
        }
    }

    protected override void OnEnable() => signals.Subscribe<InGameSignals.ChangePauseState>(OnPauseChanged);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.ChangePauseState>(OnPauseChanged);

    private void OnPauseChanged(InGameSignals.ChangePauseState signal)
    {
        // Game over is no change of pause here: a paused card stays paused and a running one runs
        // on.
        if (signal.State == InGameSignals.PauseState.GameOver)
        {
            return;
        }

        pauseFlag = signal.State == InGameSignals.PauseState.PauseOn;
        if (titleObjectAnim is not null)
        {
            // A disabled animator stops advancing, so the animation time that Update waits on
            // stands still too.
            titleObjectAnim.Enabled = !pauseFlag;
        }

        if (pauseFlag)
        {
            voice?.Pause();
        }
        else
        {
            voice?.UnPause();
        }
    }
}
