/*
 * Copies the pose of the tracked hands onto two glove models in LateUpdate, until a signal that
 * the avatar's costume has appeared hides both. The subscription lasts from Start to OnDestroy.
 */
namespace Zorvex;

/// <summary>Gloves on the tracked hands while the avatar's body is still hidden; they go when it appears.</summary>
public sealed class CalibrationHandModels : Component
{
    [Inject] private TrackedObjectManager trackedObjectManager = null!;
    [Inject] private SignalBus signals = null!;

    public Node? rightHandModel;
    public Node? leftHandModel;

    /// <summary>
    /// If either node is missing the model keeps its last pose, so a glove stays where it was while
    /// its hand has no node.
    /// </summary>
    public static void FollowTransform(Node? model, Node? target)
    {
        if (model is null || target is null)
        {
            return;
        }

        model.SetWorldPose(target.Position, target.Rotation);
    }

    protected override void Start() =>
        signals.Subscribe<CalibrationSignals.AvatarCostumeAppeared>(OnAvatarCostumeAppeared);

    protected override void OnDestroy() =>
        signals.Unsubscribe<CalibrationSignals.AvatarCostumeAppeared>(OnAvatarCostumeAppeared);

    protected override void LateUpdate()
    {
        FollowTransform(rightHandModel, trackedObjectManager.RightHand);
        FollowTransform(leftHandModel, trackedObjectManager.LeftHand);
    }

    /// <summary>
    /// Hides the gloves but does not stop LateUpdate, which goes on moving the inactive models.
    /// </summary>
    private void OnAvatarCostumeAppeared(CalibrationSignals.AvatarCostumeAppeared signal)
    {
        rightHandModel?.SetActive(false);
        leftHandModel?.SetActive(false);
    }
}
