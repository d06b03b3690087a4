using Zorvex.Network;

namespace Zorvex.Playtest;

/// <summary>
/// A new player's first minutes from a fresh data folder: the notices, the title's story entry, calibration,
/// both lessons and into the first episode, with the tutorial saved as done. Answering every call on the beat
/// (the default, or with an offset), every pose and rhythm row must be passed; idle, the show still goes on.
/// </summary>
public sealed class TutorialRoad : IRoad
{
    private const double LimitSeconds = 420.0;

    /// <summary>Every bit a lesson sets for a call or row passed.</summary>
    private static readonly int[] LessonBits =
    {
        ProcessFlag.TUTORIAL_POSE_UP_SUCCESS, ProcessFlag.TUTORIAL_POSE_DOWN_SUCCESS,
        ProcessFlag.TUTORIAL_POSE_RIGHT_SUCCESS, ProcessFlag.TUTORIAL_POSE_LEFT_SUCCESS,
        ProcessFlag.TUTORIAL_POSE_CHOO_SUCCESS, ProcessFlag.TUTORIAL_POSE_POSE_SUCCESS,
        ProcessFlag.TUTORIAL_RHYTHM_UP_SUCCESS, ProcessFlag.TUTORIAL_RHYTHM_DOWN_SUCCESS,
        ProcessFlag.TUTORIAL_RHYTHM_LR_SUCCESS, ProcessFlag.TUTORIAL_RHYTHM_CHOO_SUCCESS,
    };

    private readonly bool idle;
    private TutorialStageView? stage;
    private Scene? watched;
    private int passed;
    private bool reportedBits;

    public TutorialRoad(bool idle) => this.idle = idle;

    public string Name => idle ? "tutorial-idle" : "tutorial";

    public string Summary => idle
        ? "fresh data folder, calibration, then no answers at all: the tutorial must still reach the first episode"
        : "fresh data folder, calibration, every lesson call answered on the beat (--offset-ms), into the first episode";

    public double TimeLimitSeconds(PlaytestOptions options) => LimitSeconds;

    public IPlayer DefaultPlayer(PlaytestOptions options) => new TutorialPlayer(idle ? null : options.OffsetMs);

    public void Prepare(string dataDirectory)
    {
    }

    public IStageView? Stage(World world)
    {
        var tutorial = world.Scenes.Get(SceneAlias.TUTORIAL);
        if (tutorial is null)
        {
            return null;
        }

        if (!ReferenceEquals(tutorial, watched) && tutorial.FindComponent<TutorialBgm>() is { } bgm)
        {
            watched = tutorial;
            stage = new TutorialStageView(tutorial, bgm);
        }

        if (tutorial.FindComponent<IntroductionSceneNetworking>() is { } networking)
        {
            passed = LessonBits.Count(bit => networking.CheckMyProcessFlag(bit));
        }

        return stage;
    }

    public RoadOutcome? Check(PlayerView view, PlaytestOptions options)
    {
        if (!Storage.CheckProgressFlag(Storage.ProgressFlag.CompletedTutorial) || !view.IsOpen(SceneAlias.REPORT_01))
        {
            return null;
        }

        if (!reportedBits)
        {
            reportedBits = true;
            Console.Error.WriteLine($"tutorial: {passed} of {LessonBits.Length} calls and rows passed, " +
                $"{stage?.CallCount ?? 0} calls asked");
        }

        return idle || passed == LessonBits.Length ? RoadOutcome.Finished : RoadOutcome.Stuck;
    }
}
