using Zorvex.Desktop;
using Zorvex.Tests.Desktop.Drawing;
using Zorvex.Tests.Game.Core;
using Zorvex.Tests.Game.Stages;

namespace Zorvex.Tests.Soak;

/// <summary>
/// Report 1 restarted twenty times through the pause menu's restart, drawn in a hidden window as it plays: every
/// run must leave the game, and the renderer's copies on the graphics card, holding what the first run held, so
/// nothing a stage builds outlives it.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class RestartSoakTests
{
    private const int Restarts = 20;

    /// <summary>Simulated seconds of play in each run before the restart is chosen.</summary>
    private const double PlaySeconds = 6.0;

    /// <summary>Game frames between drawn ones during play: enough to build every copy the stage asks for.</summary>
    private const int DrawEvery = 12;

    /// <summary>
    /// Drawn frames a copy may go unused before the renderer frees it. Drawing the last frame again for longer
    /// than this lets go of whatever that frame no longer shows, so the count is of what the stage needs now.
    /// </summary>
    private const int IdleFrames = 10;

    /// <summary>A small window: what is held does not depend on the size, and small pictures draw fast.</summary>
    private const int WindowWidth = 320;
    private const int WindowHeight = 180;

    private readonly record struct Counts(int Nodes, int Subscriptions, int PlayingSounds, int Updating, int Scenes,
        GpuObjectCounts Gpu);

    [NeedsDisplayFact]
    public void TwentyRestartsOfReport1LeaveNodesSubscriptionsSoundsAndGpuObjectsAtTheFirstRunsCounts()
    {
        using var window = new GameWindow(new GameWindowOptions
        {
            Title = "Restart soak",
            Width = WindowWidth,
            Height = WindowHeight,
            VSync = false,
            Hidden = true,
        });
        using var renderer = new GlRenderer(window.Gl, idleFrames: IdleFrames);
        using var boot = new StageBoot();
        var screen = new Screen(window, renderer, DrawListBuilder.Attach(boot.World));
        var first = PlayRun(boot, screen, null);
        Assert.True(first.Nodes > 0 && first.Subscriptions > 0 && first.Updating > 0 && first.Gpu.Meshes > 0
            && first.Gpu.Programs > 0, $"nothing counted: {first}");
        var counts = new List<Counts> { first };
        for (var run = 0; run < Restarts; run++)
        {
            var menu = boot.World.Scenes.Loaded.Select(scene => scene.FindComponent<PauseMenu>())
                .FirstOrDefault(found => found is not null);
            Assert.NotNull(menu);
            menu!.RestartRequest();
            counts.Add(PlayRun(boot, screen, boot.Main));
        }

        Assert.All(counts, run => Assert.Equal(first, run));
    }

    /// <summary>
    /// Waits for a fresh stage scene (not the one given), plays into it drawing as it goes, and counts what is
    /// alive.
    /// </summary>
    private static Counts PlayRun(StageBoot boot, Screen screen, Scene? previous)
    {
        Assert.True(boot.RunUntil(() => boot.Main is { } main && !ReferenceEquals(main, previous)
            && boot.Controller is not null, 60.0), "the stage did not load again");
        for (var frame = 0; frame < PlaySeconds * StageBoot.Fps; frame++)
        {
            boot.Host.Step();
            if (frame % DrawEvery == 0)
            {
                screen.Draw();
            }
        }

        for (var again = 0; again <= IdleFrames * 2; again++)
        {
            screen.Draw();
        }

        return Count(boot.World, screen.Renderer.GpuObjects);
    }

    private static Counts Count(World world, GpuObjectCounts gpu)
    {
        var nodes = 0;
        var playing = 0;
        var subscriptions = world.Signals.TotalSubscriptions;
        foreach (var scene in world.Scenes.Loaded)
        {
            subscriptions += scene.Container.Signals.TotalSubscriptions;
            foreach (var root in scene.Roots)
            {
                Walk(root, ref nodes, ref playing);
            }
        }

        return new Counts(nodes, subscriptions, playing, world.UpdatingComponentCount, world.Scenes.LoadedCount, gpu);
    }

    private static void Walk(Node node, ref int nodes, ref int playing)
    {
        nodes++;
        playing += node.Components.OfType<AudioSource>().Count(source => source.IsPlaying);
        foreach (var child in node.Children)
        {
            Walk(child, ref nodes, ref playing);
        }
    }

    private sealed record Screen(GameWindow Window, GlRenderer Renderer, DrawListBuilder Builder)
    {
        public void Draw()
        {
            Window.PumpEvents();
            var (width, height) = Window.PixelSize;
            Renderer.Render(Builder.List, width, height);
            Window.Gl.Finish();
        }
    }
}
