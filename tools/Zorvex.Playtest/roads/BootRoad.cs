namespace Zorvex.Playtest;

/// <summary>
/// From a fresh data folder through start-up to the furthest screen of the way in that the game has: the road
/// grows by itself as screens are added, and the way is written out here, in order.
/// </summary>
public sealed class BootRoad : IRoad
{
    /// <summary>The screens a new player passes, in order; a step is any one of its names (the title has two).</summary>
    public static readonly string[][] WayIn =
    {
        new[] { SceneAlias.COMMON_TREE },
        new[] { SceneAlias.HEALTH_AND_SECURITY },
        new[] { SceneAlias.TITLE_LOGO },
        new[] { SceneAlias.TITLE_PRODUCTION, SceneAlias.TITLE_ARCADE },

        // The title loads its lobby background once it is up itself.
        new[] { SceneAlias.BG_TITLE },
    };

    /// <summary>Screens that wait for a press before going on.</summary>
    public static readonly string[] Notices = { SceneAlias.HEALTH_AND_SECURITY, SceneAlias.TITLE_LOGO };

    /// <summary>Simulated seconds from launch to the last screen, with room to spare.</summary>
    private const double LimitSeconds = 90.0;

    /// <summary>How long the last screen must stay up, in seconds: it has faded in and run its first moments.</summary>
    private const double SettleSeconds = 3.0;

    private string[]? goal;
    private double reachedSeconds = -1.0;

    public string Name => "boot";

    public string Summary => "fresh data folder, start-up, on to the furthest screen of the way in";

    /// <summary>The step that ends the road, once the game has started: the furthest of the way in it knows.</summary>
    public IReadOnlyList<string>? Goal => goal;

    public double TimeLimitSeconds(PlaytestOptions options) => LimitSeconds;

    public IPlayer DefaultPlayer(PlaytestOptions options) => new BootPlayer(Notices);

    public void Prepare(string dataDirectory)
    {
    }

    public IStageView? Stage(World world) => null;

    public RoadOutcome? Check(PlayerView view, PlaytestOptions options)
    {
        goal ??= FurthestKnown(view.World.Scenes);
        if (!AnyOpen(goal, view))
        {
            reachedSeconds = -1.0;
            return null;
        }

        if (reachedSeconds < 0.0)
        {
            reachedSeconds = view.Seconds;
        }

        return view.Seconds - reachedSeconds >= SettleSeconds ? RoadOutcome.Finished : null;
    }

    public static string[] FurthestKnown(SceneManager scenes)
    {
        for (var i = WayIn.Length - 1; i > 0; i--)
        {
            if (Array.Exists(WayIn[i], scenes.IsKnown))
            {
                return WayIn[i];
            }
        }

        return WayIn[0];
    }

    private static bool AnyOpen(string[] step, PlayerView view)
    {
        foreach (var scene in step)
        {
            if (view.IsOpen(scene))
            {
                return true;
            }
        }

        return false;
    }
}
