namespace Zorvex;

/// <summary>
/// The player's hit box, fixed to the head: every frame it tests its box (the node's scale) against the enemy
/// attack layer and reports a hit, at most once every 0.8 s of real time. Nobody is hit while the show plays
/// itself for a capture, nor in the viewing show.
/// </summary>
public sealed class EnemyAttackCollisionReceiveController : Component
{
    /// <summary>Metres in the head's frame: 5 cm down and 12 cm back, about the middle of the skull.</summary>
    public static readonly Vector3 HeadTargetOffset = new(0f, -0.05f, -0.12f);

    /// <summary>Seconds of real time after a hit in which no other can come.</summary>
    public const float hitInterval = 0.8f;

    public const string targetCollisionLayerName = BattleLayers.EnemyAttackCollisionName;

    private readonly InGameSignals.HitEnemyAttack hit = new();
    private double collisionSleepTime = -1;
    private int layerMask;

    [Inject] private SignalBus signals = null!;
    [Inject] private InGamePhysics physics = null!;

    [Inject(Optional = true)]
    private CaptureSettings? captureSettings = null;

    [Inject(Optional = true)]
    private BattleSettings? battleSettings = null;

    public void AttachToHeadTransform(Node head)
    {
        Node.SetParent(head, keepWorldPose: false);
        Node.LocalPosition = HeadTargetOffset;
    }

    protected override void Start() => layerMask = 1 << BattleLayers.EnemyAttackCollision;

    protected override void Update()
    {
        if (IsUntouchable())
        {
            return;
        }

        var now = Time.UnscaledTime;
        if (collisionSleepTime > now)
        {
            return;
        }

        if (!physics.CheckBox(Node.Position, Node.LossyScale * 0.5f, Node.Rotation, layerMask))
        {
            return;
        }

        collisionSleepTime = now + hitInterval;
        signals.Fire(hit);
    }

    private bool IsUntouchable()
    {
        var capturing = Config.Data?.playMode == Config.PlayMode.VideoCapture
            && (captureSettings?.Sequence.autoPlay ?? true);
        return capturing || battleSettings?.playMode == BattleSettings.PlayMode.ViewingShow;
    }
}
