namespace Zorvex.Content;

/// <summary>Keeps the auto-play layer out of the main camera while the stage is loaded.</summary>
public sealed class StageCameraLayers : Component
{
    private const int AutoPlayBit = 1 << StageLayers.AutoPlay;

    private Camera? camera;

    protected override void Start()
    {
        camera = MainCameraLookup.Find(World);
        if (camera is not null)
        {
            camera.CullingMask &= ~AutoPlayBit;
        }
    }

    protected override void OnDestroy()
    {
        if (camera.IsAlive())
        {
            camera!.CullingMask |= AutoPlayBit;
        }
    }
}
