namespace Zorvex.Playtest;

/// <summary>How a walk ended: the goal came, the game ended the play, or the time limit passed first.</summary>
public enum RoadOutcome
{
    Finished = 0,
    GameOver = 1,
    Stuck = 2,
}
