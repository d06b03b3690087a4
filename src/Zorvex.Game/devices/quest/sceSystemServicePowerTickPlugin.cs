namespace Zorvex.OculusQuest;

/// <summary>The console's keep-awake tick; off the console it does nothing and answers 0.</summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class sceSystemServicePowerTickPlugin : Component
{
    public static int PS4PowerTick() => 0;
}
