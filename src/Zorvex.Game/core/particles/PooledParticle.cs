/*
 * Play poses the node and starts the clock, which says whether the particles begin at once or
 * after a countdown that Update advances. Update also drifts the node and reports to the clock
 * whether particles are alive, which is what finally frees the effect.
 */
namespace Zorvex;

/// <summary>A pooled effect that may drift while it emits, by a velocity in metres per second.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "pooled stage effects: report 1 spawns no pooled drifting effect yet")]
public sealed class PooledParticle : Component, IPooledObject
{
    public required Prefab footParticle;

    private PooledEffectClock clock;
    private Vector3 velocity;

    public Node? eff { get; private set; }

    public PooledEffectState state => clock.state;

    public bool IsUsed => clock.IsUsed;

    public void SetVelocity(Vector3 metresPerSecond) => velocity = metresPerSecond;

    public void PlayImmediately()
    {
        if (eff is not null)
        {
            ParticleUtil.PlayChildrenParticle(eff);
        }
    }

    public void Play(Vector3 position, Quaternion rotation, float delay)
    {
        Node.SetWorldPose(position, rotation);
        if (clock.Play(delay))
        {
            PlayImmediately();
        }
    }

    protected override void Awake() => eff = World.Spawn(footParticle, Node);

    protected override void Update()
    {
        // Tested before the clock steps, so the frame that enters Emit does not move the node yet.
        // The velocity is kept from one play to the next until SetVelocity replaces it.
        if (clock.state == PooledEffectState.Emit)
        {
            Node.Position += velocity * Time.DeltaTime;
        }

        // Relies on the enum's order: only Warming (2) and Emit (3) need the tree walk.
        var alive = clock.state >= PooledEffectState.Warming && eff is not null && ParticleUtil.HasAliveParticle(eff);
        if (clock.Step(Time.DeltaTime, alive))
        {
            PlayImmediately();
        }
    }
}
