namespace Zorvex;

/// <summary>
/// The barrier in front of the player: raised by a barrier success, it stands for a while and then shatters with
/// a sound and a kick in both hands; without a break effect it simply fades once its particles are gone.
/// </summary>
public sealed class BeamBarrierEffect : Component
{
    public enum State
    {
        Wait = 0,
        Barrier = 1,
        Break = 2,
    }

    /// <summary>Seconds the barrier stands when it has no break effect.</summary>
    public const float disactivateWaitTime = 1f;

    public const float breakVibrationLevel = 0.8f;
    public const float breakVibrationDuration = 0.15f;

    private Node? effect;
    private Node? breakEffect;
    private float counter;
    private State state;

    [Inject] private SignalBus signals = null!;

    public required Prefab effectTemplate;
    public Prefab? breakTemplate;

    /// <summary>Seconds the barrier stands before it breaks.</summary>
    public float breakTiming = 0.6f;

    public AudioSource? breakSE;

    public State CurrentState => state;

    public bool BarrierShown => effect is { ActiveSelf: true };

    protected override void Start()
    {
        effect = World.Spawn(effectTemplate, Node);
        effect.SetActive(false);
        ParticleUtil.SetOneshot(effect);
        if (breakTemplate is not null)
        {
            breakEffect = World.Spawn(breakTemplate, Node);
            breakEffect.SetActive(false);
        }

        state = State.Wait;
    }

    protected override void OnEnable() => signals.Subscribe<InGameSignals.SuccessBarrier>(OnBarrier);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.SuccessBarrier>(OnBarrier);

    protected override void Update()
    {
        switch (state)
        {
            case State.Barrier:
                counter -= Time.DeltaTime;
                if (counter <= 0f)
                {
                    EndBarrier();
                }

                break;
            case State.Break:
                if (breakEffect is null || !ParticleUtil.HasAliveParticle(breakEffect))
                {
                    breakEffect?.SetActive(false);
                    state = State.Wait;
                }

                break;
        }
    }

    private void OnBarrier(InGameSignals.SuccessBarrier _)
    {
        if (effect is null)
        {
            return;
        }

        counter = breakEffect is not null ? breakTiming : disactivateWaitTime;
        effect.SetActive(true);
        ParticleUtil.PlayChildrenParticle(effect);
        state = State.Barrier;
    }

    private void EndBarrier()
    {
        if (breakEffect is null)
        {
            if (effect is null || !ParticleUtil.HasAliveParticle(effect))
            {
                effect?.SetActive(false);
                state = State.Wait;
            }

            return;
        }

        effect?.SetActive(false);
        breakEffect.SetActive(true);
        breakSE?.Play();
        ParticleUtil.PlayChildrenParticle(breakEffect);
        InGameVibration.StartVibration(InGameVibration.Hand.Both, breakVibrationLevel, breakVibrationDuration);
        state = State.Break;
    }
}
