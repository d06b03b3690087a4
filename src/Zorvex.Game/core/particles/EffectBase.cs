namespace Zorvex;

/// <summary>
/// Base of pooled effects: caches every particle system of its tree, inactive ones included, on first use.
/// </summary>
public abstract class EffectBase : Component
{
    private readonly List<ParticleSystem> particleSystems = new();
    private bool initialized;

    public void Initialize()
    {
        particleSystems.Clear();
        Node.GetComponentsInChildren(particleSystems, includeInactive: true);
        initialized = true;
    }

    /// <summary>Forgets the cache, so the next use collects the systems again after the effect was swapped.</summary>
    public void UnInitialize() => initialized = false;

    public void PlayImmediately()
    {
        EnsureInitialized();
        foreach (var system in particleSystems)
        {
            system.Play();
        }
    }

    public bool HasAliveParticleRecursively()
    {
        EnsureInitialized();
        foreach (var system in particleSystems)
        {
            if (system.ParticleCount > 0)
            {
                return true;
            }
        }

        return false;
    }

    public void SetEnableChildrenEmission(bool enabled)
    {
        EnsureInitialized();
        foreach (var system in particleSystems)
        {
            system.EmissionEnabled = enabled;
        }
    }

    private void EnsureInitialized()
    {
        if (!initialized)
        {
            Initialize();
        }
    }
}
