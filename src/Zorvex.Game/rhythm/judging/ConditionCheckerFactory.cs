using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Chooses the stage's pose-judging back end once, when the check loop starts: pad buttons (and the keys mapped
/// onto them) when the player does not pose with tracked hands, otherwise the hand judge over the tracked hands.
/// </summary>
public sealed class ConditionCheckerFactory : Component
{
    [Inject(Optional = true)] private TrackedObjectManager? trackedObjectManager = null;
    [Inject(Optional = true)] private PlayerRig? playerRig = null;
    [Inject(Optional = true)] private PoseSettingsInstaller.PoseMap? poseDictionary = null;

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

        if (!vrEnabled)
        {
            var pad = GetComponent<GamepadButton>() ?? Node.Add(new GamepadButton());
            return new PadButtonInputConditionChecker(pad);
        }

        if (poseDictionary is null || playerRig?.CameraRig is not { } rig)
        {
            Log.Error("pose judging: the hand judge needs the pose table and the player rig; nothing is judged");
            return new NoInputConditionChecker();
        }

        return new HandTrackingInputConditionChecker(poseDictionary.Poses, rig, playerRig.HeadTransform,
            trackedObjectManager?.RightHand, trackedObjectManager?.LeftHand, () => Time.DeltaTime);
    }
}
