namespace Zorvex.Common;

/// <summary>Strips the particle system and its renderer off its node on one platform.</summary>
public sealed class PlatformParticleEliminator : Component
{
    public RuntimePlatform platform;

    protected override void Awake()
    {
        if (Platform.Current != platform)
        {
            return;
        }

        World.DestroyImmediate(GetComponent<ParticleSystem>());
        World.DestroyImmediate(GetComponent<ParticleRenderer>());
    }
}
