/*
 * Two music signals keep the state an answer needs: whether the clerk's part is playing, and which
 * measure began last with its audio-clock time. A successful pose then turns its own timing into a
 * time on that clock and schedules the next source in the buffer. The subscriptions last only
 * while the component is enabled.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// An enemy clerk cries out when the player's beam lands: one beat after a successful beam answer of its part,
/// scheduled on the audio clock from the measure the heard music last entered.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the stages' reaction voices")]
public sealed class ClerkDamageVoice : Component
{
    public static readonly int nextVoiceBeatCount = 1;

    public struct RecentlyMeasureAudioTime
    {
        public int measure;

        /// <summary>Seconds on the audio clock.</summary>
        public double dspTime;
    }

    public int partID;
    public AudioSource[] audioBuffer = [];

    private RecentlyMeasureAudioTime recentlyMeasureAudioTime;
    private bool enableCheck;
    private int audioBufferIndex;

    [Inject] private InstructionPoseCheckController posingController = null!;
    [Inject] private IMusicInfo musicInfo = null!;
    [Inject] private SignalBus signals = null!;

    protected override void OnEnable()
    {
        signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
        signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasureChanged);
        posingController.onSuccessPose += OnSuccess;
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
        signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasureChanged);
        posingController.onSuccessPose -= OnSuccess;
    }

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal) => enableCheck = signal.PartId == partID;

    /// <summary>
    /// Pairs the measure number with the clock as read when the signal arrives; OnSuccess counts
    /// from this fixed point.
    /// </summary>
    private void OnMeasureChanged(MainMusicSignals.MeasureChanged signal) =>
        recentlyMeasureAudioTime = new RecentlyMeasureAudioTime
        {
            measure = signal.Measure.measure,
            dspTime = AudioClockNow.Of(World),
        };

    private void OnSuccess(SuccessPoseArg arg)
    {
        if (!enableCheck || !InstructionUtil.IsChoo(arg.instruction) || audioBuffer.Length == 0)
        {
            return;
        }

        var timing = arg.timing;
        // Adds whole measures, beats and any half beat to the fixed point, plus the beat of delay.
        // With 2-second measures, 0.5-second beats and measure 4 entered at 10, an answer whose
        // measures sum to 4, on beat 2 with a half beat, sounds at 10 + 0 + 1.5 + 0.25 = 11.75.
        var time = recentlyMeasureAudioTime.dspTime
            + musicInfo.OneMeasureTime * (timing.measureCount + timing.measure - recentlyMeasureAudioTime.measure)
            + musicInfo.OneBeatTime * (timing.beat + nextVoiceBeatCount)
            + (timing.halfBeat ? musicInfo.OneBeatTime / 2 : 0);
        audioBuffer[audioBufferIndex].PlayScheduled(time);
        // Taking the sources in turn keeps a quick second hit off the source just scheduled, as
        // long as there is more than one.
        audioBufferIndex = (audioBufferIndex + 1) % audioBuffer.Length;
    }
}
