/*
 * Goes once through the authored pairs of template and locator when the component starts and
 * spawns each template at its node, skipping a pair that lacks a template or a live locator.
 */
namespace Zorvex;

/// <summary>Puts the set's effects at their locators when the background starts.</summary>
public sealed class BackgroundSceneParticles : Component
{
    public ParticleSettings[] particleSettings = Array.Empty<ParticleSettings>();

    protected override void Start()
    {
        foreach (var setting in particleSettings)
        {
            if (setting.template is not null && setting.locator.IsAlive())
            {
                World.Spawn(setting.template, setting.locator);
            }
        }
    }

    public readonly record struct ParticleSettings(Prefab? template, Node? locator);
}
