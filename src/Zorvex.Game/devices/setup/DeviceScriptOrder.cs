/*
 * Registers a number and a reason for each listed component; as the reasons show, lower numbers
 * run earlier in the frame. The numbers form a chain: devices move, roles are assigned, IK roots
 * follow, hand targets are scaled, and then postures and the menu pointer are read. Moving a
 * reader ahead of its source makes it work from the previous frame's state.
 */
namespace Zorvex;

/// <summary>The device layer's entries of the script order, each with its reason.</summary>
public static class DeviceScriptOrder
{
    public static void Declare(ScriptOrder order)
    {
        order.Set<VirtualHeadset>(-900, "devices move before anything reads a hand or the head this frame");
        order.Set<VirtualTracker>(-895, "virtual trackers take the controllers' new places before roles are read");
        order.Set<TrackedObjectManager>(-890, "roles follow the devices' new places");
        // The lock tests the hands that TrackedObjectManager registers at -890, so it has to come
        // later to see this frame's roles.
        order.Set<VirtualRoleLock>(-885, "roles lock right after the first frame that assigns both hands");
        order.Set<TrackingNode>(-880, "IK roots follow the devices before the tree scales its targets");
        order.Set<IKHeadTarget>(-880, "the head root follows the eye before the tree measures the reach");
        order.Set<HeadTargetOffset>(-878, "the head target takes its place once its root has moved");
        order.Set<IKFollow>(-880, "IK roots follow the devices before the tree scales its targets");
        order.Set<IKTargetObject>(-875, "a frozen target overrides its root's follow");
        order.Set<IKTargets>(-870, "the scaled hand targets are final before the IK phase");
        order.Set<HandPosture>(-860, "postures are read before the finger model poses");
        order.Set<VRUtil.UIInput>(-855, "the menus' trigger is read before the pointer routes it");
        order.Set<LaserCursor>(-850, "the laser ends at the cursor before its line is drawn");
        order.Set<GamepadButton>(1000, "d-pad edges refresh after every reader of the frame");
    }
}
