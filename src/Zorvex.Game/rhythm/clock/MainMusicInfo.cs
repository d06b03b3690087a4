/*
 * Turns the player's time into signals through two trackers that share one music table. Each frame
 * the early tracker runs first and sets the tempo, then the playback tracker reports what is
 * heard. Nothing fires until the player first reports that it is playing. Initialize must have run
 * for the starting tempo and the restart subscription to be in place.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// The beat clock. Every frame it maps the music's playback time to (part, measure, beat) twice: as heard, and
/// <see cref="beatOffset"/> ahead for gameplay that must be ready on the beat. Allocates nothing per frame.
/// </summary>
public sealed class MainMusicInfo : IMusicInfo, IInitializable, ITickable
{
    public const float baseBpm = 144f;

    /// <summary>Seconds the early clock runs ahead of the playback time.</summary>
    public const float beatOffset = 0.2f;

    private const int BeatsPerCountedMeasure = 4;

    private readonly MainMusicSignals.MeasureChangedWithOffset measureChangedWithOffset = new();
    private readonly MainMusicSignals.BeatComeWithOffset beatComeWithOffset = new();
    private readonly MainMusicSignals.MusicPartLastMeasureCome musicPartLastMeasureCome = new();
    private readonly MainMusicSignals.MeasureChanged measureChanged = new();
    private readonly MainMusicSignals.BeatCome beatCome = new();
    private readonly MeasureBeat measureBeatWithOffset = new();
    private readonly MeasureBeat measureBeat = new();
    private bool isBgmPlaying;

    [Inject] private IBgmPlayer bgmPlayer = null!;
    [Inject] private SignalBus signals = null!;
    [Inject] private Music music = null!;

    /// <summary>
    /// Changes only when the early tracker enters a new measure, so a new tempo is in force up to
    /// 0.2 seconds before it is heard.
    /// </summary>
    public float Bpm { get; private set; } = baseBpm;

    public float BaseBpm => baseBpm;

    public float BpmScale => Bpm / baseBpm;

    public float OneBeatTime => 60f / Bpm;

    /// <summary>
    /// At 144 beats per minute this is 60 / 144 * 4, about 1.67 seconds, in a three-beat measure
    /// too.
    /// </summary>
    public float OneMeasureTime => 60f / Bpm * BeatsPerCountedMeasure;

    public float BeatOffset => beatOffset;

    /// <summary>The early tracker, for readers that need the position between signals.</summary>
    public MeasureBeat EarlyPosition => measureBeatWithOffset;

    public MeasureBeat PlaybackPosition => measureBeat;

    public void Initialize()
    {
        // Reads the tempo at time 0 so that readers have it before the first tick; where no
        // measure lies there the lookup gives 144.
        music.GetMeasureIndex(0f, out _, out _, out var bpm);
        Bpm = bpm;
        signals.Subscribe<InGameSignals.BgmRestart>(OnBgmRestart);
    }

    public void Tick()
    {
        // A one-way latch: after the first playing frame the trackers follow TimeSec even while
        // IsPlaying is false.
        if (!isBgmPlaying)
        {
            if (!bgmPlayer.IsPlaying)
            {
                return;
            }

            isBgmPlaying = true;
            // The trackers already stand at measure 0, so their first tick sees no change there;
            // the opening measure is therefore announced by hand, with part id 0 when the music
            // has no parts.
            var firstPartId = music.PartCount > 0 ? music.GetPartData(0).id : 0;
            measureChangedWithOffset.Measure = new() { measure = 0, id = firstPartId };
            signals.Fire(measureChangedWithOffset);
        }

        var time = bgmPlayer.TimeSec;
        // The early tracker goes first, so its listeners have prepared, and Bpm is current, before
        // the heard signals of the same frame go out.
        TickEarly(time + beatOffset);
        TickPlayback(time);
    }

    public MainMusicSignals.BeatComeArg MakeBeatComeArg() => BeatArg(measureBeat);

    public MainMusicSignals.BeatComeArg MakeBeatComeArgWithOffset() => BeatArg(measureBeatWithOffset);

    public MainMusicSignals.MeasureArg MakeMeasureArg() => MeasureArg(measureBeat);

    public MainMusicSignals.MeasureArg MakeMeasureArgWithOffset() => MeasureArg(measureBeatWithOffset);

    public void OnBgmRestart(InGameSignals.BgmRestart _)
    {
        // Both trackers return to measure 0, beat 0, which the next tick compares against; Bpm and
        // the playing latch keep their values.
        measureBeatWithOffset.Reset();
        measureBeat.Reset();
    }

    private void TickEarly(float sec)
    {
        switch (measureBeatWithOffset.Tick(sec, music))
        {
            case MeasureBeat.TickResult.MeasureChanged:
                // Set before any signal fires, so listeners that read the tempo get that of the
                // new measure.
                Bpm = measureBeatWithOffset.Bpm;
                measureChangedWithOffset.Measure = MeasureArg(measureBeatWithOffset);
                signals.Fire(measureChangedWithOffset);
                // The tracker reports a measure change in place of a beat, so the measure's first
                // beat has to be fired here as well.
                beatComeWithOffset.Beat = BeatArg(measureBeatWithOffset);
                signals.Fire(beatComeWithOffset);
                // Measures count from 0: in a part of 8 this holds on entering measure 7.
                if (measureBeatWithOffset.Measure == measureBeatWithOffset.PartMeasureCount - 1)
                {
                    musicPartLastMeasureCome.Measure = MeasureArg(measureBeatWithOffset);
                    musicPartLastMeasureCome.Part = measureBeatWithOffset.PartType;
                    musicPartLastMeasureCome.NextPartId = measureBeatWithOffset.NextPartId;
                    signals.Fire(musicPartLastMeasureCome);
                }

                break;
            case MeasureBeat.TickResult.BeatCome:
                beatComeWithOffset.Beat = BeatArg(measureBeatWithOffset);
                signals.Fire(beatComeWithOffset);
                break;
        }
    }

    private void TickPlayback(float sec)
    {
        switch (measureBeat.Tick(sec, music))
        {
            case MeasureBeat.TickResult.MeasureChanged:
                // Mirrors the early path on the heard time, but leaves the tempo and the
                // last-measure notice to the early tracker.
                measureChanged.Measure = MeasureArg(measureBeat);
                signals.Fire(measureChanged);
                beatCome.Beat = BeatArg(measureBeat);
                signals.Fire(beatCome);
                break;
            case MeasureBeat.TickResult.BeatCome:
                beatCome.Beat = BeatArg(measureBeat);
                signals.Fire(beatCome);
                break;
        }
    }

    private static MainMusicSignals.BeatComeArg BeatArg(MeasureBeat tracker) =>
        new() { measure = tracker.Measure, beatInMeasure = tracker.BeatInMeasure, id = tracker.PartId };

    private static MainMusicSignals.MeasureArg MeasureArg(MeasureBeat tracker) =>
        new() { measure = tracker.Measure, id = tracker.PartId };
}
