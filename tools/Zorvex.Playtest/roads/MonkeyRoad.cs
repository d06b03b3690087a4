namespace Zorvex.Playtest;

/// <summary>
/// A careless visitor from launch on, for a number of game minutes: the road finishes when the time is up, and
/// passes only if nothing went wrong on the way.
/// </summary>
public sealed class MonkeyRoad : IRoad
{
    /// <summary>Slack past the walk's own length before the road counts as stuck, in seconds.</summary>
    private const double SpareSeconds = 5.0;

    public string Name => "monkey";

    public string Summary => "random keys, clicks, pauses and focus changes from launch on, for --minutes";

    public double TimeLimitSeconds(PlaytestOptions options) => (options.Minutes * 60.0) + SpareSeconds;

    public IPlayer DefaultPlayer(PlaytestOptions options) => new MonkeyPlayer(options.Seed);

    public void Prepare(string dataDirectory)
    {
    }

    public IStageView? Stage(World world) => null;

    private string openScenes = "";

    public RoadOutcome? Check(PlayerView view, PlaytestOptions options)
    {
        // Where the visitor wandered, for reading a run afterwards: each change of the open scenes, with its time.
        var open = string.Join(", ", view.Scenes.Select(scene => scene.Name));
        if (open != openScenes)
        {
            openScenes = open;
            Console.Error.WriteLine($"monkey: {view.Seconds,7:0.0} s  {open}");
        }

        return view.Seconds >= options.Minutes * 60.0 ? RoadOutcome.Finished : null;
    }
}
