namespace Zorvex.Engine;

public enum CanvasMode
{
    /// <summary>Drawn over everything, in window pixels scaled to the reference resolution.</summary>
    ScreenOverlay = 0,

    /// <summary>
    /// A panel in the scene, drawn by cameras; its node places it and one canvas unit is one node unit.
    /// </summary>
    World = 1,
}
