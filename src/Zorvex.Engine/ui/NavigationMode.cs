namespace Zorvex.Engine;

public enum NavigationMode
{
    /// <summary>The nearest selectable that way, by position on screen.</summary>
    Automatic = 0,

    /// <summary>Only the neighbours given on the selectable.</summary>
    Explicit = 1,

    /// <summary>Never reached by moving, only by pointing.</summary>
    None = 2,
}
