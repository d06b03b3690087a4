/*
 * Builds a complete rhythm stage without sound or display for tests to drive frame by frame. The
 * constructor clears shared services, prepares settings and music, then loads a scene whose Build
 * method binds the parts and fills the public properties. A test then subscribes or calls Record,
 * calls Start, and steps with RunSeconds. Poses come either from a scripted hand or from key
 * events through a pad, chosen once at construction. Dispose the stage to release its world.
 */
using Zorvex.InputTrial;

namespace Zorvex.Tests.Game.Rhythm;

/// <summary>
/// A small stage on a headless world: a two-measure intro, then a battle part at 120 BPM (half-second beats,
/// exact in binary) with three one-measure sets in one chapter. Records every signal it is asked to.
/// </summary>
public sealed class RhythmStage : IDisposable
{
    public const int IntroId = 0;
    public const int BattleId = 1;
    public const float Bpm = 120f;

    /// <summary>The fixture's choreography, from the assets: three one-measure sets in one chapter.</summary>
    public static readonly string Choreography = File.ReadAllText(
        Path.Combine(Engine.Music.RepositoryFolder.Find(), "assets", "choreography", "fixture.normal.choreo"));

    public const int SecondBattleId = 2;

    /// <summary>
    /// The default 12 battle measures last 24 s, so with the 4 s intro the music ends at 28 s. A
    /// second battle part has the same length and follows the first.
    /// </summary>
    public RhythmStage(string? choreography = null, int battleMeasures = 12,
        BattleSettings? battle = null, bool secondBattle = false, int[]? rateTable = null, bool keys = false)
    {
        Keys = keys;
        // Static state left by an earlier test has to go before anything here registers itself.
        StaticServices.ResetAll();
        Log.Reset();
        Battle = battle ?? new BattleSettings();
        Settings = ChoreographyNotation.Parse(choreography ?? Choreography, "fixture.normal.choreo");
        Music = new Music
        {
            parts =
            [
                new Music.PartData
                {
                    id = IntroId,
                    partType = Music.PartType.PrepareBattle,
                    audio = MusicAudio.Steady(Bpm, 2),
                },
                new Music.PartData
                {
                    id = BattleId,
                    partType = Music.PartType.Battle,
                    audio = MusicAudio.Steady(Bpm, battleMeasures),
                },
            ],
        };
        if (secondBattle)
        {
            Music.parts = [.. Music.parts, new Music.PartData
            {
                id = SecondBattleId,
                partType = Music.PartType.Battle,
                audio = MusicAudio.Steady(Bpm, battleMeasures),
            }];
        }

        // Has to be set before the scene loads, because Build reads it for the stage data.
        RateTable = rateTable ?? [60];
        Music.InitPartData();
        World.Scenes.Register("Stage", Build);
        // Loading runs Build, so the properties below are filled by the time the constructor
        // returns.
        World.Scenes.Load("Stage");
    }

    public World World { get; } = new();

    /// <summary>Whether poses come from key events through the pad checker, or from <see cref="Hand"/>.</summary>
    public bool Keys { get; }

    /// <summary>
    /// Stays null unless Keys is true.
    /// </summary>
    public Input? Input { get; private set; }

    public int[] RateTable { get; }

    public BattleSettings Battle { get; }

    public InstructionSettings Settings { get; }

    public Music Music { get; }

    /// <summary>
    /// Read by the pose checks only when Keys is false.
    /// </summary>
    public ScriptedHand Hand { get; } = new();

    public SilentMusicPlayer Player { get; private set; } = null!;

    public InstructionPoseCheckController Checks { get; private set; } = null!;

    public InstructionController Instructions { get; private set; } = null!;

    public MainMusicInfo Clock { get; private set; } = null!;

    public LifeCountController Lives { get; private set; } = null!;

    public ViewingRateController Rating { get; private set; } = null!;

    public SignalBus Signals { get; private set; } = null!;

    public ScoreManager Score { get; private set; } = null!;

    /// <summary>Signal names in firing order, for the kinds passed to <see cref="Record{T}"/>.</summary>
    public List<string> Events { get; } = new();

    /// <summary>
    /// Subscribes from this moment on, so earlier signals are not in the list. An entry is the type
    /// name, followed by a space and the description if one is given. Recording the same type twice
    /// would list each signal twice.
    /// </summary>
    public void Record<T>(Func<T, string>? describe = null)
        where T : class => Signals.Subscribe<T>(payload =>
            Events.Add(describe is null ? typeof(T).Name : typeof(T).Name + " " + describe(payload)));

    /// <summary>Plays the hand perfectly: it takes each called pose as its window opens.</summary>
    public void PlayPerfectly() =>
        Signals.Subscribe<InGameSignals.PoseTimingCome>(signal => Hand.Pose = signal.Timing.instruction);

    /// <summary>
    /// Only lets the player run; no music time passes until the world is stepped.
    /// </summary>
    public void Start() => Player.Playing = true;

    public void RunSeconds(double seconds, int fps)
    {
        // Rounds to whole frames, so a product just under an integer does not lose one; 30 s at 72
        // fps gives 2160 steps.
        var frames = (int)Math.Round(seconds * fps);
        for (var i = 0; i < frames; i++)
        {
            World.Step(1.0 / fps);
        }
    }

    /// <summary>
    /// Stops scaled time before telling subscribers, so their handlers already see a time scale of
    /// 0. The world can still be stepped while paused.
    /// </summary>
    public void Pause()
    {
        World.Time.TimeScale = 0;
        Signals.Fire(new InGameSignals.ChangePauseState { State = InGameSignals.PauseState.PauseOn });
    }

    public void Resume()
    {
        World.Time.TimeScale = 1;
        Signals.Fire(new InGameSignals.ChangePauseState { State = InGameSignals.PauseState.PauseOff });
    }

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Order matters here: signals are declared and the settings, music and player bound before the
    /// installer runs, and the clock, lives and rating can be resolved only after it. The checker
    /// factory is in place before the controller that checks poses is added.
    /// </summary>
    private void Build(Scene scene)
    {
        var container = scene.Container;
        Signals = container.Signals;
        RhythmSignals.DeclareStageSignals(Signals);
        container.Bind(Battle);
        container.Bind(Settings);
        container.Bind(Music);
        container.Bind(new StageDataInstaller.StageRecord(FixtureStageData()));
        var root = scene.CreateRoot("Rhythm");
        Player = root.Add(new SilentMusicPlayer());
        container.BindWithInterfaces<IBgmPlayer>(Player);
        new RhythmInstaller { recordHandTravel = false }.InstallBindings(container);
        Clock = container.Resolve<MainMusicInfo>();
        Lives = container.Resolve<LifeCountController>();
        Rating = container.Resolve<ViewingRateController>();
        root.Add(new InstructionPoseTimingController());
        if (Keys)
        {
            Input = Input.Install(World);
            // The pad gets its keys through this shared current device, so it is set before the
            // pad is created.
            DeviceInput.Current = Input;
            var pad = root.Add(new GamepadButton());
            root.Add(new ConditionCheckerFactory { create = () => new PadButtonInputConditionChecker(pad) });
        }
        else
        {
            // Hands out the same object on each call, so a pose set on Hand reaches whichever
            // checker was created.
            root.Add(new ConditionCheckerFactory { create = () => Hand });
        }

        Checks = container.Bind(root.Add(new InstructionPoseCheckController()));
        Instructions = root.Add(new InstructionController());
        root.Add(new TurnSuccessCheckController());
        Score = root.Add(new ScoreManager());
    }

    /// <summary>Initial 10 %, the entries' shares, and a maximum that leaves nothing for secrets.</summary>
    private StageDataInstaller.StageData FixtureStageData() => new(
        "fixture", 0, default, default, new StageDataInstaller.ScoreData(10, 10 + RateTable.Sum(), RateTable, 0));

    /// <summary>
    /// The stage maximum in tenths of a percent: the default table gives (10 + 60) x 10 = 700. It
    /// must agree with the maximum passed in the stage data above.
    /// </summary>
    public int MaxRatingX10 => (10 + RateTable.Sum()) * 10;
}
