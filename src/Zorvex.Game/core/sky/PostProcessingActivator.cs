namespace Zorvex;

/// <summary>Turns the main camera's post-processing (its image effects) back on when its scene starts.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage sets: the stages draw without image effects; the battle turns them off")]
public sealed class PostProcessingActivator : Component
{
    protected override void Start()
    {
        World.RenderSettings.PostProcessing = true;
        if (MainCameraLookup.Find(World) is { } camera)
        {
            camera.PostProcessing = true;
        }
    }
}
