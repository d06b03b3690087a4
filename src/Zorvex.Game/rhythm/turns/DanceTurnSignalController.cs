/*
 * Keeps the measures on which the coming turns and interval fall, and fires signals when the early
 * measure clock reaches one or is a measure short of it. OnSetAnnounced plans the opponent's turn,
 * the player's turn and, for a chapter's last set, the interval; OnMeasureChanged carries the plan
 * out; OnPartLastMeasure drops what would run over into the next part. A set starting on measure 4
 * with measureCount 2 gives the opponent measures 4 and 5 and the player 6 and 7, with the end on
 * 8.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Turns the set announcements and the early measure clock into turn signals: opponent's turn, player's turn,
/// interval. Bind it before anything that announces sets, so that it handles each measure first: a one-measure
/// set announced on the measure of the current player's turn must not overwrite that turn's start.
/// </summary>
public sealed class DanceTurnSignalController : IInitializable
{
    private const int None = -1;

    private readonly MyTurnWillComeInSec myTurnWillComeInSec = new();
    private readonly MyTurnWillEndInSec myTurnWillEndInSec = new();
    private readonly OpponentTurnWillComeInSec opponentTurnWillComeInSec = new();
    private readonly PreIntervalCame preIntervalCame = new();
    private readonly OpponentTurnCame opponentTurnCame = new();
    private readonly MyTurnCame myTurnCame = new();
    private readonly MyTurnEnded myTurnEnded = new();
    private readonly IntervalCame intervalCame = new();

    [Inject] private IMusicInfo musicInfo = null!;
    [Inject] private SignalBus signals = null!;

    /// <summary>
    /// Measures are compared by number alone, without the part id, and None can't match a measure
    /// counted from 0.
    /// </summary>
    private int myTurnStartMeasure = None;
    private int myTurnEndMeasure = None;
    private int opponentTurnStartMeasure = None;
    private int intervalStartMeasure = None;
    private int turnMeasureCount;

    public static void DeclareSignals(SignalBus bus)
    {
        bus.Declare<OpponentTurnWillComeInSec>();
        bus.Declare<OpponentTurnCame>();
        bus.Declare<MyTurnWillComeInSec>();
        bus.Declare<MyTurnCame>();
        bus.Declare<MyTurnWillEndInSec>();
        bus.Declare<MyTurnEnded>();
        bus.Declare<PreIntervalCame>();
        bus.Declare<IntervalCame>();
        bus.Declare<SuccessTurn>();
        bus.Declare<MissTurn>();
        bus.Declare<FinishCheckChapter>();
    }

    public void Initialize()
    {
        signals.Subscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasureChanged);
        signals.Subscribe<InGameSignals.PrePoseStartMeasureCome>(OnSetAnnounced);
        signals.Subscribe<MainMusicSignals.MusicPartLastMeasureCome>(OnPartLastMeasure);
    }

    public void FireOpponentTurnWillCome()
    {
        opponentTurnWillComeInSec.Sec = SecondsToNextMeasure;
        signals.Fire(opponentTurnWillComeInSec);
    }

    public void FireMyTurnWillCome()
    {
        myTurnWillComeInSec.Sec = SecondsToNextMeasure;
        signals.Fire(myTurnWillComeInSec);
    }

    public void FireMyTurnWillEnd()
    {
        myTurnWillEndInSec.Sec = SecondsToNextMeasure;
        signals.Fire(myTurnWillEndInSec);
    }

    /// <summary>From the early measure change to the heard start of the next measure.</summary>
    private float SecondsToNextMeasure => musicInfo.OneMeasureTime + musicInfo.BeatOffset;

    private void OnSetAnnounced(InGameSignals.PrePoseStartMeasureCome signal)
    {
        var set = signal.Measure;
        turnMeasureCount = set.measureCount;
        opponentTurnStartMeasure = set.startMeasure;
        myTurnStartMeasure = set.startMeasure + set.measureCount;
        // The announcement comes one measure before the set starts, so the opponent's warning goes
        // out right here, while the player's waits for OnMeasureChanged.
        FireOpponentTurnWillCome();
        if (set.isLastSet)
        {
            intervalStartMeasure = set.chapterEndMeasure + 1;
        }
    }

    private void OnMeasureChanged(MainMusicSignals.MeasureChangedWithOffset signal)
    {
        var m = signal.Measure.measure;
        if (myTurnStartMeasure == m)
        {
            // The end is stored now because the next set can be announced during this turn and
            // overwrite turnMeasureCount. A one-measure turn also gets its will-end warning below
            // on this same measure, as its end is m + 1.
            myTurnEndMeasure = m + turnMeasureCount;
            signals.Fire(myTurnCame);
        }
        else if (myTurnStartMeasure == m + 1)
        {
            FireMyTurnWillCome();
        }

        if (myTurnEndMeasure == m)
        {
            myTurnEndMeasure = None;
            signals.Fire(myTurnEnded);
        }
        else if (myTurnEndMeasure == m + 1)
        {
            FireMyTurnWillEnd();
        }

        if (opponentTurnStartMeasure == m)
        {
            signals.Fire(opponentTurnCame);
        }

        if (intervalStartMeasure == m)
        {
            intervalStartMeasure = None;
            signals.Fire(intervalCame);
        }
        else if (intervalStartMeasure != 0 && intervalStartMeasure == m + 1)
        {
            // BeatOffset is left out here, so this counts to the next early measure change, unlike
            // the Sec values.
            preIntervalCame.waitSec = musicInfo.OneMeasureTime;
            signals.Fire(preIntervalCame);
        }
    }

    private void OnPartLastMeasure(MainMusicSignals.MusicPartLastMeasureCome signal)
    {
        if (signal.Part == Music.PartType.Battle)
        {
            // Measures start again from 0 in the next part, so a turn still planned would
            // otherwise match the same number there.
            opponentTurnStartMeasure = None;
            myTurnStartMeasure = None;
            // This holds a measure only while the player's turn is running, so an open turn gets
            // its end signal and a turn not yet begun gets none.
            if (myTurnEndMeasure >= 0)
            {
                myTurnEndMeasure = None;
                signals.Fire(myTurnEnded);
            }
        }

        // An interval due on this very measure is kept for OnMeasureChanged to fire. With this
        // class bound first, the clearing comes before InstructionPoseTimingController announces
        // the next part's opening set, so an interval planned by that set stays.
        if (intervalStartMeasure != signal.Measure.measure)
        {
            intervalStartMeasure = None;
        }
    }

    public sealed class OpponentTurnWillComeInSec
    {
        /// <summary>Seconds.</summary>
        public float Sec;
    }

    public sealed class OpponentTurnCame;

    public sealed class MyTurnWillComeInSec
    {
        public float Sec;
    }

    public sealed class MyTurnCame;

    public sealed class MyTurnWillEndInSec
    {
        public float Sec;
    }

    public sealed class MyTurnEnded;

    public sealed class PreIntervalCame
    {
        public float waitSec;
    }

    public sealed class IntervalCame;

    public sealed class SuccessTurn;

    public sealed class MissTurn;

    public sealed class FinishCheckChapter
    {
        public int ChapterNo;
        public int SuccessTurnCount;
        public int InstrucitonTurnCount;
    }
}
