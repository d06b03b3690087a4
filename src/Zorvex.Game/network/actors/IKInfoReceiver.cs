/*
 * Feeds received pose records to an avatar's full-body solver through six intermediate target
 * nodes. Start creates the nodes, and Setup, called by the actor once it has kept its seat's
 * avatar, supplies the record source and the solver. Update hands each new record to Apply, which
 * binds the solver and places the targets; between records the targets glide on in their own
 * Update.
 */
using System.Numerics;
using Zorvex.Engine;

namespace Zorvex.Network;

/// <summary>
/// Drives a remote player's avatar from the poses its actor receives: six following targets, bound to the
/// full-body solver, moved towards each new record. Acts on a change of the record's serial number.
/// </summary>
public sealed class IKInfoReceiver : Component
{
    /// <summary>Metres: the avatar's head height; a taller reading would lift the avatar off its floor.</summary>
    public const float headHeightMax = 1.56f;

    /// <summary>
    /// Serial number of the last record applied; 0 means none yet, which Apply takes as the cue to
    /// bind and jump.
    /// </summary>
    public uint receivedSerialId;

    private NetworkSyncActor? actor;
    private FullBodyIK? solver;
    private TrackingTargetTransform head = null!;
    private TrackingTargetTransform rightHand = null!;
    private TrackingTargetTransform leftHand = null!;
    private TrackingTargetTransform rightFoot = null!;
    private TrackingTargetTransform leftFoot = null!;
    private TrackingTargetTransform waist = null!;

    public void Setup(NetworkSyncActor target, FullBodyIK ik)
    {
        actor = target;
        solver = ik;
    }

    protected override void Start()
    {
        head = AddTarget("head");
        rightHand = AddTarget("rightHand");
        leftHand = AddTarget("leftHand");
        rightFoot = AddTarget("rightFoot");
        leftFoot = AddTarget("leftFoot");
        waist = AddTarget("waist");
    }

    protected override void Update()
    {
        if (!actor.IsAlive() || !solver.IsAlive() || actor.SerialId == receivedSerialId)
        {
            return;
        }

        Apply(actor.GetTrackingData(), solver);
        // Stored only after Apply, which must still see 0 to recognise the first record.
        receivedSerialId = actor.SerialId;
    }

    private void Apply(NetworkSyncActor.TrackingData data, FullBodyIK ik)
    {
        // The data is a struct copy, so a head at 1.70 becomes 1.56 here while the actor's record
        // keeps 1.70.
        if (data.head.position.Y > headHeightMax)
        {
            data.head.position.Y = headHeightMax;
        }

        // Rebound with every record because the enable flags travel in it; a null target releases
        // that limb.
        ik.LeftFoot.Set(data.enableLeftFoot ? leftFoot.Node : null);
        ik.RightFoot.Set(data.enableRightFoot ? rightFoot.Node : null);
        ik.Pelvis.Target = data.enableWaist ? waist.Node : null;
        ik.Pelvis.PositionWeight = data.enableWaist ? 1f : 0f;
        // Without the jump, a first gap under 0.6 m would be crossed as a visible glide.
        if (receivedSerialId == 0)
        {
            ik.Head.Set(head.Node);
            ik.LeftHand.Set(leftHand.Node);
            ik.RightHand.Set(rightHand.Node);
            Place(head, data.head, jump: true);
            Place(rightHand, data.rightHand, jump: true);
            Place(leftHand, data.leftHand, jump: true);
            Place(rightFoot, data.rightFoot, jump: true);
            Place(leftFoot, data.leftFoot, jump: true);
            Place(waist, data.waist, jump: true);
        }

        Place(head, data.head, jump: false);
        Place(rightHand, data.rightHand, jump: false);
        Place(leftHand, data.leftHand, jump: false);
        Place(rightFoot, data.rightFoot, jump: false);
        Place(leftFoot, data.leftFoot, jump: false);
        Place(waist, data.waist, jump: false);
    }

    private static void Place(TrackingTargetTransform target, NetworkSyncActor.TrackingData.Trans pose, bool jump)
    {
        // Received rotations are checked only for being finite, not for unit length.
        var rotation = Maths.NormalizeSafe(pose.rotation);
        if (jump)
        {
            target.SetTransform(pose.position, rotation);
        }
        else
        {
            target.SetLerpDestination(pose.position, rotation);
        }
    }

    private TrackingTargetTransform AddTarget(string name)
    {
        // Parented to this node, yet placed by world pose.
        var node = World.CreateNode(name, Node);
        return node.Add(new TrackingTargetTransform());
    }
}
