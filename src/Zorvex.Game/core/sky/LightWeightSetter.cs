namespace Zorvex;

/// <summary>
/// The light-weight render settings a stage asks of the headset: base mode only, eye buffers at 1.3 (1.4 kept
/// in reserve) and the cheap bloom. It holds them for the platform layer and changes nothing itself.
/// </summary>
public sealed class LightWeightSetter : Component
{
    public bool baseModeOnly = true;
    public float resolutionScale = 1.3f;
    public bool useLightWeightBloom = true;
    public float reservedScale = 1.4f;
}
