using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// A blockable enemy beam launched from its shooter a whole pose set and a beat after its cue. A barrier or a
/// microphone shot of its timing blocks it, even one that comes before the launch: it then vanishes with its
/// block effect 0.35 s into the flight. Unblocked, its effect flies through the player's place and hits.
/// </summary>
public sealed class BolvoBeam : Component
{
    public enum State
    {
        Stop = 0,
        WaitTrigger = 1,
        Fired = 2,
    }

    /// <summary>Seconds of flight before a blocked beam vanishes.</summary>
    public const float minimumBlockWaitTime = 0.35f;

    public static readonly int BeamReadyTrigger = AnimatorHash.Of("BeamReady");
    public static readonly int BeamFireTrigger = AnimatorHash.Of("BeamFire");

    private Node? effect;
    private Node? muzzleEffect;
    private Node? blockedEffect;
    private float waitCounter;
    private float triggerWaitTime;
    private float elapsedTime;
    private float lifetime;
    private bool blocked;
    private (int Measure, int Beat) currentBeamTiming = (-1, -1);
    private State state;

    [Inject] private SignalBus signals = null!;
    [Inject] private MainMusicInfo musicInfo = null!;

    public Prefab? effectTemplate;
    public Prefab? blockedEffectTemplate;
    public Prefab? muzzleEffectTemplate;
    public required Node target;
    public Node? muzzleEffectNode;
    public int beamID;
    public Animator? beamCharaAnimator;
    public AudioSource? blockedAudio;

    public State CurrentState => state;

    public bool Blocked => blocked;

    public bool BlockShown => blockedEffect is { ActiveSelf: true };

    public (int Measure, int Beat) GetTriggeredTiming() => currentBeamTiming;

    /// <summary>While flying, ends the beam <paramref name="seconds"/> from now; it never lengthens the flight.</summary>
    public void EndScheduled(float seconds)
    {
        if (state == State.Fired && elapsedTime + seconds <= lifetime)
        {
            lifetime = elapsedTime + seconds;
        }
    }

    protected override void Start()
    {
        state = State.Stop;
        effect = Inactive(effectTemplate, Node);
        muzzleEffect = Inactive(muzzleEffectTemplate, muzzleEffectNode ?? Node);
        blockedEffect = Inactive(blockedEffectTemplate, Node);
        blockedEffect?.SetWorldPose(target.Position, target.Rotation);
    }

    protected override void OnEnable()
    {
        signals.Subscribe<InGameSignals.EnemyPoseTimingCome>(OnCue);
        signals.Subscribe<InGameSignals.SuccessBarrier>(OnBarrier);
        signals.Subscribe<InGameSignals.FireMicChoo>(OnMicChoo);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.EnemyPoseTimingCome>(OnCue);
        signals.Unsubscribe<InGameSignals.SuccessBarrier>(OnBarrier);
        signals.Unsubscribe<InGameSignals.FireMicChoo>(OnMicChoo);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        switch (state)
        {
            case State.WaitTrigger:
                waitCounter += dt;
                if (waitCounter >= triggerWaitTime)
                {
                    Launch();
                }

                break;
            case State.Fired:
                elapsedTime += dt;
                if (blocked && elapsedTime >= minimumBlockWaitTime)
                {
                    blocked = false;
                    ShowBlock();
                    Finish();
                }
                else if (elapsedTime > lifetime)
                {
                    Finish();
                }

                break;
        }
    }

    /// <summary>
    /// A cue of this beam's id readies the beam of that timing. It clears a block carried over from the last
    /// flight, so an unanswered beam is not stopped by an old answer; a block between this cue and the launch
    /// still counts.
    /// </summary>
    private void OnCue(InGameSignals.EnemyPoseTimingCome signal)
    {
        var timing = signal.Timing;
        if (!OptionFlag.Has(timing.optionFlag, OptionFlag.OBSTACLE) || timing.optionalParam != beamID)
        {
            return;
        }

        currentBeamTiming = (timing.measure, timing.beat);
        blocked = false;
        elapsedTime = 0f;
        lifetime = musicInfo.OneBeatTime + 2f;
        var measures = timing.parentPoseSet?.measureCount ?? 0;
        triggerWaitTime = (measures * musicInfo.OneMeasureTime) + musicInfo.OneBeatTime;
        waitCounter = 0f;
        muzzleEffect?.SetActive(true);
        beamCharaAnimator?.SetTrigger(BeamReadyTrigger);
        state = State.WaitTrigger;
    }

    private void Launch()
    {
        if (effect is not null)
        {
            effect.Position = Node.Position;
            effect.Rotation = Maths.LookRotation(Maths.NormalizeSafe(target.Position - Node.Position), Vector3.UnitY);
            effect.SetActive(true);
            ParticleUtil.SetEnableChildrenEmission(effect, true);
            BeamTrails.SetEmitting(effect, emitting: true, clear: true);
            ParticleUtil.PlayChildrenParticle(effect);
        }

        muzzleEffect?.SetActive(false);
        beamCharaAnimator?.SetTrigger(BeamFireTrigger);
        state = State.Fired;
    }

    private void ShowBlock()
    {
        if (blockedEffect is not null)
        {
            blockedEffect.SetActive(true);
            ParticleUtil.PlayChildrenParticle(blockedEffect);
        }

        blockedAudio?.Play();
    }

    private void Finish()
    {
        effect?.SetActive(false);
        state = State.Stop;
    }

    private void OnBarrier(InGameSignals.SuccessBarrier signal) => Block(signal.Measure, signal.Beat);

    private void OnMicChoo(InGameSignals.FireMicChoo signal) => Block(signal.Measure, signal.Beat);

    private void Block(int measure, int beat)
    {
        if (currentBeamTiming == (measure, beat))
        {
            blocked = true;
        }
    }

    private Node? Inactive(Prefab? template, Node parent)
    {
        if (template is null)
        {
            return null;
        }

        var made = World.Spawn(template, parent);
        made.SetActive(false);
        return made;
    }
}
