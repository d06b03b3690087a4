/*
 * Turns beat and measure signals into pose signals for the local seat. OnMeasure and
 * OnPartLastMeasure announce sets, OnBeat matches the chapter's timings against the beat to start
 * calls and windows, and Update then runs the started ones in seconds. InstructionDataIndex picks
 * the part's data and a counter moved on by OnMeasure picks the chapter, so both must be current
 * before a beat is matched. Beats and measures carrying another part's id are ignored.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Walks the current part's choreography on the early beat clock: calls the opponent's poses, opens and closes
/// the player's answer windows (timed in game seconds from their opening beat), and announces each set one
/// measure ahead. Windows and half-beat calls live in fixed rings, so nothing is allocated per beat.
/// </summary>
public sealed class InstructionPoseTimingController : Component
{
    /// <summary>
    /// A slot is taken without checking that its old entry has ended, so no more than 32 windows,
    /// or 32 delayed calls, may be pending at once.
    /// </summary>
    public const int poseBufferSize = 32;

    /// <summary>Beats added to every answer window.</summary>
    public const float beatDurationOffset = 0.5f;

    private const float HalfBeat = 0.5f;

    /// <summary>A set answered in its own call's measure opens its windows this many beats after the call.</summary>
    private const int SameMeasureAnswerBeats = 2;

    private readonly ActivePoseElement[] activePoses = new ActivePoseElement[poseBufferSize];
    private readonly ActivePoseElement[] delayedCalls = new ActivePoseElement[poseBufferSize];
    /// <summary>
    /// Each signal object is refilled and fired again, so a subscriber should copy what it needs
    /// instead of keeping the object.
    /// </summary>
    private readonly InGameSignals.EnemyPoseTimingCome enemyPoseTimingCome = new();
    private readonly InGameSignals.PoseTimingCome poseTimingCome = new();
    private readonly InGameSignals.PoseTimingEnd poseTimingEnd = new();
    private readonly InGameSignals.PrePoseStartMeasureCome prePoseStartMeasureCome = new();
    private int poseBufferIndex;
    private int delayedCallIndex;
    private int clientId;
    private int chapter;
    private bool disablePose;

    [Inject] private IMusicInfo musicInfo = null!;
    [Inject] private SignalBus signals = null!;
    [Inject] private InstructionSettings settings = null!;

    public int InstructionDataIndex { get; private set; }

    public int ClientId => clientId;

    /// <summary>The seat's first entry for a part, or null; also restarts the chapter count.</summary>
    public InstructionData? GetPartInstructionData(int partId, int seat)
    {
        // InstructionDataIndex stays as it is here; only OnDataIndexUpdate moves it, and that
        // resets the chapter as well.
        chapter = 0;
        var index = settings.FindInstructionDataIndex(seat, partId);
        return index < 0 ? null : settings.GetInstructionData(seat, index);
    }

    protected override void Start()
    {
        signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
        signals.Subscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);
        signals.Subscribe<MainMusicSignals.MusicPartLastMeasureCome>(OnPartLastMeasure);
        signals.Subscribe<InGameSignals.InstructionDataIndexUpdate>(OnDataIndexUpdate);
        signals.Subscribe<InGameSignals.ResultTransitionStart>(OnResultTransition);
        clientId = Seats.LocalSeat();
        settings.InitDefaultPoseId(clientId);
        for (var i = 0; i < poseBufferSize; i++)
        {
            activePoses[i] = new ActivePoseElement();
            delayedCalls[i] = new ActivePoseElement();
        }
    }

    protected override void OnDestroy()
    {
        signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
        signals.Unsubscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);
        signals.Unsubscribe<MainMusicSignals.MusicPartLastMeasureCome>(OnPartLastMeasure);
        signals.Unsubscribe<InGameSignals.InstructionDataIndexUpdate>(OnDataIndexUpdate);
        signals.Unsubscribe<InGameSignals.ResultTransitionStart>(OnResultTransition);
    }

    protected override void Update()
    {
        var delta = Time.DeltaTime;
        for (var i = 0; i < poseBufferSize; i++)
        {
            AdvanceWindow(activePoses[i], delta);
            AdvanceDelayedCall(delayedCalls[i], delta);
        }
    }

    /// <summary>
    /// Takes at most one step per frame, WaitStart to Active or Active to End. A long frame that
    /// passes both times opens the window now and closes it on a later frame, so subscribers get
    /// the opening before the end. The counter isn't reset on opening, because endTime is measured
    /// from the opening beat too.
    /// </summary>
    private void AdvanceWindow(ActivePoseElement element, float delta)
    {
        if (element.state == ActivePoseElement.State.End)
        {
            return;
        }

        element.counter += delta;
        if (element.state == ActivePoseElement.State.Active)
        {
            if (element.counter >= element.endTime)
            {
                element.state = ActivePoseElement.State.End;
                poseTimingEnd.Timing = element.poseTiming!;
                signals.Fire(poseTimingEnd);
            }
        }
        else if (element.counter >= element.startTime)
        {
            element.state = ActivePoseElement.State.Active;
            poseTimingCome.Timing = element.poseTiming!;
            signals.Fire(poseTimingCome);
        }
    }

    /// <summary>
    /// A call has no duration, so it goes straight from WaitStart to End and endTime is not read.
    /// </summary>
    private void AdvanceDelayedCall(ActivePoseElement call, float delta)
    {
        if (call.state != ActivePoseElement.State.WaitStart)
        {
            return;
        }

        call.counter += delta;
        if (call.counter >= call.startTime)
        {
            call.state = ActivePoseElement.State.End;
            FireCall(call.poseTiming!);
        }
    }

    private InstructionData CurrentData => settings.GetInstructionData(clientId, InstructionDataIndex);

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        // Only new calls and windows stop here. Windows already in the ring still run to their end
        // in Update, and sets are still announced.
        if (disablePose)
        {
            return;
        }

        var data = CurrentData;
        var beat = signal.Beat;
        if (data.partId != beat.id)
        {
            return;
        }

        foreach (var set in data.GetChapterData(chapter).poseSet)
        {
            foreach (var timing in set.poseTimings)
            {
                if (beat.measure == timing.measure && beat.beatInMeasure == timing.beat)
                {
                    StartCall(timing);
                }

                // With measureCount 2, a call on measure 4 beat 1 is answered on measure 6 beat 1.
                // With measureCount 0 the answer comes on measure 4 beat 3; the sum isn't carried
                // into the next measure.
                var answerBeat = timing.beat + (set.measureCount == 0 ? SameMeasureAnswerBeats : 0);
                if (beat.measure == timing.measure + set.measureCount && beat.beatInMeasure == answerBeat)
                {
                    OpenWindow(timing);
                }
            }
        }
    }

    private void StartCall(InstructionData.PoseTiming timing)
    {
        if (!timing.halfBeat)
        {
            FireCall(timing);
            return;
        }

        var call = delayedCalls[delayedCallIndex];
        delayedCallIndex = (delayedCallIndex + 1) % poseBufferSize;
        call.poseTiming = timing;
        call.counter = 0;
        // At 0.5 seconds a beat the call goes out 0.25 seconds after this beat. The tempo is read
        // once, so a later change doesn't move a waiting call.
        call.startTime = musicInfo.OneBeatTime * HalfBeat;
        call.state = ActivePoseElement.State.WaitStart;
    }

    private void FireCall(InstructionData.PoseTiming timing)
    {
        enemyPoseTimingCome.Timing = timing;
        signals.Fire(enemyPoseTimingCome);
    }

    private void OpenWindow(InstructionData.PoseTiming timing)
    {
        var beatTime = musicInfo.OneBeatTime;
        var element = activePoses[poseBufferIndex];
        poseBufferIndex = (poseBufferIndex + 1) % poseBufferSize;
        element.poseTiming = timing;
        element.counter = 0;
        element.startTime = 0;
        // With beatDuration 1 and 0.5 seconds a beat, the window ends at (0.5 + 1) * 0.5 = 0.75
        // seconds. A half-beat timing moves both ends by 0.25, to 0.25 and 1.0, so its length
        // stays the same.
        element.endTime = (beatDurationOffset + timing.beatDuration) * beatTime;
        if (timing.halfBeat)
        {
            element.startTime = HalfBeat * beatTime;
            element.endTime += HalfBeat * beatTime;
            element.state = ActivePoseElement.State.WaitStart;
            return;
        }

        element.state = ActivePoseElement.State.Active;
        poseTimingCome.Timing = timing;
        signals.Fire(poseTimingCome);
    }

    private void OnMeasure(MainMusicSignals.MeasureChangedWithOffset signal)
    {
        var data = CurrentData;
        var measure = signal.Measure.measure;
        if (data.partId != signal.Measure.id)
        {
            return;
        }

        var current = data.GetChapterData(chapter);
        // endMeasure still belongs to the chapter: with endMeasure 7, the count moves on at
        // measure 8.
        if (current.endMeasure < measure)
        {
            chapter++;
        }

        var sets = current.poseSet;
        for (var i = 0; i < sets.Length; i++)
        {
            if (sets[i].startMeasure == measure + 1)
            {
                // The last set is the last in array order, so poseSet has to be sorted by measure
                // for the interval to follow the right one.
                Announce(measure + 1, sets[i], i == sets.Length - 1, current);
            }
        }
    }

    private void OnPartLastMeasure(MainMusicSignals.MusicPartLastMeasureCome signal)
    {
        if (signal.Part != Music.PartType.PrepareBattle)
        {
            return;
        }

        // OnMeasure looks one measure ahead within the playing part only, so a set on measure 0 of
        // the next part has to be announced from the part before it. The data is looked up by
        // NextPartId because InstructionDataIndex may still point at the current part.
        var index = settings.FindInstructionDataIndex(clientId, signal.NextPartId);
        if (index < 0)
        {
            return;
        }

        var first = settings.GetInstructionData(clientId, index).GetChapterData(0);
        if (first.startMeasure == 0 && first.poseSet.Length > 0)
        {
            Announce(0, first.poseSet[0], first.poseSet.Length == 1, first);
        }
    }

    /// <summary>
    /// The chapter's endMeasure goes along because DanceTurnSignalController plans the interval for
    /// the measure after it when isLastSet is true.
    /// </summary>
    private void Announce(int startMeasure, InstructionData.PoseSet set, bool isLastSet,
        InstructionData.ChapterData chapterData)
    {
        prePoseStartMeasureCome.Measure = new InGameSignals.PoseStartMeasure
        {
            startMeasure = startMeasure,
            measureCount = set.measureCount,
            isLastSet = isLastSet,
            chapterEndMeasure = chapterData.endMeasure,
        };
        signals.Fire(prePoseStartMeasureCome);
    }

    private void OnDataIndexUpdate(InGameSignals.InstructionDataIndexUpdate signal)
    {
        chapter = 0;
        InstructionDataIndex = signal.index;
    }

    private void OnResultTransition(InGameSignals.ResultTransitionStart _) => disablePose = true;
}
