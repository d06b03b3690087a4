namespace Zorvex.Engine;

internal enum TweenKind
{
    /// <summary>World position, on the chosen axes.</summary>
    Move = 0,

    /// <summary>Local scale, on the chosen axes.</summary>
    Scale = 1,

    /// <summary>Local rotation.</summary>
    Rotate = 2,
    Float = 3,
    Color = 4,
}
