namespace Zorvex;

/// <summary>Chooses the posture reader for the headset in use: here, the virtual headset of the rig.</summary>
public static class HandPostureInputControllerFactory
{
    public static IHandPostureInputController? Create(Node near)
    {
        var headset = near.Root.GetComponentInChildren<VirtualHeadset>(includeInactive: true);
        if (headset is null)
        {
            Log.Once(LogLevel.Warning, "posture-reader", "no headset to read hand postures from");
            return null;
        }

        return new VirtualHandPostureInputController(headset);
    }
}
