namespace Zorvex.Porting.PS4;

/// <summary>Chooses the console's tracked devices by tracking type; off the console it only removes itself.</summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class TrackedTypeDeviceController : Component
{
    private Config.TrackingType trackingType;

    public Config.TrackingType TrackingType => trackingType;

    public void ChangeTrackedDevices(Config.TrackingType type)
    {
        if (type != trackingType)
        {
            trackingType = type;
        }
    }

    protected override void Start() => Destroy(this);
}
