namespace Zorvex;

/// <summary>
/// One of the boss's hit boxes, on the enemy attack layer: closed but for a window after its attack's signal,
/// timed at 144 beats a minute and scaled to the tempo. A side punch at the player's own seat moves beside the
/// head first; a guarded hammer opens nothing, and a guard before the hammer cancels the next one.
/// </summary>
public sealed class BossPunchCollision : Component
{
    public enum AttackType
    {
        L = 0,
        R = 1,
        Down = 2,
        Front = 3,
    }

    /// <summary>Metres along the box's own right axis from the head to a side punch's box.</summary>
    public const float leftOffset = 0.4f;
    public const float rightOffset = -0.4f;

    private Collider? hitCollider;
    private Routine? collisionRoutine;
    private bool guarded;

    [Inject] private SignalBus signals = null!;
    [Inject] private BossPunchInstaller.PunchCollisionData punchCollisionData = null!;
    [Inject] private MainMusicInfo musicInfo = null!;

    [Inject(Optional = true)]
    private PlayerRig? playerRig = null;

    public AttackType type;

    public bool IsOpen => hitCollider is { Enabled: true };

    public bool Guarded => guarded;

    /// <summary>Opens a window with that timing; callable from authored events.</summary>
    public void SetEnableCollision(BossPunchInstaller.PunchCollisionTiming timing) =>
        collisionRoutine = StartRoutine(EnableCollision(timing.start, timing.duration));

    protected override void Start()
    {
        hitCollider = GetComponent<Collider>();
        if (hitCollider is not null)
        {
            hitCollider.Enabled = false;
        }

        signals.Subscribe<InGameSignals.BossAttackBegin_L>(OnLeft);
        signals.Subscribe<InGameSignals.BossAttackBegin_R>(OnRight);
        signals.Subscribe<InGameSignals.BossAttackBegin_DownOnAnim>(OnHammer);
        signals.Subscribe<InGameSignals.BossAttackBegin_FrontOnAnim>(OnFront);
        signals.Subscribe<InGameSignals.BossAttackFailed>(OnGuarded);
    }

    protected override void OnDestroy()
    {
        signals.Unsubscribe<InGameSignals.BossAttackBegin_L>(OnLeft);
        signals.Unsubscribe<InGameSignals.BossAttackBegin_R>(OnRight);
        signals.Unsubscribe<InGameSignals.BossAttackBegin_DownOnAnim>(OnHammer);
        signals.Unsubscribe<InGameSignals.BossAttackBegin_FrontOnAnim>(OnFront);
        signals.Unsubscribe<InGameSignals.BossAttackFailed>(OnGuarded);
    }

    private void OnLeft(InGameSignals.BossAttackBegin_L _)
    {
        if (type != AttackType.L)
        {
            return;
        }

        if (BattleSeat.Local == BattleSeat.LEFT)
        {
            BesideHead(leftOffset);
        }

        SetEnableCollision(punchCollisionData.side);
    }

    private void OnRight(InGameSignals.BossAttackBegin_R _)
    {
        if (type != AttackType.R)
        {
            return;
        }

        if (BattleSeat.Local == BattleSeat.RIGHT)
        {
            BesideHead(rightOffset);
        }

        SetEnableCollision(punchCollisionData.side);
    }

    private void OnHammer(InGameSignals.BossAttackBegin_DownOnAnim _)
    {
        if (type != AttackType.Down)
        {
            return;
        }

        if (guarded)
        {
            guarded = false;
            return;
        }

        SetEnableCollision(punchCollisionData.downOneAnim);
    }

    private void OnFront(InGameSignals.BossAttackBegin_FrontOnAnim _)
    {
        if (type == AttackType.Front)
        {
            SetEnableCollision(punchCollisionData.front);
        }
    }

    private void OnGuarded(InGameSignals.BossAttackFailed _)
    {
        if (type != AttackType.Down)
        {
            return;
        }

        if (hitCollider is not null)
        {
            hitCollider.Enabled = false;
        }

        if (collisionRoutine is not null)
        {
            StopRoutine(collisionRoutine);
            collisionRoutine = null;
        }
        else
        {
            guarded = true;
        }
    }

    private void BesideHead(float offset)
    {
        if (playerRig?.HeadTransform is { } head)
        {
            Node.Position = head.Position + (Node.Right * offset);
        }
    }

    private IEnumerator<Wait> EnableCollision(float delay, float duration)
    {
        var scale = musicInfo.BpmScale;
        yield return Wait.ForSeconds(delay / scale);
        if (hitCollider is not null)
        {
            hitCollider.Enabled = true;
        }

        yield return Wait.ForSeconds(duration / scale);
        if (hitCollider is not null)
        {
            hitCollider.Enabled = false;
        }

        collisionRoutine = null;
    }
}
