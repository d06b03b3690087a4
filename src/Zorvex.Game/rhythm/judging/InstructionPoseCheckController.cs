using Zorvex.Engine;
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Holds the open pose checks, one per open answer window, and asks the judging back end every unpaused frame
/// whether one was performed. At most one check is settled a frame; after a success input is ignored for a beat,
/// so that one held pose cannot answer two calls.
/// </summary>
public sealed class InstructionPoseCheckController : Component
{
    /// <summary>Beats of refractory time after a success.</summary>
    public const float pauseBpmScale = 1.0f;

    /// <summary>
    /// Seconds from opening to answer, and of the early-clock offset, when the stage has no beat clock.
    /// </summary>
    private const double NoClockSeconds = 0.5;

    private const int ExpectedOpenChecks = 64;

    private readonly Dictionary<int, CheckRecord> activeData = new(ExpectedOpenChecks);
    private IInputConditionChecker conditionChecker = null!;
    private float pauseCounter;
    private bool forceStop;
    private bool isPaused;

    [Inject(Optional = true)] private IMusicInfo? musicInfo = null;
    [Inject] private SignalBus signals = null!;

    public event Action<SuccessPoseArg>? onSuccessPose;

    public event Action<SuccessPoseArg>? onFailurePose;

    public event Action<MissPoseArg>? onMissPoseInput;

    /// <summary>A check was opened: the one place where a turn learns that it has one more pose to answer.</summary>
    public event Action<Instruction>? onCheckOpened;

    /// <summary>The judging back end; replace it with <see cref="SwitchConditionChecker"/>.</summary>
    public IInputConditionChecker ConditionChecker => conditionChecker;

    public int OpenCheckCount => activeData.Count;

    public void SwitchConditionChecker(IInputConditionChecker checker) => conditionChecker = checker;

    public void AddActivePoseInput(int key, Instruction instruction, int optionFlag, TimingData timing,
        Instruction failureInstruction)
    {
        if (activeData.ContainsKey(key))
        {
            return;
        }

        var answerDelay = musicInfo?.OneBeatTime ?? NoClockSeconds;
        activeData.Add(key, new CheckRecord(instruction, optionFlag, timing, AudioClockNow.Of(World) + answerDelay));
        conditionChecker.AddInstruction(key, instruction, failureInstruction);
        onCheckOpened?.Invoke(instruction);
    }

    public void RemoveActivePoseInput(int key)
    {
        if (activeData.Remove(key, out var record))
        {
            onMissPoseInput?.Invoke(new MissPoseArg
            {
                instruction = record.Instruction,
                measure = record.Timing.measure,
                beat = record.Timing.beat,
                optionFlag = record.OptionFlag,
            });
        }

        conditionChecker.RemoveInstruction(key);
    }

    protected override void Awake()
    {
        var factory = GetComponent<ConditionCheckerFactory>();
        conditionChecker = factory?.Create() ?? new NoInputConditionChecker();
    }

    protected override void Start() => Node.Add(new InputSuccessFlagController());

    protected override void OnEnable()
    {
        signals.Subscribe<InGameSignals.Died>(OnDied);
        signals.Subscribe<InGameSignals.ChangePauseState>(OnPauseState);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.Died>(OnDied);
        signals.Unsubscribe<InGameSignals.ChangePauseState>(OnPauseState);
    }

    protected override void Update()
    {
        if (forceStop || isPaused)
        {
            return;
        }

        conditionChecker.UpdateCheckCondition();
        if (pauseCounter > 0)
        {
            pauseCounter -= Time.DeltaTime;
            return;
        }

        var key = -1;
        var clientId = Seats.ConfiguredClientId;
        if (conditionChecker.IsEnableCheckCondition())
        {
            if (conditionChecker.CheckSuccess(out key, ref clientId) && activeData.TryGetValue(key, out var done))
            {
                onSuccessPose?.Invoke(MakeArg(done, clientId));
                if (musicInfo is not null)
                {
                    pauseCounter = 60f / musicInfo.Bpm * pauseBpmScale;
                }
            }
            else if (conditionChecker.CheckFailure(out key, ref clientId) && activeData.TryGetValue(key, out var bad))
            {
                onFailurePose?.Invoke(MakeArg(bad, clientId));
            }
        }

        if (key >= 0)
        {
            activeData.Remove(key);
            conditionChecker.RemoveInstruction(key);
        }
    }

    private SuccessPoseArg MakeArg(CheckRecord record, int clientId) => new()
    {
        instruction = record.Instruction,
        optionFlag = record.OptionFlag,
        seDspTime = record.SeDspTime + (musicInfo?.BeatOffset ?? NoClockSeconds),
        clientId = clientId,
        timing = record.Timing,
    };

    private void OnDied(InGameSignals.Died _) => forceStop = true;

    private void OnPauseState(InGameSignals.ChangePauseState signal) =>
        isPaused = signal.State != InGameSignals.PauseState.PauseOff;

    private readonly record struct CheckRecord(Instruction Instruction, int OptionFlag, TimingData Timing,
        double SeDspTime);
}
