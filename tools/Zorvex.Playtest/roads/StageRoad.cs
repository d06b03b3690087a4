namespace Zorvex.Playtest;

/// <summary>
/// A stage from launch to its result: the game opens the stage straight after start-up, as "--stage" does, in a
/// play mode and difficulty; the road finishes when the result scene takes over, and ends in game over when the
/// game announces it.
/// </summary>
public sealed class StageRoad : IRoad
{
    /// <summary>Spare simulated seconds past the stage's own length before the road counts as stuck.</summary>
    private const double SpareSeconds = 120.0;

    /// <summary>Seconds the game-over state must hold before the road calls it: the menu has opened.</summary>
    private const double GameOverSettleSeconds = 1.0;

    private readonly int stageIndex;
    private readonly BattleSettings.PlayMode mode;
    private readonly BattleSettings.DifficultyMode difficulty;
    private readonly double lengthSeconds;
    private StageRoadView? view;
    private double gameOverSince = -1.0;

    public StageRoad(string name, string summary, int stageIndex, double lengthSeconds,
        BattleSettings.PlayMode mode = BattleSettings.PlayMode.Story,
        BattleSettings.DifficultyMode difficulty = BattleSettings.DifficultyMode.Normal)
    {
        Name = name;
        Summary = summary;
        this.stageIndex = stageIndex;
        this.lengthSeconds = lengthSeconds;
        this.mode = mode;
        this.difficulty = difficulty;
    }

    public string Name { get; }

    public string Summary { get; }

    public LaunchSettings Launch => new() { Stage = stageIndex, BattleMode = mode, Difficulty = difficulty };

    public double TimeLimitSeconds(PlaytestOptions options) => lengthSeconds + SpareSeconds;

    public IPlayer DefaultPlayer(PlaytestOptions options) => mode == BattleSettings.PlayMode.ViewingShow
        ? new IdlePlayer()
        : new PerfectPlayer(options.OffsetMs);

    public void Prepare(string dataDirectory)
    {
    }

    public IStageView? Stage(World world)
    {
        if (view is null || !world.Scenes.IsLoadedScene(StageSceneTable.GetMainSceneName(stageIndex)))
        {
            view = StageRoadView.Find(world, stageIndex);
        }

        return view;
    }

    public RoadOutcome? Check(PlayerView view, PlaytestOptions options)
    {
        if (view.IsOpen(SceneAlias.RESULT))
        {
            return RoadOutcome.Finished;
        }

        var stage = view.World.Scenes.Get(StageSceneTable.GetMainSceneName(stageIndex));

        // A build without the result room ends the road where the stage hands over.
        if (!view.World.Scenes.IsKnown(SceneAlias.RESULT)
            && stage?.FindComponent<ResultSceneTransitionTrigger>()?.HandOverDone == true)
        {
            return RoadOutcome.Finished;
        }

        var over = stage?.FindComponent<PauseController>()?.IsGameOver == true;
        if (!over)
        {
            gameOverSince = -1.0;
            return null;
        }

        gameOverSince = gameOverSince < 0.0 ? view.Seconds : gameOverSince;
        return view.Seconds - gameOverSince >= GameOverSettleSeconds ? RoadOutcome.GameOver : null;
    }
}
