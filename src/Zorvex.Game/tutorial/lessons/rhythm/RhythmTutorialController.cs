/*
 * Plays each row of calls as eight guide beats and then eight player beats, driven by the music's
 * beat and measure events. OnBeatCome goes by state: it waits, lets GuideBeat fire the guide's
 * calls, or lets PlayerBeat fire the player's calls and start a coroutine that opens an answer
 * window for each. ChangeState leads from one state to the next and restarts beatCount at 0.
 * Answers come in through OnSuccessPose between the beats; they add up in turnSuccessCount and set
 * the row's process flag when complete, but the rows move on regardless.
 */
using Zorvex.InputTrial;
using Zorvex.Network;

namespace Zorvex;

/// <summary>
/// The rhythm lesson: the guide calls a row of eight beats, the player answers it beat by beat, each answer in a
/// short window after its beat; every row is played once and a missed answer never holds the lesson up.
/// </summary>
public sealed class RhythmTutorialController : Component
{
    public enum State
    {
        Wait = 0,
        GuideTurn = 1,
        PlayerTurn = 2,
        Retry = 3,
        Finished = 4,
    }

    public static class FlagAlias
    {
        public const int UP = ProcessFlag.TUTORIAL_RHYTHM_UP_SUCCESS;
        public const int DOWN = ProcessFlag.TUTORIAL_RHYTHM_DOWN_SUCCESS;
        public const int LR = ProcessFlag.TUTORIAL_RHYTHM_LR_SUCCESS;
        public const int CHOO = ProcessFlag.TUTORIAL_RHYTHM_CHOO_SUCCESS;
    }

    public const int guideInstBeatCount = 8;
    public const int playerTurnBeatCount = 8;
    public const int waitBeatCount = 8;
    public const int retryMaxCount = 0;

    /// <summary>Seconds an answer window stays open after its beat.</summary>
    public const float AnswerWindowSeconds = 0.3f;

    /// <summary>The guide's cue comes on this beat of its turn.</summary>
    private const int CueBeat = 5;

    [Inject] private SignalBus signals = null!;
    [Inject] private TutorialBgm bgm = null!;
    [Inject] private IntroductionSceneNetworking networking = null!;
    [Inject(Optional = true)] private InstructionPoseCheckController? posingController = null;

    public bool allSuccess;
    /// <summary>
    /// Needs at least one row before the guide's turn begins, since CallAt indexes it directly.
    /// </summary>
    public InstructionSet[] instructions = Array.Empty<InstructionSet>();

    private readonly DanceTutorialSignals.InstructionSuccess instructionSuccess = new();
    /// <summary>
    /// Key under which each window's input is added and removed, so one window has to be closed
    /// before the next opens.
    /// </summary>
    private readonly int instructionIndex = 0;
    private int instructionSetIndex;
    /// <summary>
    /// Row of the window opened last, -1 before the first; it is not cleared when a window closes.
    /// </summary>
    private int windowSetIndex = -1;
    private bool cancelCheckInput;
    private int turnSuccessCount;
    private bool waitMeasureOk;
    private int beatCount;
    private bool started;

    public State state { get; private set; } = State.Wait;

    public int InstructionSetIndex => instructionSetIndex;

    /// <summary>The calls of one row, one per beat; <see cref="Instruction.DUMMY"/> marks a beat without one.</summary>
    public readonly record struct InstructionSet(Instruction[] inst, int flag);

    public void StartTutorial()
    {
        if (started)
        {
            return;
        }

        started = true;
        signals.Fire(new DanceTutorialSignals.RhythmModeBegin());
        bgm.beatCome += OnBeatCome;
        bgm.measureCome += OnMeasureCome;
        if (posingController is not null)
        {
            posingController.onSuccessPose += OnSuccessPose;
        }
    }

    /// <summary>
    /// Fires the new state's signal before state itself changes, so a handler called from within
    /// Fire still reads the old one. The row and the success count are left to the callers.
    /// </summary>
    public void ChangeState(State next)
    {
        switch (next)
        {
            case State.GuideTurn:
                signals.Fire(new DanceTutorialSignals.InstructionTurnBegin());
                break;
            case State.PlayerTurn:
                signals.Fire(new DanceTutorialSignals.PlayerTurnBegin());
                break;
            case State.Finished:
                signals.Fire(new DanceTutorialSignals.TutorialEnd());
                break;
        }

        beatCount = 0;
        state = next;
    }

    public int GetCurrentValidInstructionCount() => ValidCount(instructionSetIndex);

    /// <summary>
    /// One player's flag is enough. Past the last row the answer is false, even with allSuccess.
    /// </summary>
    public bool CheckSuccessRhythm() => instructionSetIndex < instructions.Length
        && (allSuccess || networking.AnyProcessFlag(instructions[instructionSetIndex].flag));

    public void OnMeasureCome(int measureCount)
    {
        // Even measure numbers only, 0 included. Once set, this stays set, and the eight waiting
        // beats are counted from there.
        if (!waitMeasureOk && measureCount % 2 == 0)
        {
            waitMeasureOk = true;
        }
    }

    public void OnBeatCome()
    {
        switch (state)
        {
            case State.Wait when waitMeasureOk:
                beatCount++;
                if (beatCount >= waitBeatCount)
                {
                    ChangeState(State.GuideTurn);
                }

                break;
            case State.GuideTurn:
                GuideBeat();
                break;
            case State.PlayerTurn:
                PlayerBeat();
                break;
        }
    }

    /// <summary>
    /// Counts an answer for the row whose window it answered: the next row's guide turn begins on the very beat
    /// that opens the last window of a row, so the current row may already be the next one, or past the list.
    /// </summary>
    public void OnSuccessPose(SuccessPoseArg arg)
    {
        if (windowSetIndex < 0 || windowSetIndex >= instructions.Length)
        {
            return;
        }

        turnSuccessCount++;
        // With three calls in the row, the third answer sets the flag, and ComboCount runs 0, 1,
        // 2.
        if (turnSuccessCount >= ValidCount(windowSetIndex))
        {
            networking.SetProcessFlag(instructions[windowSetIndex].flag);
        }

        instructionSuccess.ComboCount = turnSuccessCount - 1;
        signals.Fire(instructionSuccess);
        cancelCheckInput = true;
    }

    protected override void OnDestroy()
    {
        if (!started)
        {
            return;
        }

        bgm.beatCome -= OnBeatCome;
        bgm.measureCome -= OnMeasureCome;
        if (posingController is not null)
        {
            posingController.onSuccessPose -= OnSuccessPose;
        }
    }

    private void GuideBeat()
    {
        var c = beatCount;
        FireGuideCall(CallAt(c));
        beatCount = c + 1;
        // Beat 5 gives a beatCount of 6, short of 8, so returning here skips no change of turn.
        if (c == CueBeat)
        {
            signals.Fire(new DanceTutorialSignals.GuideCue());
            return;
        }

        if (beatCount >= guideInstBeatCount)
        {
            // Reset only at the end of the guide's turn, because the last window of the previous
            // row can still be answered after that turn has begun.
            turnSuccessCount = 0;
            ChangeState(State.PlayerTurn);
        }
    }

    private void PlayerBeat()
    {
        var c = beatCount;
        var call = CallAt(c);
        // A beat without a call opens no window but still takes up its place in the turn.
        if (FirePlayerCall(call))
        {
            // A cancel left over from an earlier answer would close the new window early.
            cancelCheckInput = false;
            // The row is handed over now, because the index is raised below while the last window
            // is still open.
            StartRoutine(ActivatePoseInput(call, instructionSetIndex));
        }

        beatCount = c + 1;
        if (beatCount < playerTurnBeatCount)
        {
            return;
        }

        instructionSetIndex++;
        if (instructionSetIndex < instructions.Length)
        {
            ChangeState(State.GuideTurn);
            return;
        }

        // TutorialEnd goes out from ChangeState, ahead of RhythmModeEnd; in the finished state
        // further beats do nothing.
        ChangeState(State.Finished);
        signals.Fire(new DanceTutorialSignals.RhythmModeEnd());
    }

    private IEnumerator<Wait> ActivatePoseInput(Instruction call, int row)
    {
        windowSetIndex = row;
        posingController?.AddActivePoseInput(instructionIndex, call, 0,
            new TimingData { measure = 0, beat = 0, measureCount = 1 }, Instruction.INVALID);
        var end = Time.Time + AnswerWindowSeconds;
        while (Time.Time < end && !cancelCheckInput)
        {
            yield return Wait.Frame;
        }

        posingController?.RemoveActivePoseInput(instructionIndex);
        cancelCheckInput = false;
    }

    /// <summary>
    /// Pads a short row: {UP, DUMMY, DOWN} calls on beats 0 and 2, while beats 1 and 3 to 7 give
    /// DUMMY.
    /// </summary>
    private Instruction CallAt(int beat)
    {
        var row = instructions[instructionSetIndex].inst;
        return beat < row.Length ? row[beat] : Instruction.DUMMY;
    }

    /// <summary>
    /// Counts the whole row, so {UP, DUMMY, DOWN} gives 2, and the flag needs that many answers.
    /// Keep a row to eight entries, and to calls that FirePlayerCall accepts, because any others
    /// are counted here without getting a window. Past the last row the count is 0.
    /// </summary>
    private int ValidCount(int row) =>
        row < instructions.Length ? instructions[row].inst.Count(call => call != Instruction.DUMMY) : 0;

    private void FireGuideCall(Instruction call)
    {
        switch (call)
        {
            case Instruction.UP:
                signals.Fire(new DanceTutorialSignals.InstructionUP());
                break;
            case Instruction.DOWN:
                signals.Fire(new DanceTutorialSignals.InstructionDOWN());
                break;
            case Instruction.RIGHT:
                signals.Fire(new DanceTutorialSignals.InstructionRIGHT());
                break;
            case Instruction.LEFT:
                signals.Fire(new DanceTutorialSignals.InstructionLEFT());
                break;
            case Instruction.CHOO:
                signals.Fire(new DanceTutorialSignals.InstructionCHOO());
                break;
        }
    }

    /// <summary>
    /// True for the five calls that open an answer window. Keep the list the same as in
    /// FireGuideCall, or the guide would show a call that the player gets no window for.
    /// </summary>
    private bool FirePlayerCall(Instruction call)
    {
        switch (call)
        {
            case Instruction.UP:
                signals.Fire(new DanceTutorialSignals.PlayerUP());
                return true;
            case Instruction.DOWN:
                signals.Fire(new DanceTutorialSignals.PlayerDOWN());
                return true;
            case Instruction.RIGHT:
                signals.Fire(new DanceTutorialSignals.PlayerRIGHT());
                return true;
            case Instruction.LEFT:
                signals.Fire(new DanceTutorialSignals.PlayerLEFT());
                return true;
            case Instruction.CHOO:
                signals.Fire(new DanceTutorialSignals.PlayerCHOO());
                return true;
            default:
                return false;
        }
    }
}
