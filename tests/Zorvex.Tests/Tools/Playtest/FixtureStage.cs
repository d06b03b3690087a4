/*
 * Stands in for a playing stage, with no music behind it. PlayerBench.Run writes the host's time
 * to HeardSeconds before each turn of the player, which can then ask TryNextAnswer what comes
 * next.
 */
using Zorvex.Playtest;

namespace Zorvex.Tests.Tools.Playtest;

/// <summary>A stage stand-in: a steady beat and a fixed list of answers, heard at the host's own time.</summary>
internal sealed class FixtureStage : IStageView
{
    private readonly StageAnswer[] answers;

    public FixtureStage(double firstBeatSeconds, double beatSeconds, params StageAnswer[] answers)
    {
        FirstBeatSeconds = firstBeatSeconds;
        BeatSeconds = beatSeconds;
        this.answers = answers;
    }

    public bool IsPlaying => true;

    public double HeardSeconds { get; set; }

    public double FirstBeatSeconds { get; }

    public double BeatSeconds { get; }

    public IReadOnlyList<Key> PoseKeys { get; } = new[] { Key.A, Key.S, Key.D, Key.Left, Key.Right };

    public int? RatingX10 => null;

    public int? MaxRatingX10 => null;

    public bool TryNextAnswer(double afterSeconds, out StageAnswer answer)
    {
        // The first match wins, so the answers must be given in rising time. The comparison is
        // strict: asking after 1.0 skips an answer at 1.0 and gives the one at 1.5.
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
}
