/*
 * Checks components that change how the sky, lens flares, reflection probes and render settings
 * look. Each test builds the few nodes it needs in a headless world and reads the result from
 * RenderSettings, a material or a renderer. Some components act as soon as they are added or
 * called, while others need a step first; the tests step just where the latter are involved.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class SkyAndFlareTests : IDisposable
{
    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    [Fact]
    public void EachSkyActivationRestoresWhatItFoundSoDisablingInEnableOrderLeavesTheFirstCopy()
    {
        var original = new Material("Sky", "Night");
        headless.World.RenderSettings.Sky = original;
        // Adding the component applies its sky at once, as a copy of the material given. It also
        // remembers the sky it found, here the original.
        var a = headless.Scene.CreateRoot("A").Add(new SkyboxActivation { skyboxMateral = new Material("Sky", "A") });
        var aCopy = headless.World.RenderSettings.Sky;
        var b = headless.Scene.CreateRoot("B").Add(new SkyboxActivation { skyboxMateral = new Material("Sky", "B") });
        // Disabling a puts back the original, then disabling b puts back what b had found, which
        // is the copy made by a. Enabled in the order a, b, they must be disabled as b, a to end
        // on the original.
        a.Enabled = false;
        b.Enabled = false;

        Assert.NotSame(original, aCopy);
        Assert.StartsWith("A", aCopy!.Name, StringComparison.Ordinal);
        Assert.Same(aCopy, headless.World.RenderSettings.Sky);
    }

    [Fact]
    public void SkyRotationAndTintReachTheMatrixAndColourTheSkyShaderReads()
    {
        var sky = new Material("Sky", "Night");
        headless.World.RenderSettings.Sky = sky;
        var root = headless.Scene.CreateRoot("Sky");
        var rotation = root.Add(new SkyboxRotation { eulerAngle = new Vector3(0f, 90f, 0f) });
        var tint = root.Add(new SkyboxTintColor { color = new Color(1f, 0.5f, 0.25f) });
        headless.Step();

        // A turn of 90 degrees about Y carries the Z axis onto X, so X is 1 and Z is 0, compared
        // to three decimals. The values are read from the very material set as the sky.
        var turned = Vector3.Transform(Vector3.UnitZ, sky.GetMatrix("_RotationMatrix"));
        Assert.Equal(1f, turned.X, 3);
        Assert.Equal(0f, turned.Z, 3);
        Assert.Equal(new Color(1f, 0.5f, 0.25f), sky.GetColor("_Tint"));

        // Once only, unless asked to keep at it.
        rotation.eulerAngle = Vector3.Zero;
        tint.color = Color.White;
        // Both values changed after the first application, and this step leaves the matrix as it
        // was. The new tint arrives one step later, once alwaysUpdateColor is set.
        headless.Step();
        Assert.Equal(1f, Vector3.Transform(Vector3.UnitZ, sky.GetMatrix("_RotationMatrix")).X, 3);
        tint.alwaysUpdateColor = true;
        headless.Step();
        Assert.Equal(Color.White, sky.GetColor("_Tint"));
    }

    [Theory]
    [InlineData(0f, 1.6f, 5f, true)]
    [InlineData(0f, 1.6f, -3f, true)]
    [InlineData(0.6f, 1.6f, 5f, false)]
    public void FlareHidesWhenAnOccluderStandsOnTheLineThroughTheEye(float x, float y, float z, bool hidden)
    {
        var eye = headless.Scene.CreateRoot("Eye");
        eye.LocalPosition = new Vector3(0, 1.6f, 0);
        eye.Add(new Camera { IsMain = true });
        var flare = headless.Scene.CreateRoot("Flare");
        flare.LocalPosition = new Vector3(0, 1.6f, 10);
        var renderer = flare.Add(new MeshRenderer());
        var occluder = headless.Scene.CreateRoot("Occluder");
        occluder.LocalPosition = new Vector3(x, y, z);
        var controller = headless.Scene.CreateRoot("Flares").Add(new LensFlareVisibilityController
        {
            colliders = new[] { occluder.Add(new LensFlareCollider { radius = 0.5f }) },
            targetLensFlare = renderer,
        });
        headless.Step();
        Assert.Equal(!hidden, renderer.Enabled);

        // An inactive occluder no longer counts, and the controller turns the renderer on again by
        // itself.
        occluder.SetActive(false);
        headless.Step();
        Assert.True(renderer.Enabled);
        Assert.NotNull(controller);
    }

    [Fact]
    public void ProbeSelectorKeepsOneProbeOnAndIgnoresIndicesOutOfRange()
    {
        var probes = Enumerable.Range(0, 5).Select(i => headless.Scene.CreateRoot("Probe" + i)).ToArray();
        // Starts with only the first probe on, the state the selector is expected to take over
        // from.
        foreach (var probe in probes.Skip(1))
        {
            probe.SetActive(false);
        }

        var selector = headless.Scene.CreateRoot("Probes").Add(new ReflectionProbeSelector { probes = probes });
        selector.ChangeViewingProbe(1);
        // Choosing 3 must also switch off probe 1, which the previous call turned on.
        selector.ChangeViewingProbe(3);

        Assert.Equal(3, selector.probeIndex);
        Assert.Equal(new[] { false, false, false, true, false }, probes.Select(p => p.ActiveSelf));
    }

    [Fact]
    public void ALookCapturedFromOneSceneGivesTheSameRenderSettingsWhenApplied()
    {
        var shown = headless.World.RenderSettings;
        shown.AmbientSky = new Color(0.2f, 0.3f, 0.5f);
        shown.AmbientGround = new Color(0.05f, 0.04f, 0.1f);
        shown.Fog = true;
        shown.FogColor = new Color(0.1f, 0.2f, 0.3f);
        shown.FogStart = 12f;
        shown.FogEnd = 140f;
        shown.Sky = new Material("Sky", "Dusk");
        // The intensity of 3 must not scale the ambient colours: they are compared unchanged
        // below.
        var look = new RenderSettingsInstaller.BgSceneRenderSettings { sceneName = "Dusk", ambientIntensity = 3f };
        look.SetFields(shown);
        // A second world has render settings of its own, so matching values there can only have
        // come through the captured look.
        using var other = new HeadlessWorld();
        DoRenderSettings.SetRender(other.World, look);

        var applied = other.World.RenderSettings;
        Assert.Equal(
            (shown.AmbientSky, shown.AmbientGround, shown.Fog, shown.FogColor, shown.FogStart, shown.FogEnd, shown.Sky),
            (applied.AmbientSky, applied.AmbientGround, applied.Fog, applied.FogColor, applied.FogStart, applied.FogEnd,
                applied.Sky));
    }
}
