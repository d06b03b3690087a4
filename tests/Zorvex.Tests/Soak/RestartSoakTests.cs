using Zorvex.Tests.Game.Core;
using Zorvex.Tests.Game.Stages;

namespace Zorvex.Tests.Soak;

/// <summary>
/// Report 1 restarted twenty times through the pause menu's restart: every run must leave the game holding what
/// the first run held, so nothing a stage builds outlives it.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class RestartSoakTests
{
    private const int Restarts = 20;

    /// <summary>Simulated seconds of play in each run before the restart is chosen.</summary>
    private const double PlaySeconds = 6.0;

    private readonly record struct Counts(int Nodes, int Subscriptions, int PlayingSounds, int Updating, int Scenes);

    [Fact]
    public void TwentyRestartsOfReport1LeaveNodesSubscriptionsAndSoundsAtTheFirstRunsCounts()
    {
        using var boot = new StageBoot();
        var first = PlayRun(boot, null);
        Assert.True(first.Nodes > 0 && first.Subscriptions > 0 && first.Updating > 0, $"nothing counted: {first}");
        var counts = new List<Counts> { first };
        for (var run = 0; run < Restarts; run++)
        {
            var menu = boot.World.Scenes.Loaded.Select(scene => scene.FindComponent<PauseMenu>())
                .FirstOrDefault(found => found is not null);
            Assert.NotNull(menu);
            menu!.RestartRequest();
            counts.Add(PlayRun(boot, boot.Main));
        }

        Assert.All(counts, run => Assert.Equal(first, run));
    }

    /// <summary>Waits for a fresh stage scene (not the one given), plays into it, and counts what is alive.</summary>
    private static Counts PlayRun(StageBoot boot, Scene? previous)
    {
        Assert.True(boot.RunUntil(() => boot.Main is { } main && !ReferenceEquals(main, previous)
            && boot.Controller is not null, 60.0), "the stage did not load again");
        boot.Run(PlaySeconds);
        return Count(boot.World);
    }

    private static Counts Count(World world)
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

        return new Counts(nodes, subscriptions, playing, world.UpdatingComponentCount, world.Scenes.LoadedCount);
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
}
