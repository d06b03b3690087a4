namespace Zorvex.Content;

/// <summary>
/// Drives a set's lights from the music: lamp groups flash on their cued beats, everything flashes when the music
/// moves to its next part or a turn is won, and swinging lights keep time with <see cref="BeatPhase"/>. Lamps
/// that follow the turns glow acid green while the Gruum call, amber while the player answers, and flare
/// magenta on a missed turn. It listens to the stage that loaded the set, or to the bus it is given.
/// </summary>
public sealed class SetLightShow : Component
{
    /// <summary>The stage's tempo, beats a minute, until the clock has given two beats to measure.</summary>
    public const float RestingTempo = 144f;

    /// <summary>Seconds between looks for the stage's clock while it is not there yet.</summary>
    private const float LookAgainSeconds = 0.5f;

    private const float ShortestBeatSeconds = 0.2f;

    /// <summary>Seconds a change of turn colour takes, and how long a miss shows before the turn's colour returns.</summary>
    private const float TurnFadeSeconds = 0.15f;
    private const float MissSeconds = 0.6f;

    public static readonly Color OpponentTurn = SetPalette.AcidGreen;
    public static readonly Color PlayerTurn = SetPalette.Amber;
    public static readonly Color Between = SetPalette.WarmWhite;
    public static readonly Color Missed = SetPalette.Magenta;
    private const float LongestBeatSeconds = 1.5f;

    [Inject(Optional = true)] private BattleSettings? battleSettings = null;

    public LampGroup[] groups = Array.Empty<LampGroup>();

    private SignalBus? bus;
    private int beats;
    private double lastBeatTime = double.NaN;
    private float beatSeconds = 60f / RestingTempo;
    private float sinceBeat;
    private float untilLook;
    private Color turnColor = Between;
    private Color shownColor = Between;
    private float missLeft;
    private bool tintShown;
    private Color fadeFrom = Between;
    private Color fadeTo = Between;
    private float fadeTime;

    /// <summary>Heard beats since the set woke, with the fraction of the one under way.</summary>
    public float BeatPhase => beats + MathF.Min(1f, sinceBeat / beatSeconds);

    public bool IsListening => bus is not null;

    /// <summary>The colour of the lamps that follow the turns, as shown now.</summary>
    public Color TurnTint => shownColor;

    /// <summary>Hears the beat clock on this bus from now on instead of the stage's.</summary>
    public void Listen(SignalBus signals)
    {
        StopListening();
        bus = signals;
        bus.Subscribe<MainMusicSignals.BeatCome>(OnBeat);
        bus.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
        if (bus.IsDeclared<DanceTurnSignalController.OpponentTurnCame>())
        {
            bus.Subscribe<DanceTurnSignalController.OpponentTurnCame>(OnOpponentTurn);
            bus.Subscribe<DanceTurnSignalController.MyTurnCame>(OnMyTurn);
            bus.Subscribe<DanceTurnSignalController.IntervalCame>(OnInterval);
            bus.Subscribe<DanceTurnSignalController.SuccessTurn>(OnSuccess);
            bus.Subscribe<DanceTurnSignalController.MissTurn>(OnMiss);
        }
    }

    protected override void Update()
    {
        LookForTheStage();
        var seconds = Time.DeltaTime;
        sinceBeat += seconds;
        if (double.IsNaN(lastBeatTime) && sinceBeat >= beatSeconds)
        {
            // No clock yet: keep the swing going at the resting tempo.
            sinceBeat -= beatSeconds;
            beats++;
        }

        foreach (var group in groups)
        {
            group.Advance(seconds);
        }

        ShowTurn(seconds);
    }

    protected override void OnDestroy() => StopListening();

    /// <summary>The stage's main scene may load after the set wakes: look for its clock now and then until found.</summary>
    private void LookForTheStage()
    {
        if (bus is not null)
        {
            return;
        }

        untilLook -= Time.UnscaledDeltaTime;
        if (untilLook > 0f)
        {
            return;
        }

        untilLook = LookAgainSeconds;
        if (StageSignals() is { } stage)
        {
            Listen(stage);
        }
    }

    private void OnBeat(MainMusicSignals.BeatCome signal)
    {
        var now = Time.Time;
        if (!double.IsNaN(lastBeatTime))
        {
            beatSeconds = Math.Clamp((float)(now - lastBeatTime), ShortestBeatSeconds, LongestBeatSeconds);
        }

        lastBeatTime = now;
        beats++;
        sinceBeat = 0f;
        foreach (var group in groups)
        {
            if (group.HearsBeat(signal.Beat.beatInMeasure))
            {
                group.Flash();
            }
        }
    }

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal) => FlashAll();

    private void FlashAll()
    {
        foreach (var group in groups)
        {
            group.Flash();
        }
    }

    private void OnOpponentTurn(DanceTurnSignalController.OpponentTurnCame signal) => turnColor = OpponentTurn;

    private void OnMyTurn(DanceTurnSignalController.MyTurnCame signal) => turnColor = PlayerTurn;

    private void OnInterval(DanceTurnSignalController.IntervalCame signal) => turnColor = Between;

    private void OnSuccess(DanceTurnSignalController.SuccessTurn signal) => FlashAll();

    private void OnMiss(DanceTurnSignalController.MissTurn signal) => missLeft = MissSeconds;

    /// <summary>Fades the turn lamps to the turn's colour, or to the miss colour while a miss shows.</summary>
    private void ShowTurn(float seconds)
    {
        missLeft = MathF.Max(0f, missLeft - seconds);
        var target = missLeft > 0f ? Missed : turnColor;
        if (target != fadeTo)
        {
            fadeFrom = shownColor;
            fadeTo = target;
            fadeTime = 0f;
        }
        else if (shownColor == target && tintShown)
        {
            return;
        }

        fadeTime += seconds;
        shownColor = fadeTime >= TurnFadeSeconds ? target : Color.Lerp(fadeFrom, target, fadeTime / TurnFadeSeconds);
        tintShown = true;
        foreach (var group in groups)
        {
            if (group.FollowsTurns)
            {
                group.Tint = shownColor;
            }
        }
    }

    /// <summary>The signals of the main scene of the stage this set belongs to, once that scene is loaded.</summary>
    private SignalBus? StageSignals()
    {
        var stage = battleSettings?.stageIdx ?? -1;
        if (stage < 0 || stage >= StageSceneTable.stageInfoTable.Length)
        {
            return null;
        }

        var signals = World.Scenes.Get(StageSceneTable.GetMainSceneName(stage))?.Container.Signals;
        return signals is not null && signals.IsDeclared<MainMusicSignals.BeatCome>() ? signals : null;
    }

    private void StopListening()
    {
        bus?.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);
        bus?.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
        bus?.Unsubscribe<DanceTurnSignalController.OpponentTurnCame>(OnOpponentTurn);
        bus?.Unsubscribe<DanceTurnSignalController.MyTurnCame>(OnMyTurn);
        bus?.Unsubscribe<DanceTurnSignalController.IntervalCame>(OnInterval);
        bus?.Unsubscribe<DanceTurnSignalController.SuccessTurn>(OnSuccess);
        bus?.Unsubscribe<DanceTurnSignalController.MissTurn>(OnMiss);
        bus = null;
    }
}
