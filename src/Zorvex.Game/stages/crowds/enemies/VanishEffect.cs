namespace Zorvex;

/// <summary>
/// One pooled vanish effect: asked to play on a target after a delay, it plays where the target stands when the
/// delay runs out, and is free again once its particles are gone.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "pooled stage effects")]
public sealed class VanishEffect : Component, IPooledObject
{
    public enum State
    {
        Wait = 0,
        WaitDelay = 1,
        Execute = 2,
    }

    public required Prefab effectTemplate;

    /// <summary>Seconds from the request to the effect, when the request gives none.</summary>
    public float vanishEffectDelay;

    private Node? target;
    private Node? effect;
    private float waitTimer;

    public State state { get; private set; }

    public bool IsUsed => state != State.Wait;

    public void Play(Node target) => Play(target, vanishEffectDelay);

    public void Play(Node target, float delay)
    {
        if (state != State.Wait)
        {
            return;
        }

        this.target = target;
        waitTimer = delay;
        state = State.WaitDelay;
    }

    protected override void Awake() => effect = World.Spawn(effectTemplate, Node);

    protected override void Update()
    {
        switch (state)
        {
            case State.WaitDelay:
                waitTimer -= Time.DeltaTime;
                if (waitTimer < 0f)
                {
                    Execute();
                }

                break;
            case State.Execute when effect is null || !ParticleUtil.HasAliveParticle(effect):
                state = State.Wait;
                break;
        }
    }

    private void Execute()
    {
        if (effect is not null && target.IsAlive())
        {
            effect.SetWorldPose(target.Position, target.Rotation);
            ParticleUtil.PlayChildrenParticle(effect);
        }

        target = null;
        state = State.Execute;
    }
}
