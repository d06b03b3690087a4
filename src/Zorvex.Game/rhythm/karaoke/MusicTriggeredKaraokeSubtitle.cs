/*
 * Plays sung subtitle lines from music beats. OnBeat matches the beat against the subtitles table
 * and either fires a request on the signal bus or calls Show, which starts the line in the stage.
 * Update then moves the wipe with elapsed time until EndLine hides the canvas and plays the burst.
 * displayDuration carries the state between them: negative means no line is running, zero or more
 * is the running line's length.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Sung lines on authored beats: standing in the stage at a fixed place (an entry animation, a wipe across the
/// line over its duration, a burst when the wipe ends), or sent to the head-up karaoke canvas.
/// </summary>
public sealed class MusicTriggeredKaraokeSubtitle : Component
{
    public static readonly int inStateHash = AnimatorHash.Of("in");

    public Action<string>? onDisplayStart;
    public TextType textType;
    public Prefab? endEffectTemplate;
    public KaraokeTextScriptableObject? textScriptableObject;
    public SubtitleData[] subtitles = Array.Empty<SubtitleData>();

    [Inject] private SignalBus signals = null!;

    /// <summary>
    /// One request object is refilled for each HUD line, so a receiver that holds on to it sees the
    /// next line's values.
    /// </summary>
    private readonly SubtitleSignals.RequestKaraoke requestKaraoke = new();
    private Animator? animator;
    private WorldText? textUI;
    private Node? uiCanvas;
    private Node? endEffect;
    private float displayDuration = -1f;
    private float elapsedTime;
    /// <summary>
    /// Remembers what OnEnable decided, so OnDisable unsubscribes just when there is a
    /// subscription, even if the play mode has changed since.
    /// </summary>
    private bool subscribed;

    public enum TextType
    {
        WorldSpaceFixed = 0,
        Hud = 1,
    }

    public sealed class SubtitleData
    {
        public int measure;
        public int beat;
        public int partId;

        /// <summary>Seconds the wipe takes.</summary>
        public float duration;

        public string textKey = "";
        public Color color = Color.White;
    }

    /// <summary>The wipe last set on the line, 0 to 1.</summary>
    public float Wipe { get; private set; }

    public bool IsShowing => displayDuration >= 0f;

    public string ShownText => textUI?.Text ?? "";

    protected override void Start()
    {
        textUI = Node.GetComponentInChildren<WorldText>(includeInactive: true);
        if (textUI is not null)
        {
            textUI.Text = "";
            uiCanvas = textUI.Node;
        }

        animator = GetComponent<Animator>();
        if (endEffectTemplate is not null)
        {
            endEffect = World.Spawn(endEffectTemplate, Node);
            endEffect.SetActive(false);
        }

        displayDuration = -1f;
    }

    protected override void OnEnable()
    {
        // Missing config data also subscribes, because null differs from VideoCapture.
        subscribed = Config.Data?.playMode != Config.PlayMode.VideoCapture;
        if (subscribed)
        {
            signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
        }
    }

    protected override void OnDisable()
    {
        if (subscribed)
        {
            signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
        }
    }

    protected override void Update()
    {
        if (displayDuration < 0f)
        {
            return;
        }

        elapsedTime += Time.DeltaTime;
        // With a duration of 2 s, 0.5 s elapsed gives 0.25. A zero duration gives 1 without
        // dividing by zero, and the line ends in the same update.
        Wipe = displayDuration > 0f ? MathF.Min(1f, elapsedTime / displayDuration) : 1f;
        if (textUI is not null)
        {
            KaraokeWipe.Set(textUI, Wipe);
        }

        if (elapsedTime >= displayDuration)
        {
            EndLine();
        }
    }

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        var beat = signal.Beat;
        // The loop goes on after a match: several HUD lines on one beat each fire, while in the
        // stage the last match replaces those before it.
        foreach (var subtitle in subtitles)
        {
            if (!beat.Equals(subtitle.measure, subtitle.beat, subtitle.partId))
            {
                continue;
            }

            var text = textScriptableObject?.GetText(subtitle.textKey) ?? KaraokeTextScriptableObject.fallbackString;
            if (textType == TextType.Hud)
            {
                requestKaraoke.Text = text;
                requestKaraoke.TextColor = subtitle.color;
                requestKaraoke.Duration = subtitle.duration;
                signals.Fire(requestKaraoke);
            }
            else
            {
                Show(text, subtitle);
            }
        }
    }

    private void Show(string text, SubtitleData subtitle)
    {
        // Listeners run before the text is replaced, so ShownText still returns the previous line
        // during this call.
        onDisplayStart?.Invoke(text);
        animator?.CrossFadeInFixedTime(inStateHash, 0f, 0);
        uiCanvas?.SetActive(true);
        if (textUI is not null)
        {
            textUI.Text = text;
            textUI.Settings = textUI.Settings with { Color = subtitle.color };
            KaraokeWipe.Set(textUI, 0f);
        }

        Wipe = 0f;
        displayDuration = subtitle.duration;
        elapsedTime = 0f;
    }

    /// <summary>
    /// The text itself is left in place, so ShownText keeps returning the last line after the
    /// canvas is hidden.
    /// </summary>
    private void EndLine()
    {
        uiCanvas?.SetActive(false);
        if (endEffect is not null && uiCanvas is not null)
        {
            endEffect.Position = uiCanvas.Position;
            endEffect.Rotation = uiCanvas.Rotation;
            endEffect.SetActive(true);
            ParticleUtil.PlayChildrenParticle(endEffect);
        }

        displayDuration = -1f;
    }
}
