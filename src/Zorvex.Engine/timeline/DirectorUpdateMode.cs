namespace Zorvex.Engine;

public enum DirectorUpdateMode
{
    /// <summary>Scaled frame time: stops while the game is paused.</summary>
    Scaled = 0,

    /// <summary>Unscaled frame time: runs at a time scale of 0, as a game-over sequence does.</summary>
    Unscaled = 1,

    /// <summary>Moves only when its time is set and <see cref="TimelineDirector.Evaluate"/> is called.</summary>
    Manual = 2,
}
