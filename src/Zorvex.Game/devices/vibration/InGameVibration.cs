/*
 * Passes a stage's vibration requests on to DeviceVibrationManager, but only while a component of
 * this type is alive and the play mode is not the watched show.
 */
namespace Zorvex;

/// <summary>A stage's vibration by hand; silent while the show is only watched, and outside stages.</summary>
public sealed class InGameVibration : Component
{
    public enum Hand
    {
        Right = 0,
        Left = 1,
        Both = 2,
    }

    private static InGameVibration? instance;

    static InGameVibration() => StaticServices.Register(() => instance = null);

    [Inject(Optional = true)]
    private BattleSettings? battleSettings = null;

    /// <summary>The watched show: nobody holds the controllers.</summary>
    private bool IsViewingShow => battleSettings?.playMode == BattleSettings.PlayMode.ViewingShow;

    public static void StartVibration(Hand hand, float level, float duration)
    {
        // Without bound settings the play mode compares as null, so IsViewingShow is false and
        // requests pass.
        if (!instance.IsAlive() || instance.IsViewingShow)
        {
            return;
        }

        // The two enums number the hands differently: Both is 2, which as a VibrationDevice would
        // mean the left controller alone, so a cast would not do.
        var device = hand switch
        {
            Hand.Right => DeviceVibrationManager.VibrationDevice.RightController,
            Hand.Left => DeviceVibrationManager.VibrationDevice.LeftController,
            _ => DeviceVibrationManager.VibrationDevice.All,
        };
        DeviceVibrationManager.StartVibration(device, level, duration);
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // A newer component may have taken the slot in Awake; the older one's destruction must not
        // clear it.
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }
}
