using Xunit.Abstractions;
using Zorvex.Content;
using Zorvex.Desktop;
using Zorvex.Tests.Desktop.Drawing;

namespace Zorvex.Tests.Content.Report01;

/// <summary>
/// The space port drawn in a real window at 1280 × 720 from the player's resting view, once with the viewer's
/// caller and host and once alone. The pictures are saved beside the test assembly; the renderer's own counts
/// of the set alone are checked.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SpacePortWindowTests
{
    private const double FrameSeconds = 1 / 60.0;

    /// <summary>
    /// The set's share of the episode's frame, as drawn after culling; the clouds and the moon's glare take one each,
    /// and the port's working life five: the floodlight pairs that are up by now, the docking light, the patrol drone
    /// and the towed pod.
    /// </summary>
    private const int DrawBudget = 47;
    private const int TriangleBudget = 25_000;

    private readonly ITestOutputHelper output;

    public SpacePortWindowTests(ITestOutputHelper output) => this.output = output;

    [NeedsDisplayFact]
    public void TheRestingViewShowsANightSkyOverALitPortWithinTheSetsShareOfTheFrame()
    {
        StaticServices.ResetAll();
        using var window = new GameWindow(new GameWindowOptions { Title = "Space port", VSync = false });
        using var renderer = new GlRenderer(window.Gl);
        using var world = new World();
        world.Container.Bind(new BattleSettings());
        var builder = DrawListBuilder.Attach(world);
        SpacePortScenes.Register(world.Scenes);
        world.Scenes.Load(SpacePortViewScene.Name);

        // The episode draws the set with no image effects; the viewer's framing is its own.
        world.Scenes.Get(SpacePortViewScene.Name)!.FindComponent<Camera>()!.PostProcessing = false;
        for (var i = 0; i < 90; i++)
        {
            window.PumpEvents();
            world.Step(FrameSeconds);
        }

        var (width, height) = window.PixelSize;
        byte[] Shoot(string name)
        {
            renderer.Render(builder.List, width, height);
            window.Gl.Finish();
            var picture = renderer.ReadPixels(width, height);
            var path = Path.Combine(AppContext.BaseDirectory, name);
            GlRenderer.SavePng(path, picture, width, height);
            output.WriteLine($"{path}: {renderer.DrawCalls} draws, {renderer.Triangles} triangles, {renderer.Culled} culled");
            return picture;
        }

        Shoot("space-port-with-cast.png");
        world.Scenes.Get(SpacePortViewScene.Name)!.Find("StandIns")!.SetActive(false);
        world.Step(FrameSeconds);
        var pixels = Shoot("space-port-resting-view.png");

        Assert.InRange(renderer.DrawCalls, 10, DrawBudget);
        Assert.InRange(renderer.Triangles, 2_000, TriangleBudget);
        var sky = At(pixels, width, width / 2, height / 20);
        Assert.True(sky.B > sky.R && sky.B < 0.5f, $"the sky overhead is a deep night blue: {sky}");
        var lit = 0;
        for (var y = height / 3; y < height / 2; y += 4)
        {
            for (var x = 0; x < width; x += 4)
            {
                var c = At(pixels, width, x, y);
                lit += c.R > 0.8f && c.G > 0.5f ? 1 : 0;
            }
        }

        Assert.True(lit > 30, $"amber lights shine across the port's middle band ({lit} samples)");
        StaticServices.ResetAll();
    }

    private static Color At(byte[] rgba, int width, int x, int y)
    {
        var i = ((y * width) + x) * 4;
        return new Color(rgba[i] / 255f, rgba[i + 1] / 255f, rgba[i + 2] / 255f);
    }
}
