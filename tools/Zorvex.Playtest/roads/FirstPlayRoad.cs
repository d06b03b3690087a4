namespace Zorvex.Playtest;

/// <summary>
/// A new player's whole first sitting, from a fresh data folder: the notices, the title's story entry, the
/// introduction, calibration and both lessons, then report 1 answered on the beat to its result, and on back to
/// the title with report 2 open to play. The road reports the last scene it saw when it stops short.
/// </summary>
public sealed class FirstPlayRoad : IRoad
{
    private const double LimitSeconds = 900.0;

    /// <summary>Seconds the title must stay up after the result before the road calls it: the title has settled.</summary>
    private const double SettleSeconds = 1.0;

    /// <summary>The title's story list holds the tutorial and then the reports in order.</summary>
    private const int Report2Entry = 2;

    private readonly TutorialRoad tutorial = new(idle: false);
    private readonly MenusWalk back = new();
    private StageRoadView? report;
    private bool sawReport;
    private bool sawResult;
    private double titleSince = -1.0;
    private string lastScene = "";
    private (int Shown, int Best)? rating;

    public string Name => "first-play";

    public string Summary => "fresh data folder through the notices, title, tutorial and report 1 to its result, " +
        "back to the title with report 2 unlocked";

    public double TimeLimitSeconds(PlaytestOptions options) => LimitSeconds;

    public IPlayer DefaultPlayer(PlaytestOptions options) => new FirstPlayPlayer(options.OffsetMs, back);

    /// <summary>On a new player's first sitting a warning is a fault too.</summary>
    public bool WarningsFail => true;

    public void Prepare(string dataDirectory)
    {
    }

    public IStageView? Stage(World world)
    {
        if (tutorial.Stage(world) is { } lesson)
        {
            return lesson;
        }

        if (!world.Scenes.IsLoadedScene(StageSceneTable.GetMainSceneName(0)))
        {
            report = null;
            return null;
        }

        report ??= StageRoadView.Find(world, 0);
        rating = report?.RatingX10 is { } shown ? (shown, report.MaxRatingX10 ?? 0) : rating;
        return report;
    }

    public RoadOutcome? Check(PlayerView view, PlaytestOptions options)
    {
        NoteScenes(view);
        sawReport |= view.IsOpen(StageSceneTable.GetMainSceneName(0));
        sawResult |= sawReport && view.IsOpen(SceneAlias.RESULT);
        var onTitle = view.IsOpen(SceneAlias.TITLE_PRODUCTION) || view.IsOpen(SceneAlias.TITLE_ARCADE);
        if (back.Stuck)
        {
            return Stop(view);
        }

        if (!sawResult || !onTitle || !Report2Offered(view))
        {
            titleSince = -1.0;
            return view.Seconds >= LimitSeconds - 0.5 ? Stop(view) : null;
        }

        titleSince = titleSince < 0.0 ? view.Seconds : titleSince;
        if (view.Seconds - titleSince < SettleSeconds)
        {
            return null;
        }

        Console.Error.WriteLine($"first-play: report 1 rated {rating?.Shown} of {rating?.Best} tenths; " +
            $"back on the title at {view.Seconds:F1} s with report 2 offered");
        return RoadOutcome.Finished;
    }

    /// <summary>The title's story list shows report 2, as it does once report 1 is done.</summary>
    private static bool Report2Offered(PlayerView view)
    {
        var title = view.World.Scenes.Get(SceneAlias.TITLE_PRODUCTION) ?? view.World.Scenes.Get(SceneAlias.TITLE_ARCADE);
        var entries = title?.FindComponent<MenuUIDataController>()?.reportButtons ?? Array.Empty<Node>();
        return Storage.CheckProgressFlag(Storage.ProgressFlag.CompletedReport01)
            && entries.ElementAtOrDefault(Report2Entry) is { ActiveSelf: true };
    }

    /// <summary>Tells, once, where the road stopped short: the scenes open and how far it had come.</summary>
    private RoadOutcome? Stop(PlayerView view)
    {
        Console.Error.WriteLine($"first-play: stopped in {lastScene} at {view.Seconds:F1} s; result seen: " +
            $"{sawResult}; report 1 seen: {sawReport}; tutorial done: {Storage.CheckProgressFlag(Storage.ProgressFlag.CompletedTutorial)}; " +
            $"report 1 done: {Storage.CheckProgressFlag(Storage.ProgressFlag.CompletedReport01)}");
        return RoadOutcome.Stuck;
    }

    private void NoteScenes(PlayerView view)
    {
        lastScene = string.Join(", ", view.World.Scenes.Loaded.Select(scene => scene.Name));
    }
}
