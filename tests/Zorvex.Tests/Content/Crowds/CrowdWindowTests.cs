using Xunit.Abstractions;
using Zorvex.Content;
using Zorvex.Desktop;
using Zorvex.Tests.Desktop.Drawing;

namespace Zorvex.Tests.Content.Crowds;

/// <summary>The crowd showcase drawn in a real window at its fullest: the draws and triangles a crowd costs.</summary>
[Collection(WindowCollection.Name)]
public sealed class CrowdWindowTests
{
    private const double FrameSeconds = 1 / 60.0;

    private readonly ITestOutputHelper output;

    public CrowdWindowTests(ITestOutputHelper output) => this.output = output;

    [NeedsDisplayFact]
    public void AFullRescueDrawsWithinTheCrowdsShareOfTheBudget()
    {
        StaticServices.ResetAll();
        Log.Reset();
        using var window = new GameWindow(new GameWindowOptions { Title = "Crowds", VSync = false });
        using var renderer = new GlRenderer(window.Gl);
        using var world = new World();
        var builder = DrawListBuilder.Attach(world);
        CrowdShowcaseScene.Register(world.Scenes);
        world.Scenes.Load(CrowdShowcaseScene.Name);
        var (width, height) = window.PixelSize;

        // The third chapter frees the last captives at about 40 s; by 48 s they dance in the crowd.
        for (var frame = 0; frame < 48 * 60; frame++)
        {
            world.Step(FrameSeconds);
        }

        window.PumpEvents();
        renderer.Render(builder.List, width, height);
        window.Gl.Finish();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        const int Frames = 10;
        for (var i = 0; i < Frames; i++)
        {
            world.Step(FrameSeconds);
            renderer.Render(builder.List, width, height);
            window.Gl.Finish();
        }

        var path = Path.Combine(AppContext.BaseDirectory, "crowd-rescue.png");
        GlRenderer.SavePng(path, renderer.ReadPixels(width, height), width, height);
        output.WriteLine($"{path}: {renderer.DrawCalls} draws, {renderer.Triangles} triangles, "
            + $"{clock.Elapsed.TotalMilliseconds / Frames:0.0} ms a frame");
        // Each figure draws its body and its ink in two calls of under 700 triangles each; the cages, their
        // spells, every blob shadow and the floor take a call or two each.
        // A group of spectators draws all its copies in one call.
        var roots = world.Scenes.Loaded.SelectMany(s => s.Roots).ToArray();
        var animated = roots.SelectMany(r => r.GetComponentsInChildren<SkinnedMeshRenderer>()).Count();
        var batches = roots.SelectMany(r => r.GetComponentsInChildren<InstancedMeshRenderer>())
            .Where(b => b.Material?.Shader == "Cel").ToArray();
        var figures = animated + batches.Sum(b => b.Count);
        output.WriteLine($"{animated} animated figures, {figures} in all");
        Assert.InRange(renderer.DrawCalls, animated, (2 * (animated + batches.Length)) + 8);
        Assert.InRange(renderer.Triangles, figures * 400, figures * 1400);
    }
}
