using Zorvex.Playtest;
using Zorvex.Tests.Game.Rhythm;

namespace Zorvex.Tests.Tools.Playtest;

/// <summary>
/// The small rhythm stage as a player follows it: the music's heard time, its steady beat, the first seat's
/// answers from the choreography and the rating on show.
/// </summary>
internal sealed class RhythmStageView : IStageView
{
    private readonly RhythmStage stage;
    private readonly StageAnswer[] answers;

    public RhythmStageView(RhythmStage stage)
    {
        this.stage = stage;
        answers = Answers(stage).OrderBy(answer => answer.Seconds).ToArray();
    }

    public bool IsPlaying => stage.Player.IsPlaying;

    public double HeardSeconds => stage.Player.TimeSec;

    public double FirstBeatSeconds => 0.0;

    public double BeatSeconds => 60.0 / RhythmStage.Bpm;

    public IReadOnlyList<Key> PoseKeys { get; } = new[] { Key.Up, Key.Down, Key.Left, Key.Right, Key.Space };

    public int? RatingX10 => stage.Rating.GetCurrentViewingRateX10();

    public int? MaxRatingX10 => stage.MaxRatingX10;

    public bool TryNextAnswer(double afterSeconds, out StageAnswer answer)
    {
        foreach (var candidate in answers)
        {
            if (candidate.Seconds > afterSeconds)
            {
                answer = candidate;
                return true;
            }
        }

        answer = default;
        return false;
    }

    private static IEnumerable<StageAnswer> Answers(RhythmStage stage)
    {
        foreach (var data in stage.Settings.playerData[0].instructionData)
        {
            var part = stage.Music.GetPartDataById(data.partId)!;
            foreach (var set in data.chapterData.SelectMany(chapter => chapter.poseSet))
            {
                foreach (var timing in set.poseTimings)
                {
                    // The answer falls in the measures after the call, on the call's own beat; the first set's
                    // answer is two beats on.
                    var measure = part.audio.measures[timing.measure + set.measureCount];
                    var beatSeconds = (measure.endSec - measure.startSec) / measure.beatCount;
                    var beat = timing.beat + (set.measureCount == 0 ? 2 : 0) + (timing.halfBeat ? 0.5 : 0);
                    var seconds = part.startSec + measure.startSec + (beat * beatSeconds);
                    yield return new StageAnswer(seconds, new[] { KeyPlayer.KeyFor(timing.instruction) });
                }
            }
        }
    }
}
