namespace Zorvex.Network;

/// <summary>
/// Copies the local player's IK goals, in world space, into this machine's own actor every frame, so that the
/// record goes out with a new serial number each frame.
/// </summary>
public sealed class LocalPlayerIKInfoSender : Component
{
    public NetworkSyncActor.TrackingData trackingData;

    private NetworkSyncActor? actor;
    private PlayerModelController? modelController;

    protected override void Start()
    {
        actor = Node.GetComponent<NetworkSyncActor>();
        if (actor is null)
        {
            Destroy(this);
            return;
        }

        modelController = FindModelController();
        var config = Config.Data;
        trackingData.enableLeftFoot = config?.EnableFeet ?? false;
        trackingData.enableRightFoot = trackingData.enableLeftFoot;
        trackingData.enableWaist = config?.EnableWaist ?? false;
    }

    protected override void Update()
    {
        var targets = Targets();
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

    /// <summary>The player model's IK tree; a scene without a player model may bind its own goals.</summary>
    private IPlayerIKTargets? Targets() =>
        modelController.IsAlive() && modelController.IKTargetTree is { } tree
            ? tree
            : World.Container.TryResolve<IPlayerIKTargets>();

    private PlayerModelController? FindModelController()
    {
        foreach (var scene in World.Scenes.Loaded)
        {
            if (scene.FindComponent<PlayerModelController>() is { } found)
            {
                return found;
            }
        }

        return World.Scenes.Persistent.FindComponent<PlayerModelController>();
    }

    private static NetworkSyncActor.TrackingData.Trans Pose(Node? target, NetworkSyncActor.TrackingData.Trans last) =>
        target.IsAlive() ? NetworkSyncActor.TrackingData.Trans.FromTransform(target) : last;
}
