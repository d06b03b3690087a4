namespace Zorvex;

/// <summary>An authoring aid for curved canvases; it does nothing while the game runs.</summary>
public sealed class FitCurvedCanvasOnEditMode : Component
{
}
