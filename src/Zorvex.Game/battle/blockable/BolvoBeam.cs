namespace Zorvex;

/// <summary>
/// A blockable enemy beam launched from its shooter a whole pose set and a beat after its cue. A barrier or a
/// microphone shot of its timing blocks it, even one that comes before the launch: it then vanishes with its
/// block effect 0.35 s into the flight. Unblocked, its effect flies through the player's place and hits.
/// </summary>
public sealed class BolvoBeam : BlockableEnemyBeam
{
    public enum State
    {
        Stop = 0,
        WaitTrigger = 1,
        Fired = 2,
    }

    /// <summary>Seconds of flight before a blocked beam vanishes.</summary>
    public const float minimumBlockWaitTime = 0.35f;

    /// <summary>Seconds an unblocked beam flies on after the beat it was aimed at.</summary>
    private const float FlightTailSeconds = 2f;

    public static readonly int BeamReadyTrigger = AnimatorHash.Of("BeamReady");
    public static readonly int BeamFireTrigger = AnimatorHash.Of("BeamFire");

    private Node? muzzleEffect;
    private Node? blockedEffect;

    public Prefab? blockedEffectTemplate;
    public Prefab? muzzleEffectTemplate;
    public Node? muzzleEffectNode;
    public Animator? beamCharaAnimator;
    public AudioSource? blockedAudio;

    public State CurrentState => IsFlying ? State.Fired : IsWaiting ? State.WaitTrigger : State.Stop;

    public bool BlockShown => blockedEffect is { ActiveSelf: true };

    protected override float BlockedStopTime => minimumBlockWaitTime;

    protected override bool BlocksBeforeLaunch => true;

    protected override void Start()
    {
        base.Start();
        muzzleEffect = SpawnInactive(muzzleEffectTemplate, muzzleEffectNode ?? Node);
        blockedEffect = SpawnInactive(blockedEffectTemplate, Node);
        blockedEffect?.SetWorldPose(target.Position, target.Rotation);
    }

    protected override (float LaunchWait, float Lifetime) Schedule(InstructionData.PoseTiming timing)
    {
        var measures = timing.parentPoseSet?.measureCount ?? 0;
        var wait = (measures * MusicInfo.OneMeasureTime) + MusicInfo.OneBeatTime;
        return (wait, MusicInfo.OneBeatTime + FlightTailSeconds);
    }

    protected override void OnReady()
    {
        muzzleEffect?.SetActive(true);
        beamCharaAnimator?.SetTrigger(BeamReadyTrigger);
    }

    protected override void OnLaunch()
    {
        muzzleEffect?.SetActive(false);
        beamCharaAnimator?.SetTrigger(BeamFireTrigger);
    }

    protected override void OnBlockedStop()
    {
        if (blockedEffect is not null)
        {
            blockedEffect.SetActive(true);
            ParticleUtil.PlayChildrenParticle(blockedEffect);
        }

        blockedAudio?.Play();
    }
}
