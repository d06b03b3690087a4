/*
 * Fires one of two signals, hit or miss, for a player turn once two conditions meet in either
 * order. MyTurnCame clears the counts and flags; opened checks and successes then raise the two
 * counters, and an enemy hit marks the turn failed. MyTurnWillEndInSec starts a countdown that
 * Update runs, while the close of a set's last window raises a second flag. Whichever comes later
 * passes through CheckTurnEnd to Decide.
 */
using Zorvex.Engine;
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Decides each player turn: a success when no attack hit the player and every pose that opened a check was
/// performed. The decision waits for the later of one beat before the turn's heard end and the close of the
/// set's last window. Poses are counted when their check opens, the same moment their successes can arrive.
/// </summary>
public sealed class TurnSuccessCheckController : Component
{
    /// <summary>Beats before the turn's end at which the timer runs out.</summary>
    public const float offsetScale = 1.0f;

    private readonly DanceTurnSignalController.SuccessTurn successTurn = new();
    private readonly DanceTurnSignalController.MissTurn missTurn = new();
    private bool failure;
    private int poseCount;
    private int poseSuccessCount;
    private float myTurnEndCounter = -1;
    /// <summary>
    /// Raised when a POSESET_LAST window closes, and lowered by a new turn, by a decision, or by a
    /// later window whose call is not filtered out as an attack.
    /// </summary>
    private bool myTurnPoseEnded;
    private bool isPaused;
    private MyTurnCounterState counterState = MyTurnCounterState.TurnEnd;

    [Inject] private SignalBus signals = null!;
    [Inject] private InstructionPoseCheckController posingController = null!;
    [Inject] private IMusicInfo musicInfo = null!;

    public enum MyTurnCounterState
    {
        TurnStart = 0,
        TurnEndWait = 1,
        /// <summary>
        /// Means only that the countdown has run out; the decision may still be waiting for the
        /// last window to close.
        /// </summary>
        TurnEnd = 2,
    }

    public int PoseCount => poseCount;

    public int PoseSuccessCount => poseSuccessCount;

    /// <summary>Decides now if the timer has run out and the last window has closed.</summary>
    public void CheckTurnEnd()
    {
        if (counterState == MyTurnCounterState.TurnEnd && myTurnPoseEnded)
        {
            // Lowered before deciding, so a repeated call does nothing until another last window
            // closes.
            myTurnPoseEnded = false;
            Decide();
        }
    }

    protected override void OnEnable()
    {
        signals.Subscribe<DanceTurnSignalController.MyTurnCame>(OnMyTurnCame);
        signals.Subscribe<DanceTurnSignalController.MyTurnWillEndInSec>(OnMyTurnWillEnd);
        signals.Subscribe<InGameSignals.PoseTimingCome>(OnWindowOpened);
        signals.Subscribe<InGameSignals.PoseTimingEnd>(OnWindowClosed);
        signals.Subscribe<InGameSignals.HitEnemyAttack>(OnHit);
        signals.Subscribe<InGameSignals.ChangePauseState>(OnPauseState);
        posingController.onSuccessPose += OnSuccess;
        posingController.onCheckOpened += OnCheckOpened;
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<DanceTurnSignalController.MyTurnCame>(OnMyTurnCame);
        signals.Unsubscribe<DanceTurnSignalController.MyTurnWillEndInSec>(OnMyTurnWillEnd);
        signals.Unsubscribe<InGameSignals.PoseTimingCome>(OnWindowOpened);
        signals.Unsubscribe<InGameSignals.PoseTimingEnd>(OnWindowClosed);
        signals.Unsubscribe<InGameSignals.HitEnemyAttack>(OnHit);
        signals.Unsubscribe<InGameSignals.ChangePauseState>(OnPauseState);
        posingController.onSuccessPose -= OnSuccess;
        posingController.onCheckOpened -= OnCheckOpened;
    }

    protected override void Update()
    {
        if (isPaused || counterState != MyTurnCounterState.TurnEndWait)
        {
            return;
        }

        // Unscaled time ignores the game's time scale, so the isPaused test above is what holds
        // the countdown during a pause.
        myTurnEndCounter -= Time.UnscaledDeltaTime;
        if (myTurnEndCounter <= 0)
        {
            myTurnEndCounter = -1;
            counterState = MyTurnCounterState.TurnEnd;
            CheckTurnEnd();
        }
    }

    private void OnMyTurnCame(DanceTurnSignalController.MyTurnCame _)
    {
        failure = false;
        poseCount = 0;
        poseSuccessCount = 0;
        myTurnPoseEnded = false;
        myTurnEndCounter = -1;
        counterState = MyTurnCounterState.TurnStart;
    }

    private void OnMyTurnWillEnd(DanceTurnSignalController.MyTurnWillEndInSec signal)
    {
        counterState = MyTurnCounterState.TurnEndWait;
        // With Sec at 2.0 and a beat of 0.5 s the countdown is 1.5 s; if Sec is no longer than a
        // beat, the next unpaused Update ends it.
        myTurnEndCounter = signal.Sec - (musicInfo.OneBeatTime * offsetScale);
    }

    private void OnCheckOpened(Instruction _) => poseCount++;

    private void OnWindowOpened(InGameSignals.PoseTimingCome signal)
    {
        if (!OptionFlag.Has(signal.Timing.optionFlag, OptionFlag.ATKTRIGGER | OptionFlag.UNBREAKABLE))
        {
            // Another window after a last one withdraws that close, so the countdown cannot decide
            // the turn while this window is still open.
            myTurnPoseEnded = false;
        }
    }

    private void OnSuccess(SuccessPoseArg _) => poseSuccessCount++;

    private void OnHit(InGameSignals.HitEnemyAttack _) => failure = true;

    private void OnWindowClosed(InGameSignals.PoseTimingEnd signal)
    {
        if (!OptionFlag.Has(signal.Timing.optionFlag, OptionFlag.POSESET_LAST))
        {
            return;
        }

        // If the countdown is still running, the check below does nothing and the flag waits for
        // Update to finish it.
        myTurnPoseEnded = true;
        CheckTurnEnd();
    }

    private void OnPauseState(InGameSignals.ChangePauseState signal) =>
        isPaused = signal.State != InGameSignals.PauseState.PauseOff;

    private void Decide()
    {
        // A missed or wrong pose is not reported here; it shows as a shortfall. Four checks opened
        // and three performed gives a miss, while a turn with no checks and no hit has equal
        // counts and succeeds.
        if (failure || poseCount != poseSuccessCount)
        {
            signals.Fire(missTurn);
        }
        else
        {
            signals.Fire(successTurn);
        }
    }
}
