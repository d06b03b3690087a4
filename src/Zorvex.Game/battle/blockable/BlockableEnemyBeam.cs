using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// The flight shared by the enemy beams a barrier or a microphone shot can block. An obstacle cue of this beam's
/// id makes it the beam of that timing and starts a wait; at its end the effect launches from this node towards
/// the target, and the flight ends once blocked and far enough, or at its lifetime. Each beam says how long it
/// waits and lives, when a block stops it, and whether a block may come before the launch.
/// </summary>
public abstract class BlockableEnemyBeam : Component
{
    private enum Phase
    {
        Stop,
        Waiting,
        Flying,
    }

    private float waitCounter;
    private float triggerWaitTime;
    private bool blocked;
    private (int Measure, int Beat) currentBeamTiming = (-1, -1);
    private Phase phase;

    [Inject] private SignalBus signals = null!;
    [Inject] private MainMusicInfo musicInfo = null!;

    public Prefab? effectTemplate;
    public required Node target;
    public int beamID;

    public bool Blocked => blocked;

    public (int Measure, int Beat) GetTriggeredTiming() => currentBeamTiming;

    protected MainMusicInfo MusicInfo => musicInfo;

    protected Node? Effect { get; private set; }

    /// <summary>Seconds since the launch.</summary>
    protected float ElapsedTime { get; private set; }

    /// <summary>Seconds from the launch to the end of an unblocked flight.</summary>
    public float Lifetime { get; private set; }

    protected bool IsWaiting => phase == Phase.Waiting;

    protected bool IsFlying => phase == Phase.Flying;

    /// <summary>Seconds into the flight at which a blocked beam stops.</summary>
    protected abstract float BlockedStopTime { get; }

    /// <summary>Whether a block of this timing counts while the beam still waits, or even after it ended.</summary>
    protected abstract bool BlocksBeforeLaunch { get; }

    /// <summary>While flying, ends the beam <paramref name="seconds"/> from now; it never lengthens the flight.</summary>
    public void EndScheduled(float seconds)
    {
        if (phase == Phase.Flying && ElapsedTime + seconds <= Lifetime)
        {
            Lifetime = ElapsedTime + seconds;
        }
    }

    protected override void Start()
    {
        phase = Phase.Stop;
        Effect = SpawnInactive(effectTemplate, Node);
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
        switch (phase)
        {
            case Phase.Waiting:
                waitCounter += dt;
                if (waitCounter >= triggerWaitTime)
                {
                    Launch();
                }

                break;
            case Phase.Flying:
                ElapsedTime += dt;
                Fly();
                if (blocked && ElapsedTime >= BlockedStopTime)
                {
                    blocked = false;
                    OnBlockedStop();
                    Finish();
                }
                else if (ElapsedTime > Lifetime)
                {
                    Finish();
                }

                break;
        }
    }

    /// <summary>The flight's timing for a cue: seconds from the cue to the launch, and the flight's lifetime.</summary>
    protected abstract (float LaunchWait, float Lifetime) Schedule(InstructionData.PoseTiming timing);

    /// <summary>Called when a cue readies the beam.</summary>
    protected virtual void OnReady()
    {
    }

    /// <summary>Called as the effect launches.</summary>
    protected virtual void OnLaunch()
    {
    }

    /// <summary>Called every flying frame, after the flight time has moved on.</summary>
    protected virtual void Fly()
    {
    }

    /// <summary>Called when a block stops the flight.</summary>
    protected virtual void OnBlockedStop()
    {
    }

    protected Node? SpawnInactive(Prefab? template, Node parent)
    {
        if (template is null)
        {
            return null;
        }

        var made = World.Spawn(template, parent);
        made.SetActive(false);
        return made;
    }

    /// <summary>
    /// A cue of this beam's id makes it the beam of that timing. It clears a block carried over from the last
    /// flight, so an unanswered beam is not stopped by an old answer.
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
        ElapsedTime = 0f;
        (triggerWaitTime, Lifetime) = Schedule(timing);
        waitCounter = 0f;
        OnReady();
        phase = Phase.Waiting;
    }

    private void Launch()
    {
        if (Effect is not null)
        {
            Effect.Position = Node.Position;
            Effect.Rotation = Maths.LookRotation(Maths.NormalizeSafe(target.Position - Node.Position), Vector3.UnitY);
            Effect.SetActive(true);
            ParticleUtil.SetEnableChildrenEmission(Effect, true);
            BeamTrails.SetEmitting(Effect, emitting: true, clear: true);
            ParticleUtil.PlayChildrenParticle(Effect);
        }

        OnLaunch();
        phase = Phase.Flying;
    }

    private void Finish()
    {
        Effect?.SetActive(false);
        phase = Phase.Stop;
    }

    private void OnBarrier(InGameSignals.SuccessBarrier signal) => Block(signal.Measure, signal.Beat);

    private void OnMicChoo(InGameSignals.FireMicChoo signal) => Block(signal.Measure, signal.Beat);

    private void Block(int measure, int beat)
    {
        if ((BlocksBeforeLaunch || phase == Phase.Flying) && currentBeamTiming == (measure, beat))
        {
            blocked = true;
        }
    }
}
