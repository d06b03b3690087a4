using Zorvex.Playtest;

namespace Zorvex.Tests.Tools.Playtest;

/// <summary>A road that boots the game as every road does and then waits for a goal it is given.</summary>
internal sealed class FixtureRoad : IRoad
{
    private readonly double limitSeconds;
    private readonly Func<PlayerView, RoadOutcome?> goal;

    public FixtureRoad(double limitSeconds, Func<PlayerView, RoadOutcome?> goal)
    {
        this.limitSeconds = limitSeconds;
        this.goal = goal;
    }

    public string Name => "fixture";

    public string Summary => "a goal given by the test";

    public double TimeLimitSeconds(PlaytestOptions options) => limitSeconds;

    public IPlayer DefaultPlayer(PlaytestOptions options) => new IdlePlayer();

    public void Prepare(string dataDirectory)
    {
    }

    public IStageView? Stage(World world) => null;

    public RoadOutcome? Check(PlayerView view, PlaytestOptions options) => goal(view);
}
