namespace Zorvex.Playtest;

/// <summary>
/// A careless visitor from launch on, for a number of game minutes: the road finishes when the time is up, and
/// passes only if nothing went wrong on the way. The game may wait on the visitor for as long as it likes (a
/// paused game, a menu, the fitting room asking for both hands), but when it is not waiting and nothing moves
/// forward for <see cref="StuckSeconds"/>, the walk is stuck.
/// </summary>
public sealed class MonkeyRoad : IRoad
{
    /// <summary>Slack past the walk's own length before the road counts as stuck, in seconds.</summary>
    private const double SpareSeconds = 5.0;

    /// <summary>
    /// Game seconds without progress, while the game is not waiting on the player, after which it is stuck: longer
    /// than any song of a stage, whose play shows no step the road follows.
    /// </summary>
    public const double StuckSeconds = 300.0;

    /// <summary>Scenes that stand still until the player picks something.</summary>
    private static readonly string[] MenuScenes =
    {
        SceneAlias.TITLE_PRODUCTION, SceneAlias.TITLE_ARCADE, SceneAlias.RESULT, SceneAlias.OPTION,
        SceneAlias.COSTUMEROOM, SceneAlias.NAKAMAZUKAN, SceneAlias.PREORDER,
    };

    /// <summary>Scenes that run a script of their own, with only the player's waits named in <see cref="WaitingFor"/>.</summary>
    private static readonly string[] ScriptedScenes = { SceneAlias.CALIBRATION, SceneAlias.TUTORIAL };

    private readonly ProgressWatch watch = new(StuckSeconds);
    private string openScenes = "";
    private string? waiting;

    public string Name => "monkey";

    public string Summary =>
        "random keys, clicks, pauses and focus changes from launch on, for --minutes; stuck when nothing moves on";

    public double TimeLimitSeconds(PlaytestOptions options) => (options.Minutes * 60.0) + SpareSeconds;

    public IPlayer DefaultPlayer(PlaytestOptions options) => new MonkeyPlayer(options.Seed);

    public void Prepare(string dataDirectory)
    {
    }

    public IStageView? Stage(World world) => null;

    public RoadOutcome? Check(PlayerView view, PlaytestOptions options)
    {
        // Where the visitor wandered, for reading a run afterwards: each change of the open scenes, and of what
        // the game waits on the player for, with its time.
        var open = string.Join(", ", view.Scenes.Select(scene => scene.Name));
        if (open != openScenes)
        {
            openScenes = open;
            Console.Error.WriteLine($"monkey: {view.Seconds,7:0.0} s  {open}");
        }

        var now = WaitingFor(view);
        if (now != waiting)
        {
            waiting = now;
            Console.Error.WriteLine($"monkey: {view.Seconds,7:0.0} s  {(now is null ? "the game goes on" : "waits for the player: " + now)}");
        }

        var mark = Progress(view);
        if (watch.Observe(view.Seconds, mark, now))
        {
            Console.Error.WriteLine($"monkey: {view.Seconds,7:0.0} s  stuck: no progress for {watch.StillSeconds:0} s at {mark}");
            Summarise();
            return RoadOutcome.Stuck;
        }

        if (view.Seconds < options.Minutes * 60.0)
        {
            return null;
        }

        Summarise();
        return RoadOutcome.Finished;
    }

    /// <summary>What the game waits on the player for, or null while it should be moving on by itself.</summary>
    public static string? WaitingFor(PlayerView view)
    {
        if (view.World.Time.TimeScale <= 0f)
        {
            return "the pause menu";
        }

        var room = view.World.Scenes.Get(SceneAlias.CALIBRATION)?.FindComponent<CalibrationSceneController>();
        if (room?.state == CalibrationSceneController.State.WaitStill)
        {
            return "both hands on the fitting room's lights";
        }

        if (room?.state == CalibrationSceneController.State.WaitFootStable && room.footGuideRoot?.ActiveInHierarchy == true)
        {
            return "both feet on the fitting room's marks";
        }

        var scripted = ScriptedScenes.Any(view.IsOpen);
        return !scripted && MenuScenes.Any(view.IsOpen) ? "a choice in a menu" : null;
    }

    /// <summary>
    /// The steps the game shows of its own way forward: the open scenes, the fitting room's step and the warm-up's
    /// script, lessons and host. Two frames with the same mark made no progress between them.
    /// </summary>
    public static string Progress(PlayerView view)
    {
        var mark = string.Join(",", view.Scenes.Select(scene => scene.Name));
        if (view.World.Scenes.Get(SceneAlias.CALIBRATION)?.FindComponent<CalibrationSceneController>() is { } room)
        {
            mark += $" | fitting {room.state}";
        }

        if (view.World.Scenes.Get(SceneAlias.TUTORIAL) is { } tutorial)
        {
            var script = tutorial.FindComponent<TutorialSceneController>();
            var posing = tutorial.FindComponent<DanceTutorialController>();
            var rhythm = tutorial.FindComponent<RhythmTutorialController>();
            mark += $" | warm-up {script?.IsPlaying} voice {script?.GuideVoice?.IsPlaying}"
                + $" host {script?.GuideAnimator?.GetCurrentStateInfo(0).ShortNameHash}"
                + $" posing {posing?.IsRunning}/{posing?.InstructionIndex} rhythm {rhythm?.state}/{rhythm?.InstructionSetIndex}";
        }

        return mark;
    }

    private void Summarise()
    {
        var waits = string.Join(", ", watch.Waited.Where(pair => pair.Value >= 0.5).OrderByDescending(pair => pair.Value)
            .Select(pair => $"{pair.Key} {pair.Value:0} s"));
        Console.Error.WriteLine($"monkey: waited for the player: {(waits.Length == 0 ? "never" : waits)}");
        Console.Error.WriteLine($"monkey: longest stretch without progress while not waiting: {watch.LongestStillSeconds:0.0} s");
    }
}

/// <summary>
/// Tells a game that waits on its player from one that is stuck: time spent waiting (for whatever reason) is
/// counted apart, and only time in which the game should move by itself, yet its progress mark stays the same,
/// counts towards being stuck.
/// </summary>
public sealed class ProgressWatch
{
    private readonly double limitSeconds;
    private readonly Dictionary<string, double> waited = new();
    private string? mark;
    private double lastSeconds;

    public ProgressWatch(double limitSeconds) => this.limitSeconds = limitSeconds;

    /// <summary>Seconds spent waiting on the player, by what for.</summary>
    public IReadOnlyDictionary<string, double> Waited => waited;

    /// <summary>Seconds since the mark last changed, waits left out.</summary>
    public double StillSeconds { get; private set; }

    public double LongestStillSeconds { get; private set; }

    /// <summary>Takes one frame's look; true once the game has stood still, not waiting, past the limit.</summary>
    public bool Observe(double seconds, string progress, string? waitingFor)
    {
        var step = mark is null ? 0.0 : seconds - lastSeconds;
        lastSeconds = seconds;
        if (progress != mark)
        {
            mark = progress;
            StillSeconds = 0.0;
        }
        else if (waitingFor is null)
        {
            StillSeconds += step;
            LongestStillSeconds = Math.Max(LongestStillSeconds, StillSeconds);
        }

        if (waitingFor is not null)
        {
            waited[waitingFor] = waited.GetValueOrDefault(waitingFor) + step;
        }

        return StillSeconds > limitSeconds;
    }
}
