namespace Zorvex;

/// <summary>Turns the frame's post effects back on when its scene starts.</summary>
public sealed class PostProcessingActivator : Component
{
    protected override void Start() => World.RenderSettings.PostProcessing = true;
}
