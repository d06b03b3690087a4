namespace Zorvex;

/// <summary>Stops continuous emission after one frame and removes its object once the last particle is gone.</summary>
public sealed class AutoDeleteParticle : Component
{
    private readonly List<ParticleSystem> systems = new();

    protected override void Start() => StartRoutine(Run());

    private IEnumerator<Wait> Run()
    {
        yield return Wait.Frame;
        Node.GetComponentsInChildren(systems);
        foreach (var system in systems)
        {
            system.RateOverTime = 0f;
        }

        yield return Wait.Until(NoneAlive);
        Destroy(Node);
    }

    private bool NoneAlive()
    {
        foreach (var system in systems)
        {
            if (system.ParticleCount > 0)
            {
                return false;
            }
        }

        return true;
    }
}
