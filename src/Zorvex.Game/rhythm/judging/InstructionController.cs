using Zorvex.Engine;

namespace Zorvex.InputTrial;

/// <summary>
/// Opens a pose check for every answer window and closes it with the window; turns successful beam poses into
/// beam signals timed on the audio clock; counts trials per chapter and reports each chapter's success rate at
/// its interval; selects the next part's choreography during the last measure of the part before it.
/// </summary>
public sealed class InstructionController : Component
{
    private const int ExpectedOpenWindows = 64;

    private readonly InGameSignals.ChapterEnd chapterEnd = new();
    private readonly InGameSignals.FireChargedChoo fireChargedChooSignal = new();
    private readonly InGameSignals.FireChoo fireChooSignal = new();
    private readonly InGameSignals.FireMicChoo fireMicChooSignal = new();
    private readonly InGameSignals.InstructionDataIndexUpdate dataIndexUpdate = new();
    private readonly InGameSignals.StartCharge startCharge = new();
    private readonly InGameSignals.StartChargeMicChoo startChargeMicChoo = new();
    private readonly InGameSignals.EndChargeMicChoo endChargeMicChoo = new();
    private readonly InGameSignals.EndChooTiming endChooTiming = new();
    private readonly Dictionary<InstructionData.PoseTiming, int> poseIdDic = new(ExpectedOpenWindows);
    private readonly InstructionResult result = new();
    private bool avoidAttackByInput;
    private int currentChapter;
    private int poseCounter;

    [Inject] private InstructionPoseCheckController posingController = null!;
    [Inject] private InstructionSettings settings = null!;
    [Inject] private SignalBus signals = null!;

    /// <summary>Set when the player poses with tracked hands; then attack calls are dodged, not answered.</summary>
    public bool vrEnabled;

    public InstructionResult Result => result;

    /// <summary>Whether a call opens a check (and so counts in its turn) in this play set-up.</summary>
    public static bool OpensCheck(InstructionData.PoseTiming timing, bool avoidAttackByInput) =>
        timing.instruction != Instruction.INVALID && (avoidAttackByInput
            || !OptionFlag.Has(timing.optionFlag, OptionFlag.ATKTRIGGER | OptionFlag.UNBREAKABLE));

    protected override void Start()
    {
        avoidAttackByInput = !vrEnabled;
        posingController.onSuccessPose += OnSuccess;
        signals.Subscribe<InGameSignals.PoseTimingCome>(OnWindowOpened);
        signals.Subscribe<InGameSignals.PoseTimingEnd>(OnWindowClosed);
        signals.Subscribe<DanceTurnSignalController.IntervalCame>(OnInterval);
        signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
        signals.Subscribe<MainMusicSignals.MusicPartLastMeasureCome>(OnPartLastMeasure);
    }

    protected override void OnDestroy()
    {
        if (!posingController.IsDestroyed)
        {
            posingController.onSuccessPose -= OnSuccess;
        }

        signals.Unsubscribe<InGameSignals.PoseTimingCome>(OnWindowOpened);
        signals.Unsubscribe<InGameSignals.PoseTimingEnd>(OnWindowClosed);
        signals.Unsubscribe<DanceTurnSignalController.IntervalCame>(OnInterval);
        signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
        signals.Unsubscribe<MainMusicSignals.MusicPartLastMeasureCome>(OnPartLastMeasure);
    }

    private void OnWindowOpened(InGameSignals.PoseTimingCome signal)
    {
        var timing = signal.Timing;
        if (!OpensCheck(timing, avoidAttackByInput))
        {
            return;
        }

        result.AddStartedTrialCount();
        var where = new TimingData
        {
            measure = timing.measure,
            beat = timing.beat,
            measureCount = timing.parentPoseSet?.measureCount ?? 0,
            halfBeat = timing.halfBeat,
        };
        posingController.AddActivePoseInput(poseCounter, timing.instruction, timing.optionFlag, where,
            Instruction.INVALID);
        poseIdDic[timing] = poseCounter;
        poseCounter++;
        if (timing.instruction == Instruction.MIC_CHOO)
        {
            signals.Fire(startChargeMicChoo);
        }
    }

    private void OnWindowClosed(InGameSignals.PoseTimingEnd signal)
    {
        var timing = signal.Timing;
        if (!poseIdDic.Remove(timing, out var key))
        {
            return;
        }

        posingController.RemoveActivePoseInput(key);
        if (timing.instruction == Instruction.MIC_CHOO)
        {
            signals.Fire(endChargeMicChoo);
        }

        if (InstructionUtil.IsChoo(timing.instruction))
        {
            signals.Fire(endChooTiming);
        }
    }

    private void OnSuccess(SuccessPoseArg arg)
    {
        result.AddSuccessTrialCount();
        if (InstructionUtil.IsChoo(arg.instruction))
        {
            var finish = OptionFlag.Has(arg.optionFlag, OptionFlag.FINISH_BLOW);
            if (finish || OptionFlag.Has(arg.optionFlag, OptionFlag.POSESET_LAST))
            {
                fireChargedChooSignal.IsFinal = finish;
                fireChargedChooSignal.SeDspTime = arg.seDspTime;
                fireChargedChooSignal.ClientId = arg.clientId;
                fireChargedChooSignal.Instruction = arg.instruction;
                signals.Fire(fireChargedChooSignal);
                return;
            }

            fireChooSignal.SeDspTime = arg.seDspTime;
            fireChooSignal.ClientId = arg.clientId;
            fireChooSignal.instruction = arg.instruction;
            signals.Fire(fireChooSignal);
        }
        else if (arg.instruction == Instruction.MIC_CHOO)
        {
            fireMicChooSignal.Measure = arg.timing.measure;
            fireMicChooSignal.Beat = arg.timing.beat;
            signals.Fire(fireMicChooSignal);
        }
        else if (arg.instruction == Instruction.LONGCHOO)
        {
            signals.Fire(startCharge);
        }
    }

    /// <summary>
    /// Reports the chapter that has just ended: its number within the part, and the rate of the trials counted
    /// for it. The counting index runs on over every part of the stage, so later parts never read earlier counts.
    /// </summary>
    private void OnInterval(DanceTurnSignalController.IntervalCame _)
    {
        chapterEnd.ChapterNo = currentChapter;
        chapterEnd.SuccessRate = result.GetSuccessRate(result.ChapterNo);
        signals.Fire(chapterEnd);
        currentChapter++;
        result.SetCurrentChapter(result.ChapterNo + 1);
    }

    private void OnPartChanged(MainMusicSignals.MusicPartChanged _) => currentChapter = 0;

    private void OnPartLastMeasure(MainMusicSignals.MusicPartLastMeasureCome signal)
    {
        var index = settings.FindInstructionDataIndex(Seats.LocalSeat(), signal.NextPartId);
        if (index >= 0)
        {
            dataIndexUpdate.index = index;
            signals.Fire(dataIndexUpdate);
        }
    }
}
