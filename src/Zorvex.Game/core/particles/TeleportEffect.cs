/*
 * Play poses the node and starts the clock, and Update steps that clock with the liveness of the
 * particles until it returns to Wait and the pool may reuse the effect.
 */
namespace Zorvex;

/// <summary>An appear or vanish effect of the stage's shared pool: placed, played after an optional delay.</summary>
public sealed class TeleportEffect : EffectBase, IPooledObject
{
    public required Prefab footParticle;

    private PooledEffectClock clock;

    public Node? eff { get; private set; }

    public PooledEffectState state => clock.state;

    public bool IsUsed => clock.IsUsed;

    public void Play(Vector3 position, Quaternion rotation, float delay)
    {
        Node.SetWorldPose(position, rotation);
        // True for a delay of 0 or less; with 0.5 the particles start from Update once the
        // countdown runs out.
        if (clock.Play(delay))
        {
            PlayImmediately();
        }
    }

    protected override void Awake() => eff = World.Spawn(footParticle, Node);

    protected override void Update()
    {
        if (clock.Step(Time.DeltaTime, clock.state >= PooledEffectState.Warming && HasAliveParticleRecursively()))
        {
            PlayImmediately();
        }
    }
}
