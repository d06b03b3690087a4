using Zorvex.Engine;
using Zorvex.Network;
using Zorvex.Porting.PS4.PSVR;

namespace Zorvex;

/// <summary>
/// Chooses the stage's pose-judging back end once, when the check loop starts: the automatic one for the watched
/// show and video capture, the mirror of the players on the exhibition monitor, pad buttons (and the keys mapped
/// onto them) when the player does not pose with tracked hands, the pad's motion or tracked position for those
/// set-ups, and otherwise the hand judge over the tracked hands.
/// </summary>
public sealed class ConditionCheckerFactory : Component
{
    [Inject(Optional = true)] private TrackedObjectManager? trackedObjectManager = null;
    [Inject(Optional = true)] private PSVRDualShockTrackedObject? dualShockTrackedObject = null;
    [Inject(Optional = true)] private PlayerRig? playerRig = null;
    [Inject(Optional = true)] private PoseSettingsInstaller.PoseMap? poseDictionary = null;
    [Inject(Optional = true)] private BattleSettings? battleSettings = null;

    /// <summary>Set when the player poses with tracked hands.</summary>
    public bool vrEnabled;

    /// <summary>Set by a scene that brings its own back end (a demo or a replay); it then wins.</summary>
    public Func<IInputConditionChecker>? create;

    public IInputConditionChecker Create()
    {
        if (create is not null)
        {
            return create();
        }

        var config = Config.Data;
        if (battleSettings?.playMode == BattleSettings.PlayMode.ViewingShow)
        {
            return new AutoModeConditionChecker();
        }

        if (Seats.ConfiguredClientId == NetworkDefines.MONITOR_CLIENT_ID)
        {
            return new ExhibitionMonitorInputConditionChecker(() => Time.RealTime);
        }

        if (config?.playMode == Config.PlayMode.VideoCapture)
        {
            return new AutoModeConditionChecker();
        }

        var tracking = config?.trackingType ?? Config.TrackingType.Hands_Two_Controllers;
        if (!vrEnabled || tracking == Config.TrackingType.GamePad)
        {
            return new PadButtonInputConditionChecker(GetComponent<GamepadButton>() ?? Node.Add(new GamepadButton()));
        }

        if (tracking == Config.TrackingType.GamePadMotion)
        {
            return new PadMotionSensorInputConditionChecker(
                GetComponent<GamepadMotion>() ?? Node.Add(new GamepadMotion()));
        }

        if (tracking == Config.TrackingType.GamePadTracking)
        {
            if (playerRig?.CameraRig is not { } padRig)
            {
                return NothingJudged("the tracked-pad judge needs the player rig");
            }

            return new PadTrackingInputConditionChecker(dualShockTrackedObject?.Node, padRig, playerRig.HeadTransform);
        }

        if (poseDictionary is null || playerRig?.CameraRig is not { } rig)
        {
            return NothingJudged("the hand judge needs the pose table and the player rig");
        }

        return new HandTrackingInputConditionChecker(poseDictionary.Poses, rig, playerRig.HeadTransform,
            trackedObjectManager?.RightHand, trackedObjectManager?.LeftHand, () => Time.DeltaTime);
    }

    private static NoInputConditionChecker NothingJudged(string reason)
    {
        Log.Error($"pose judging: {reason}; nothing is judged");
        return new NoInputConditionChecker();
    }
}
