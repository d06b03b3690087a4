using Zorvex.Porting.PS4;
using Zorvex.Porting.PS4.PSVR;

namespace Zorvex;

/// <summary>The console motion controller's vibration driver; only acts on an object with such a controller.</summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class VibrationDeviceMoveController : Component, IVibrationDevice
{
    public const int strengthMin = 64;
    public const int strengthMax = 255;

    private float timeCounter;

    /// <summary>0 is off; any other level maps onto the controller's usable range 64 to 255.</summary>
    public static int ConvLevelToMoveStrength(float level)
    {
        var clamped = Math.Clamp(level, 0f, 1f);
        return clamped == 0f ? 0 : strengthMin + (int)(clamped * (strengthMax - strengthMin));
    }

    public void StartVibration(float level, float duration)
    {
        if (Node.GetComponent<PSVRMoveControllerTrackedObject>() is not { } move)
        {
            return;
        }

        timeCounter = duration;
        MoveControllerManager.SetVibration(move.DeviceType, ConvLevelToMoveStrength(level));
    }

    protected override void Update()
    {
        if (timeCounter <= 0f)
        {
            return;
        }

        timeCounter -= Time.UnscaledDeltaTime;
        if (timeCounter <= 0f && Node.GetComponent<PSVRMoveControllerTrackedObject>() is { } move)
        {
            MoveControllerManager.SetVibration(move.DeviceType, 0);
        }
    }
}
