namespace Zorvex.Playtest;

/// <summary>Makes the player named on the command line, or the road's own when none is named.</summary>
public static class Players
{
    public static IPlayer For(IRoad road, PlaytestOptions options) => options.Player switch
    {
        "perfect" => new PerfectPlayer(options.OffsetMs),
        "idle" => new IdlePlayer(),
        "masher" => new MasherPlayer(options.Seed),
        "monkey" => new MonkeyPlayer(options.Seed),
        _ => road.DefaultPlayer(options),
    };
}
