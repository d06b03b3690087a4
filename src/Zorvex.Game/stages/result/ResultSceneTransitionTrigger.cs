using Zorvex.Network;

namespace Zorvex;

/// <summary>
/// Ends the stage at its authored final measure: freezes the score, fades to white, mutes the music, brings the
/// player back to the origin, waits for the other players, hands over the ratings and the calories, switches the
/// stage off and loads the result scenes. It hands over once per stage, however many trigger measures come.
/// </summary>
public sealed partial class ResultSceneTransitionTrigger : Component
{
    /// <summary>Game seconds to wait for the other players before handing over without them.</summary>
    public const float ResultReadyTimeoutSec = 5f;

    [Inject] private SignalBus signals = null!;
    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private IViewingRateController viewingRateController = null!;
    [Inject(Optional = true)] private IHandMovingDistanceRecording? handMovingDistanceRecording = null;
    [Inject(Optional = true)] private PlayerRig? playerRig = null;
    [Inject(Optional = true)] private PlayerModelController? playerModelController = null;
    [Inject(Optional = true)] private CaptureSettings? captureSettings = null;
    [Inject(Optional = true)] private ScoreManager? scoreManager = null;

    public MainMusicSignals.MeasureArg resultTriggerMeasure;
    public MainMusicSignals.MeasureArg exhibitionTriggerMeasure;
    public bool enableViewingSetting;
    public MainMusicSignals.MeasureArg viewingTriggerMeasure;

    /// <summary>Seconds of game time.</summary>
    public float waitTimeToFadeOut = 0.5f;
    public float waitTimeDuringFadeOut = 0.5f;
    public float faderDuration = 1f;
    public float bgmMuteDuration = 0.5f;
    public float bgmMuteDelay;

    /// <summary>The screen fader of the shared tree.</summary>
    public CameraFader? fader;

    private readonly InGameSignals.ResultTransitionStart transitionStart = new();
    private bool triggerEntried;
    private bool handOverStarted;

    public bool HandOverStarted => handOverStarted;

    /// <summary>The result scenes have been asked for and the stage is switched off.</summary>
    public bool HandOverDone { get; private set; }

    protected override void Start()
    {
        triggerEntried = true;
        signals.Subscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);
        if (Config.Data?.playMode == Config.PlayMode.VideoCapture
            && captureSettings?.Sequence.disableResultTransition == true)
        {
            Destroy(this);
        }
    }

    protected override void OnDestroy()
    {
        if (triggerEntried)
        {
            signals.Unsubscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);
        }
    }

    private void OnMeasure(MainMusicSignals.MeasureChangedWithOffset signal)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        var measure = signal.Measure;
        if (enableViewingSetting && battleSettings.playMode == BattleSettings.PlayMode.ViewingShow
            && measure.Equals(viewingTriggerMeasure))
        {
            BeginHandOver();
        }

        var ending = Config.Data?.playMode == Config.PlayMode.Exhibition
            ? exhibitionTriggerMeasure
            : resultTriggerMeasure;
        if (measure.Equals(ending))
        {
            BeginHandOver();
        }
    }

    /// <summary>The result scenes expect one hand-over: a second trigger measure starts nothing.</summary>
    private void BeginHandOver()
    {
        if (handOverStarted)
        {
            return;
        }

        handOverStarted = true;
        StartRoutine(HandOver());
    }
}
