namespace Zorvex.Porting.PS4.PSVR;

/// <summary>The console's tracked gamepad; never tracked without the console.</summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class PSVRDualShockTrackedObject : Component
{
    public bool IsValid() => false;

    public void Register()
    {
    }

    public void Unregister()
    {
    }
}
