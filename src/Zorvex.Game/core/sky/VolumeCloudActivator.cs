namespace Zorvex;

/// <summary>While enabled, the main camera draws the volumetric cloud layer of <see cref="profile"/>.</summary>
public sealed class VolumeCloudActivator : Component
{
    public VolumeCloudProfile? profile;

    private VolumeCloudRenderer? cloudRenderer;

    protected override void OnEnable()
    {
        if (profile is null || MainCameraLookup.Find(World) is not { } camera)
        {
            return;
        }

        cloudRenderer = camera.Node.Add(new VolumeCloudRenderer { profile = profile });
    }

    protected override void OnDisable()
    {
        Destroy(cloudRenderer);
        cloudRenderer = null;
    }
}
