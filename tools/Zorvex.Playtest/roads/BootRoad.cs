namespace Zorvex.Playtest;

/// <summary>
/// From a fresh data folder through start-up to the furthest screen of the way in that the game has: the road
/// grows by itself as the screens after the tree are added, and the way is written out here, in order.
/// </summary>
public sealed class BootRoad : IRoad
{
    /// <summary>The screens a new player passes, in order.</summary>
    public static readonly string[] WayIn =
    {
        SceneAlias.COMMON_TREE, SceneAlias.HEALTH_AND_SECURITY, SceneAlias.TITLE_LOGO,
    };

    /// <summary>Simulated seconds from launch to the last screen, with room to spare.</summary>
    private const double LimitSeconds = 60.0;

    private string? goal;

    public string Name => "boot";

    public string Summary => "fresh data folder, start-up, on to the furthest screen of the way in";

    /// <summary>The screen that ends the road, once the game has started; the furthest of the way in it knows.</summary>
    public string? Goal => goal;

    public double TimeLimitSeconds(PlaytestOptions options) => LimitSeconds;

    public IPlayer DefaultPlayer(PlaytestOptions options) => new BootPlayer(SceneAlias.HEALTH_AND_SECURITY);

    public void Prepare(string dataDirectory)
    {
    }

    public IStageView? Stage(World world) => null;

    public RoadOutcome? Check(PlayerView view, PlaytestOptions options)
    {
        goal ??= FurthestKnown(view.World.Scenes);
        return view.IsOpen(goal) ? RoadOutcome.Finished : null;
    }

    public static string FurthestKnown(SceneManager scenes)
    {
        for (var i = WayIn.Length - 1; i > 0; i--)
        {
            if (scenes.IsKnown(WayIn[i]))
            {
                return WayIn[i];
            }
        }

        return WayIn[0];
    }
}
