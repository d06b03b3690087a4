/*
 * Turns a list of tracked devices into a registry of body roles. UpdateRole clears the registry,
 * collects the valid devices of the kind that the configured tracking type calls for, sorts them
 * by local position and stores a node for each role; the hand and foot properties only read the
 * result. Roles are recomputed each frame only while updateRoleEveryFrame is set, and
 * VirtualRoleLock clears that once both hands are registered.
 */
using Zorvex.VRUtil;

namespace Zorvex;

/// <summary>
/// Which device plays which body role. Hands are told apart by their sideways position and from feet by height,
/// both read in the tracking space (the devices' local x and y, so they must share one parent). Hand roles map
/// to the four authored hand-point nodes, which are parented under the chosen devices; foot roles map to the
/// tracker nodes themselves. The waist is never assigned.
/// </summary>
public sealed partial class TrackedObjectManager : Component
{
    private const int HandCount = 2;
    private const int HandsAndFeetCount = 4;

    public List<ITrackedObject> trackedObjects = new();
    public Node? rightControllerOffset;
    public Node? leftControllerOffset;
    public Node? rightHandTrackerOffset;
    public Node? leftHandTrackerOffset;
    public bool updateRoleEveryFrame;

    private readonly Dictionary<TrackedObjectType, Node> registeredTrackedObjects = new();
    private readonly List<ITrackedObject> validControllers = new();
    private readonly List<ITrackedObject> validTrackers = new();
    private readonly List<ITrackedObject> validGamepadLocators = new();
    private readonly List<ITrackedObject> pair = new(HandCount);
    /// <summary>
    /// The devices last chosen as hands, whereas the registry holds the hand-point nodes under
    /// them. UpdateRole does not clear these two, so SetHandTrackerParent can still move the
    /// devices while the registry is empty.
    /// </summary>
    private ITrackedObject? handTrackerL;
    private ITrackedObject? handTrackerR;

    public Node? RightHand => GetRegisteredTrackedObject(TrackedObjectType.RHand);

    public Node? LeftHand => GetRegisteredTrackedObject(TrackedObjectType.LHand);

    public Node? Waist => GetRegisteredTrackedObject(TrackedObjectType.Waist);

    public Node? RightFoot => GetRegisteredTrackedObject(TrackedObjectType.RFoot);

    public Node? LeftFoot => GetRegisteredTrackedObject(TrackedObjectType.LFoot);

    public bool ExistsRightHand => registeredTrackedObjects.ContainsKey(TrackedObjectType.RHand);

    public bool ExistsLeftHand => registeredTrackedObjects.ContainsKey(TrackedObjectType.LHand);

    public bool ExistsWaist => registeredTrackedObjects.ContainsKey(TrackedObjectType.Waist);

    public bool ExistsRightFoot => registeredTrackedObjects.ContainsKey(TrackedObjectType.RFoot);

    public bool ExistsLeftFoot => registeredTrackedObjects.ContainsKey(TrackedObjectType.LFoot);

    public Node? GetRegisteredTrackedObject(TrackedObjectType type) =>
        registeredTrackedObjects.TryGetValue(type, out var node) ? node : null;

    public void SetUpdateRoleEveryFrame(bool value) => updateRoleEveryFrame = value;

    /// <summary>Moves the hand devices under a new parent, keeping their local pose.</summary>
    public void SetHandTrackerParent(Node parent)
    {
        handTrackerL?.GetTransform().SetParent(parent, keepWorldPose: false);
        handTrackerR?.GetTransform().SetParent(parent, keepWorldPose: false);
    }

    /// <summary>
    /// The returned list is the manager's own buffer: the next call refills it, and role assignment
    /// sorts it in place. Copy it to keep its contents.
    /// </summary>
    public List<ITrackedObject> GetValidControllerList() => Collect(validControllers, TrackedDeviceType.Controller);

    public List<ITrackedObject> GetValidTrackerList() => Collect(validTrackers, TrackedDeviceType.Tracker);

    public List<ITrackedObject> GetValidGamepadLocatorList() =>
        Collect(validGamepadLocators, TrackedDeviceType.GamepadLocator);

    /// <summary>Recomputes the roles; with too few devices, or too many for a pair, the registry stays empty.</summary>
    public void UpdateRole()
    {
        // Clearing first makes a role whose device has gone read as absent instead of keeping its
        // old node. A tracking type without a case below also ends with an empty registry.
        registeredTrackedObjects.Clear();
        switch (DeviceConfig.Tracking)
        {
            case Config.TrackingType.Hands_Two_Controllers:
                AssignExactPair(GetValidControllerList(), leftControllerOffset, rightControllerOffset);
                break;
            case Config.TrackingType.Hands_Two_Trackers:
                AssignTwoHighestTrackers();
                break;
            case Config.TrackingType.Hands_Feet_Four_Trackers:
            case Config.TrackingType.Dummy_Trackers:
                AssignHandsAndFeet();
                break;
            case Config.TrackingType.GamePad:
            case Config.TrackingType.GamePadTracking:
            case Config.TrackingType.GamePadMotion:
                // Gamepad locators need an exact pair as controllers do, but use the hand points
                // of the trackers.
                AssignExactPair(GetValidGamepadLocatorList(), leftHandTrackerOffset, rightHandTrackerOffset);
                break;
        }
    }

    protected override void Update()
    {
        if (updateRoleEveryFrame)
        {
            UpdateRole();
        }
    }

    private List<ITrackedObject> Collect(List<ITrackedObject> into, TrackedDeviceType type)
    {
        into.Clear();
        foreach (var device in trackedObjects)
        {
            if (device.IsValid() && device.GetTrackedDeviceType() == type)
            {
                into.Add(device);
            }
        }

        return into;
    }

    private void AssignExactPair(List<ITrackedObject> devices, Node? leftOffset, Node? rightOffset)
    {
        // Three valid controllers give no hands at all, because height is not used here to pick
        // two of them; the tracker set-ups do accept extras.
        if (devices.Count != HandCount)
        {
            return;
        }

        // The smaller local x is the left hand: with devices at 0.25 and -0.3, the one at -0.3
        // comes first and becomes left.
        SortBySide(devices);
        AssignHands(devices[0], devices[^1], leftOffset, rightOffset);
    }

    private void AssignTwoHighestTrackers()
    {
        var trackers = GetValidTrackerList();
        if (trackers.Count < HandCount)
        {
            return;
        }

        SortByHeightDescending(trackers);
        // The highest two come first after the sort. With heights 0.1, 1.1 and 0.9, the trackers
        // at 1.1 and 0.9 become the hands, and TakePair then orders them by side.
        TakePair(trackers, 0);
        AssignHands(pair[0], pair[1], leftHandTrackerOffset, rightHandTrackerOffset);
    }

    private void AssignHandsAndFeet()
    {
        var trackers = GetValidTrackerList();
        if (trackers.Count < HandsAndFeetCount)
        {
            return;
        }

        SortByHeightDescending(trackers);
        TakePair(trackers, 0);
        AssignHands(pair[0], pair[1], leftHandTrackerOffset, rightHandTrackerOffset);
        // The hands must be assigned before this call, since it overwrites the shared pair.
        // Counting from the end skips any extras: with heights 1.2, 1.1, 0.5, 0.1 and 0.05 it
        // starts at index 3, and the tracker at 0.5 gets no role.
        TakePair(trackers, trackers.Count - HandCount);
        // The feet are registered even when AssignHands stopped for lack of hand-point nodes.
        registeredTrackedObjects[TrackedObjectType.LFoot] = pair[0].GetTransform();
        registeredTrackedObjects[TrackedObjectType.RFoot] = pair[1].GetTransform();
    }

    /// <summary>Two neighbours of a sorted list, sorted again left to right.</summary>
    private void TakePair(List<ITrackedObject> sorted, int first)
    {
        // Callers check the count beforehand, so first + 1 is within the list.
        pair.Clear();
        pair.Add(sorted[first]);
        pair.Add(sorted[first + 1]);
        SortBySide(pair);
    }

    private void AssignHands(ITrackedObject left, ITrackedObject right, Node? leftOffset, Node? rightOffset)
    {
        handTrackerL = left;
        handTrackerR = right;
        // Hands are registered both or not at all: one missing node leaves both roles empty,
        // though the two devices are already remembered above.
        if (leftOffset is null || rightOffset is null)
        {
            Log.Once(LogLevel.Error, "tracked-offsets", "the tracked-object manager has no hand-point nodes");
            return;
        }

        // Keeping the local pose carries the authored offset over to the new device, so the hand
        // point sits the same way on whichever device is chosen.
        leftOffset.SetParent(left.GetTransform(), keepWorldPose: false);
        rightOffset.SetParent(right.GetTransform(), keepWorldPose: false);
        registeredTrackedObjects[TrackedObjectType.LHand] = leftOffset;
        registeredTrackedObjects[TrackedObjectType.RHand] = rightOffset;
    }

    private static void SortBySide(List<ITrackedObject> devices) => StableSort(devices, SideKey);

    private static void SortByHeightDescending(List<ITrackedObject> devices) => StableSort(devices, NegativeHeightKey);

    private static float SideKey(ITrackedObject device) => device.GetTransform().LocalPosition.X;

    /// <summary>
    /// The sign is flipped so that the ascending sort puts the highest device first.
    /// </summary>
    private static float NegativeHeightKey(ITrackedObject device) => -device.GetTransform().LocalPosition.Y;

    /// <summary>Insertion sort: stable, allocation-free, and the lists hold a handful of devices.</summary>
    private static void StableSort(List<ITrackedObject> devices, Func<ITrackedObject, float> key)
    {
        for (var i = 1; i < devices.Count; i++)
        {
            var item = devices[i];
            var itemKey = key(item);
            var j = i - 1;
            // The strict comparison keeps equal keys in the order of trackedObjects. Keys 0.3,
            // -0.2, 0.3 become -0.2, 0.3, 0.3 with the earlier 0.3 still ahead, so level devices
            // do not trade places between updates.
            while (j >= 0 && key(devices[j]) > itemKey)
            {
                devices[j + 1] = devices[j];
                j--;
            }

            devices[j + 1] = item;
        }
    }
}
