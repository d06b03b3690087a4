using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// A blockable enemy beam that travels from its muzzle to a target point in one measure, launched to arrive two
/// beats after the player's answer opens. A barrier or microphone shot of its timing, during the flight, stops
/// it at the target; a microphone shot can also end it where the two beams meet.
/// </summary>
public sealed class FinalEnemyBeam : Component
{
    public enum State
    {
        Stop = 0,
        WaitTrigger = 1,
        Move = 2,
    }

    private Node? effect;
    private float waitCounter;
    private float triggerWaitTime;
    private float elapsedTime;
    private float duration = 1f;
    private float invDuration = 1f;
    private float lifetime;
    private bool blocked;
    private (int Measure, int Beat) currentBeamTiming = (-1, -1);
    private State state;

    [Inject] private SignalBus signals = null!;
    [Inject] private MainMusicInfo musicInfo = null!;

    public Prefab? effectTemplate;
    public required Node target;
    public int beamID;

    public State CurrentState => state;

    public bool Blocked => blocked;

    public float Lifetime => lifetime;

    public (int Measure, int Beat) GetTriggeredTiming() => currentBeamTiming;

    public Vector3 GetPosition() => effect?.Position ?? Node.Position;

    public Vector3 GetVeolocity() => (target.Position - Node.Position) * invDuration;

    /// <summary>While flying, ends the beam <paramref name="seconds"/> from now; it never lengthens the flight.</summary>
    public void EndScheduled(float seconds)
    {
        if (state == State.Move && elapsedTime + seconds <= lifetime)
        {
            lifetime = elapsedTime + seconds;
        }
    }

    protected override void Start()
    {
        state = State.Stop;
        if (effectTemplate is not null)
        {
            effect = World.Spawn(effectTemplate, Node);
            effect.SetActive(false);
        }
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
            case State.Move:
                Move(dt);
                break;
        }
    }

    /// <summary>
    /// A cue of this beam's id makes it the beam of that timing. It clears any block left over from the last
    /// flight, which ended by its lifetime with the block unspent, so the new beam is not stopped unanswered.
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
        duration = musicInfo.OneMeasureTime;
        invDuration = 1f / duration;
        lifetime = duration + 2f;
        var measures = timing.parentPoseSet?.measureCount ?? 0;
        triggerWaitTime = MathF.Max(0f, (measures * musicInfo.OneMeasureTime) + (2f * musicInfo.OneBeatTime) - duration);
        waitCounter = 0f;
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

        state = State.Move;
    }

    private void Move(float dt)
    {
        elapsedTime += dt;
        if (effect is not null)
        {
            effect.Position = Node.Position + ((target.Position - Node.Position) * (elapsedTime / duration));
        }

        if (blocked && elapsedTime >= duration)
        {
            blocked = false;
            Finish();
        }
        else if (elapsedTime > lifetime)
        {
            Finish();
        }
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
        if (state == State.Move && currentBeamTiming == (measure, beat))
        {
            blocked = true;
        }
    }
}
