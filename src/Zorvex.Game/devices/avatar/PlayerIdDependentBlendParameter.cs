namespace Zorvex;

/// <summary>Sets an animator float to this machine's client id, for seat-dependent blends.</summary>
[Unplaced(UnplacedReason.SceneToCome, "two-player exhibition play: per-seat looks and roles")]
public sealed class PlayerIdDependentBlendParameter : Component
{
    public string parameterName = "";

    protected override void Start() => Node.GetComponent<Animator>()?.SetFloat(parameterName, DeviceConfig.ClientId);
}
