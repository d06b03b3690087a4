/*
 * Start launches a single routine that waits on the time Update adds up, then turns emission off
 * in the systems under the node and destroys the node once their summed particle count is zero.
 */
namespace Zorvex;

/// <summary>Emits for a lifetime in scaled seconds, then lets its particles die out and removes its object.</summary>
public sealed class LifeTimeParticle : Component
{
    public float LifeTime = 1f;

    private readonly List<ParticleSystem> systems = new();
    private float elapsedTime;

    protected override void Start() => StartRoutine(Run());

    protected override void Update() => elapsedTime += Time.DeltaTime;

    private IEnumerator<Wait> Run()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => elapsedTime > LifeTime);
        // Gathered only after the lifetime has passed, so systems added meanwhile are included; an
        // empty list sums to 0 and lets the removal go ahead.
        Node.GetComponentsInChildren(systems);
        foreach (var system in systems)
        {
            system.EmissionEnabled = false;
        }

        yield return Wait.Until(NoParticles);
        Destroy(Node);
    }

    private bool NoParticles()
    {
        var count = 0;
        foreach (var system in systems)
        {
            count += system.ParticleCount;
        }

        return count == 0;
    }
}
