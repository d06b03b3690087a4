namespace Zorvex;

/// <summary>Makes a hit felt: the hit sound on its own node and a camera shake, at most once every 0.1 s.</summary>
public sealed class EnemyAttackReceiveActionController : Component
{
    /// <summary>Seconds of game time between two reactions.</summary>
    public const float hitInterval = 0.1f;

    public const float shakeDuration = 0.3f;

    /// <summary>Metres of shake.</summary>
    public const float shakeScale = 0.1f;

    private double lastHitTime;
    private bool hasReacted;
    private AudioSource? hitSound;

    [Inject] private SignalBus signals = null!;

    public CameraShake? cameraShake;

    /// <summary>Raised with each reaction, for the flash that goes with the sound and shake.</summary>
    public event Action? onReaction;

    protected override void Awake() => hitSound = GetComponent<AudioSource>();

    protected override void OnEnable() => signals.Subscribe<InGameSignals.HitEnemyAttack>(OnHit);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.HitEnemyAttack>(OnHit);

    private void OnHit(InGameSignals.HitEnemyAttack _)
    {
        var now = Time.Time;
        if (hasReacted && now - lastHitTime < hitInterval)
        {
            return;
        }

        hasReacted = true;
        lastHitTime = now;
        if (Seats.ConfiguredClientId != AutoPlayBeamLocator.MonitorClientId)
        {
            hitSound?.Play();
        }

        cameraShake?.Shake(shakeDuration, shakeScale);
        onReaction?.Invoke();
    }
}
