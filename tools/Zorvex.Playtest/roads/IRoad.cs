namespace Zorvex.Playtest;

/// <summary>
/// A path through the game with a goal and a time limit. The road picks who walks it, may prepare the data
/// folder (a save at a stage, say), and is asked every frame whether its goal has come.
/// </summary>
public interface IRoad
{
    /// <summary>The name given on the command line.</summary>
    string Name { get; }

    /// <summary>One line for the list of roads.</summary>
    string Summary { get; }

    /// <summary>Simulated seconds after which a road whose goal has not come is stuck.</summary>
    double TimeLimitSeconds(PlaytestOptions options);

    /// <summary>The player to use when none is named on the command line.</summary>
    IPlayer DefaultPlayer(PlaytestOptions options);

    /// <summary>Writes whatever the road starts from into the data folder before the game starts.</summary>
    void Prepare(string dataDirectory);

    /// <summary>What the player follows during stage play, looked for each frame; null outside it.</summary>
    IStageView? Stage(World world);

    /// <summary>The launch options the game starts with, as a command line would give them.</summary>
    LaunchSettings Launch => new();

    /// <summary>Whether a logged warning fails the walk, as an error always does.</summary>
    bool WarningsFail => false;

    /// <summary>The outcome once the goal has come (or the game has ended the play), else null.</summary>
    RoadOutcome? Check(PlayerView view, PlaytestOptions options);
}
