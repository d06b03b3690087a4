namespace Zorvex;

/// <summary>An authoring aid for curved canvases; it does nothing while the game runs.</summary>
[Unplaced(UnplacedReason.Dormant, "serves timelines edited on their own, outside the game")]
public sealed class FitCurvedCanvasOnEditMode : Component
{
}
