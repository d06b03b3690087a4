namespace Zorvex.Network;

/// <summary>
/// Copies the local player's IK goals, in world space, into this machine's own actor every frame, so that the
/// record goes out with a new serial number each frame.
/// </summary>
public sealed class LocalPlayerIKInfoSender : Component
{
    public NetworkSyncActor.TrackingData trackingData;

    private NetworkSyncActor? actor;
    private IPlayerIKTargets? targets;

    protected override void Start()
    {
        actor = Node.GetComponent<NetworkSyncActor>();
        if (actor is null)
        {
            Destroy(this);
            return;
        }

        targets = World.Container.TryResolve<IPlayerIKTargets>();
        var config = Config.Data;
        trackingData.enableLeftFoot = config?.EnableFeet ?? false;
        trackingData.enableRightFoot = trackingData.enableLeftFoot;
        trackingData.enableWaist = config?.EnableWaist ?? false;
    }

    protected override void Update()
    {
        targets ??= World.Container.TryResolve<IPlayerIKTargets>();
        if (!actor.IsAlive() || targets is null || !targets.Head.IsAlive())
        {
            return;
        }

        trackingData.head = Pose(targets.Head, trackingData.head);
        trackingData.rightHand = Pose(targets.RightHand, trackingData.rightHand);
        trackingData.leftHand = Pose(targets.LeftHand, trackingData.leftHand);
        trackingData.rightFoot = Pose(targets.RightFoot, trackingData.rightFoot);
        trackingData.leftFoot = Pose(targets.LeftFoot, trackingData.leftFoot);
        trackingData.waist = Pose(targets.Waist, trackingData.waist);
        actor.SetTrackingData(trackingData);
    }

    private static NetworkSyncActor.TrackingData.Trans Pose(Node? target, NetworkSyncActor.TrackingData.Trans last) =>
        target.IsAlive() ? NetworkSyncActor.TrackingData.Trans.FromTransform(target) : last;
}
