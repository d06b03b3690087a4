namespace Zorvex;

/// <summary>The body's material for this machine's seat; a client id without a seat takes seat 0's.</summary>
public sealed class PlayerBodyMaterialSelector : Component
{
    public Material[] materials = [];
    public Renderer? targetRenderer;

    protected override void Start()
    {
        if (targetRenderer is not null && DeviceConfig.ForSeat(materials, DeviceConfig.ClientId) is { } material)
        {
            targetRenderer.Material = material;
        }
    }
}
