namespace Zorvex;

/// <summary>Stands at this machine's seat's place; a client id without a seat takes seat 0's.</summary>
[Unplaced(UnplacedReason.SceneToCome, "two-player exhibition play: per-seat looks and roles")]
public sealed class PlayerIdDependentPositionSelector : Component
{
    public Node[] positionTransforms = [];

    protected override void Start()
    {
        if (DeviceConfig.ForSeat(positionTransforms, DeviceConfig.ClientId) is { } place)
        {
            Node.Position = place.Position;
        }
    }
}
