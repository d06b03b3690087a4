/*
 * Takes each authored entry one way through Wait, Active and Done. Start builds a CheckWork per
 * entry, OnMeasure activates it, and then either a matching beam through Fired or the timeout in
 * Update ends it through Finish. Both look only at Active entries, so whichever comes first
 * decides and the other finds nothing left to do.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Keeps or drops a timeline track by whether the player answers in time: from an authored measure, a matching
/// beam within 2.4 s drops a <see cref="CheckType.Success"/> entry's track, and no matching beam by then drops a
/// <see cref="CheckType.Failure"/> entry's track.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage timelines: report 1 authors no timeline whose tracks hang on the player's answer yet")]
public sealed class SideDozuzidazuruTimelineController : Component
{
    /// <summary>Seconds of game time an entry waits for its beam.</summary>
    public const float checkWaitTime = 2.4f;

    /// <summary>
    /// Names the outcome that drops the track. Success: a beam drops it, a timeout keeps it.
    /// Failure: a beam keeps it, a timeout drops it.
    /// </summary>
    public enum CheckType
    {
        Success = 0,
        Failure = 1,
    }

    public sealed class Data
    {
        public Instruction instruction;
        public CheckType checkType;
        public int partID;
        public int measure;
        public TimelineDirector? targetTimeline;
        public string trackName = "";
    }

    public sealed class CheckWork
    {
        public enum State
        {
            Wait = 0,
            Active = 1,
            Done = 2,
        }

        public required Data data;
        public State state;

        /// <summary>Seconds since the entry became active.</summary>
        public float counter;
    }

    public Data[] data = [];

    /// <summary>
    /// Empty until Start has run, so signals that arrive earlier change nothing.
    /// </summary>
    private CheckWork[] checkWorks = [];

    [Inject] private SignalBus signals = null!;

    public IReadOnlyList<CheckWork> CheckWorks => checkWorks;

    /// <summary>
    /// The number of entries is fixed here, but each CheckWork refers to its Data object, so later
    /// edits to an entry's fields still count.
    /// </summary>
    protected override void Start() => checkWorks = data.Select(entry => new CheckWork { data = entry }).ToArray();

    protected override void OnEnable()
    {
        signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasure);
        signals.Subscribe<InGameSignals.FireChoo>(OnFire);
        signals.Subscribe<InGameSignals.FireChargedChoo>(OnFireCharged);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasure);
        signals.Unsubscribe<InGameSignals.FireChoo>(OnFire);
        signals.Unsubscribe<InGameSignals.FireChargedChoo>(OnFireCharged);
    }

    protected override void Update()
    {
        foreach (var work in checkWorks)
        {
            if (work.state != CheckWork.State.Active)
            {
                continue;
            }

            work.counter += World.Time.DeltaTime;
            if (work.counter >= checkWaitTime)
            {
                // Time ran out with no matching beam. The entry ends in either case, but only a
                // Failure entry loses its track.
                Finish(work, unbind: work.data.checkType == CheckType.Failure);
            }
        }
    }

    private void OnMeasure(MainMusicSignals.MeasureChanged signal)
    {
        foreach (var work in checkWorks)
        {
            // Only waiting entries react, so hearing the same measure again does not restart one
            // that is active or done.
            if (work.state == CheckWork.State.Wait && signal.Measure.Equals(work.data.measure, work.data.partID))
            {
                work.state = CheckWork.State.Active;
            }
        }
    }

    /// <summary>
    /// Plain and charged beams count alike; only the instruction they carry matters.
    /// </summary>
    private void OnFire(InGameSignals.FireChoo signal) => Fired(signal.instruction);

    private void OnFireCharged(InGameSignals.FireChargedChoo signal) => Fired(signal.Instruction);

    private void Fired(Instruction call)
    {
        foreach (var work in checkWorks)
        {
            // A beam fired before the entry's measure is not remembered. One beam can finish
            // several active entries that share its instruction.
            if (work.state == CheckWork.State.Active && work.data.instruction == call)
            {
                Finish(work, unbind: work.data.checkType == CheckType.Success);
            }
        }
    }

    private static void Finish(CheckWork work, bool unbind)
    {
        if (unbind)
        {
            // Binding the track to null is what drops it. Without a timeline this step is skipped,
            // and the entry still becomes Done.
            work.data.targetTimeline?.SetBinding(work.data.trackName, null);
        }

        work.state = CheckWork.State.Done;
    }
}
