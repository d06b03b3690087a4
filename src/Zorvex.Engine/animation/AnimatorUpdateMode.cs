namespace Zorvex.Engine;

public enum AnimatorUpdateMode
{
    /// <summary>Scaled frame time: stops when the game pauses.</summary>
    Scaled = 0,

    /// <summary>Unscaled frame time: plays through pauses, for menus and game-over scenes.</summary>
    Unscaled = 1,
}
