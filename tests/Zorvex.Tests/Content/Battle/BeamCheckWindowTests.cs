using Xunit.Abstractions;
using Zorvex.Content;
using Zorvex.Desktop;
using Zorvex.Tests.Desktop.Drawing;

namespace Zorvex.Tests.Content.Battle;

/// <summary>
/// The check room drawn in a real window while a player on the keys plays it, at moments of its music: the
/// player's beams landing, a shooter's beam passing a lean, the loader's punch, its twin beam over a duck, and the
/// final beam's strike. Each moment is saved beside the test assembly and checked for the colour it must show.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class BeamCheckWindowTests : IDisposable
{
    private const int Fps = 60;

    /// <summary>Music seconds of each picture, in order, with the colour that must glow somewhere in it.</summary>
    private static readonly (string Name, double At, BattleGlow Glow)[] Moments =
    [
        ("player-beams-land", 17.2, BattleColorsProbe.Green),
        ("knock-away", 18.35, BattleColorsProbe.Amber),
        ("shooter-beam-passes", 20.05, BattleColorsProbe.Magenta),
        ("boss-dissolves-in", 41.2, BattleColorsProbe.Magenta),
        ("boss-punch", 43.55, BattleColorsProbe.Magenta),
        ("boss-hammer-guarded", 46.75, BattleColorsProbe.Amber),
        ("boss-charges", 57.5, BattleColorsProbe.Magenta),
        ("twin-beam-over-duck", 60.1, BattleColorsProbe.Magenta),
        ("boss-down", 66.0, BattleColorsProbe.Amber),
        ("barrier", 70.1, BattleColorsProbe.Cyan),
        ("mic-meets-beam", 71.2, BattleColorsProbe.Cyan),
        ("final-beam-strikes", 79.8, BattleColorsProbe.Amber),
    ];

    private readonly ITestOutputHelper output;
    private readonly HeadlessHost host = new(Fps);
    private readonly DrawListBuilder builder;

    public BeamCheckWindowTests(ITestOutputHelper output)
    {
        this.output = output;
        StaticServices.ResetAll();
        Log.Reset();
        builder = DrawListBuilder.Attach(host.World);
        BeamCheckScene.Register(host.World.Scenes);
        host.World.Scenes.Load(BeamCheckScene.Name);
    }

    public void Dispose() => host.Dispose();

    [NeedsDisplayFact]
    public void EveryMomentOfTheRoomShowsItsLight()
    {
        using var window = new GameWindow(new GameWindowOptions { Title = "Beam check", VSync = false });
        using var renderer = new GlRenderer(window.Gl);
        var scene = host.World.Scenes.Get(BeamCheckScene.Name)!;
        var music = scene.FindComponent<BgmPlayer>()!;
        var player = scene.CreateRoot("Player").Add(new BattleKeyPlayer { music = music, input = host.Input });
        player.PlayAll(scene.Container.Resolve<Music>(), scene.Container.Resolve<InstructionSettings>());
        var (width, height) = window.PixelSize;
        var missing = new List<string>();
        foreach (var (name, at, glow) in Moments)
        {
            while (music.TimeSec < at)
            {
                window.PumpEvents();
                host.Step();
            }

            renderer.Render(builder.List, width, height);
            window.Gl.Finish();
            var pixels = renderer.ReadPixels(width, height);
            var path = Path.Combine(AppContext.BaseDirectory, $"beam-check-{name}.png");
            GlRenderer.SavePng(path, pixels, width, height);
            output.WriteLine(path);
            window.SwapBuffers();
            var count = BattleColorsProbe.Count(pixels, glow);
            var triangles = 0;
            foreach (var item in builder.List.Items)
            {
                triangles += item.Mesh.SubMeshes[item.SubMesh].Length / 3 * Math.Max(1, item.InstanceCount);
            }

            output.WriteLine($"{name}: {count} {glow} pixels, {builder.List.Count} items, {triangles} triangles");
            if (count < 150)
            {
                missing.Add(name);
            }
        }

        Assert.Empty(missing);
    }
}

/// <summary>The battle's glows as the window draws them, told apart by which channels lead.</summary>
internal enum BattleGlow
{
    Amber = 0,
    Magenta = 1,
    Cyan = 2,
    Green = 3,
}

/// <summary>A search for one of the battle's glows in a picture.</summary>
internal static class BattleColorsProbe
{
    public const BattleGlow Amber = BattleGlow.Amber;
    public const BattleGlow Magenta = BattleGlow.Magenta;
    public const BattleGlow Cyan = BattleGlow.Cyan;
    public const BattleGlow Green = BattleGlow.Green;

    /// <summary>Bright pixels of the glow's hue: a few hundred read as it at 1280 x 720.</summary>
    public static bool Shows(byte[] rgba, BattleGlow glow, int needed = 150) => Count(rgba, glow) >= needed;

    public static int Count(byte[] rgba, BattleGlow glow)
    {
        var found = 0;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var (r, g, b) = (rgba[i] / 255f, rgba[i + 1] / 255f, rgba[i + 2] / 255f);
            var match = glow switch
            {
                BattleGlow.Amber => r > 0.8f && g is > 0.4f and < 0.85f && b < 0.45f,
                BattleGlow.Magenta => r > 0.7f && b > 0.4f && g < 0.5f,
                BattleGlow.Cyan => b > 0.75f && g > 0.6f && r < 0.6f,
                _ => g > 0.7f && r is > 0.3f and < 0.8f && b < 0.45f,
            };
            if (match)
            {
                found++;
            }
        }

        return found;
    }
}
