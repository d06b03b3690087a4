/*
 * SetTrackerTransform records both local poses as a baseline, and Update rebuilds the waist pose
 * from that baseline and the tracker's change since, so errors do not add up over frames.
 */
namespace Zorvex;

/// <summary>Lets a waist node follow its tracker's local motion from where both stood when it was tied.</summary>
public sealed class IKWaistTracker : Component
{
    private Node? tracker;
    private Vector3 baseLocalPosition;
    private Quaternion baseLocalRotation = Quaternion.Identity;
    private Vector3 trackerBasePosition;
    private Quaternion trackerBaseRotation = Quaternion.Identity;
    private bool ignoreTrackerRotation;

    public void SetTrackerTransform(Node target, bool ignoreRotation)
    {
        tracker = target;
        baseLocalPosition = Node.LocalPosition;
        baseLocalRotation = Node.LocalRotation;
        trackerBasePosition = target.LocalPosition;
        trackerBaseRotation = target.LocalRotation;
        ignoreTrackerRotation = ignoreRotation;
    }

    protected override void Update()
    {
        // While its IKTargetObject holds the tracker in place, the waist keeps its last pose, as
        // it does when the tracker is gone.
        var frozen = tracker.IsAlive() && tracker.GetComponent<IKTargetObject>() is { } target
            && target.IsStayingWorldPosition();
        if (!tracker.IsAlive() || frozen)
        {
            return;
        }

        Node.LocalPosition = baseLocalPosition + (tracker.LocalPosition - trackerBasePosition);
        if (!ignoreTrackerRotation)
        {
            // The tracker's turn since the baseline is applied in the waist's own base frame:
            // about one shared axis, a base of 10° and a tracker going from 30° to 50° give 30°.
            Node.LocalRotation = baseLocalRotation * (Quaternion.Inverse(trackerBaseRotation) * tracker.LocalRotation);
        }
    }
}
