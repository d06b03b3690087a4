/*
 * Checks two kinds of switch on scene nodes: one fades a particle system's alpha keys, the others
 * drop components that don't suit the running platform. Both tests build nodes in a headless
 * world, let the switch act and read the surviving components or keys. The platform is static
 * state, so the class joins the xUnit collection whose tests do not run in parallel with each
 * other.
 */
using Zorvex.Common;

namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class ParticleSwitchTests : IDisposable
{
    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-2f, 0f)]
    public void IntensityScalesTheAlphaKeysTakenAtStartAndLeavesColoursAndTimes(float asked, float stored)
    {
        var gradient = new ColorGradient(
            new[] { new GradientColorKey(Color.White, 0f), new GradientColorKey(Color.Black, 0.7f) },
            new[] { new GradientAlphaKey(0.8f, 0f), new GradientAlphaKey(0.4f, 0.6f) });
        var node = headless.Scene.CreateRoot("Glow");
        var system = node.Add(new ParticleSystem { PlayOnAwake = false, ColorOverLifetime = gradient });
        var intensity = node.Add(new ParticleColorIntencity());
        // The step comes before any write to Intencity, so the component has started and taken its
        // alpha keys by then.
        headless.Step();

        // A first value of 0.25 shows that scaling starts from the keys taken at start. With 0.5
        // asked next, the first key must be 0.8 * 0.5 = 0.4, not 0.8 * 0.25 * 0.5 = 0.1.
        intensity.Intencity = 0.25f;
        intensity.Intencity = asked;

        var result = system.ColorOverLifetime!;
        Assert.Equal(stored, intensity.Intencity);
        Assert.Equal(new[] { 0.8f * stored, 0.4f * stored }, result.AlphaKeys.Select(k => k.Alpha));
        Assert.Equal(new[] { 0f, 0.6f }, result.AlphaKeys.Select(k => k.Time));
        Assert.Equal(gradient.ColorKeys, result.ColorKeys);
    }

    [Theory]
    [InlineData(RuntimePlatform.StandaloneHeadset, false, "Only")]
    [InlineData(RuntimePlatform.Linux, false, "Exclude")]
    [InlineData(RuntimePlatform.Linux, true, "Only")]
    public void TheEliminatorKeepsWhatSuitsThePlatform(RuntimePlatform running, bool always, string kept)
    {
        // Set before the spawn, because the eliminators have done their work by the time Spawn
        // returns; no step follows.
        Platform.Current = running;
        var prefab = new Prefab("Switches", (world, parent) =>
        {
            var node = world.CreateNode("Switches", parent);
            // The radii, 1 and 2, serve as marks that tell which collider survived.
            var only = node.Add(new LensFlareCollider { radius = 1f });
            var exclude = node.Add(new LensFlareCollider { radius = 2f });
            node.Add(new PlatformComponentEliminator
            {
                platform = RuntimePlatform.StandaloneHeadset,
                always = always,
                onlyComponents = new Component[] { only },
                excludeComponents = new Component[] { exclude },
            });
            var particles = world.CreateNode("Sparks", node);
            particles.Add(new ParticleSystem { PlayOnAwake = false });
            particles.Add(new ParticleRenderer());
            particles.Add(new PlatformParticleEliminator { platform = RuntimePlatform.StandaloneHeadset });
            return node;
        });
        var built = headless.World.Spawn(prefab, headless.Scene.CreateRoot("Holder"));

        var left = built.GetComponent<LensFlareCollider>()!;
        Assert.Equal(kept == "Only" ? 1f : 2f, left.radius);
        Assert.Single(built.Components.OfType<LensFlareCollider>());
        // PlatformParticleEliminator works the other way round from onlyComponents: on its own
        // platform the particle system and renderer go, while their node stays.
        var onHeadset = running == RuntimePlatform.StandaloneHeadset;
        Assert.Equal(!onHeadset, built.Children[0].GetComponent<ParticleSystem>() is not null);
        Assert.Equal(!onHeadset, built.Children[0].GetComponent<ParticleRenderer>() is not null);
    }
}
