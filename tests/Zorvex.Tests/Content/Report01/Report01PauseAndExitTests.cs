/*
 * Runs the whole show in a simulated host, interrupts it at set moments and compares counts of
 * what is alive. Boot starts a show that cannot be lost, RunTo or a loop steps it to the moment,
 * and PressPause and the pause menu act on it as a player would. Count then sums nodes, signal
 * subscriptions, playing sounds, updating components and scenes, so anything left over or lost
 * shows up as an unequal total.
 */
using Zorvex.Content;
using Zorvex.Tests.Game.Core;
using Zorvex.Tests.Game.Stages;

namespace Zorvex.Tests.Content.Report01;

/// <summary>
/// Report 1 paused, resumed, restarted and left for the title at moments across the show (the dance-off, the
/// rescues, the boss), by the pause key and the pause menu: each leaves the game holding what it held before, or
/// what a fresh start holds, with nothing of the show still alive or sounding.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class Report01PauseAndExitTests
{
    /// <summary>Simulated seconds after launch: the first dance-off, the rescues and the boss's fight.</summary>
    private static readonly double[] Moments = [30.0, 80.0, 150.0];

    /// <summary>Seconds a fresh or restarted run plays before it is counted.</summary>
    private const double SettleSeconds = 8.0;

    /// <summary>
    /// As a record struct it compares by value, so one Assert.Equal checks all the counts and
    /// prints them when they differ.
    /// </summary>
    private readonly record struct Counts(int Nodes, int Subscriptions, int PlayingSounds, int Updating, int Scenes);

    [Fact]
    public void PausingFreezesTheShowSilentlyAndResumingLeavesItAsItWas()
    {
        using var boot = Boot();
        // One show is carried through all the moments. RunTo waits for an absolute host time, so
        // the moments must ascend: one already past would run no frames.
        foreach (var moment in Moments)
        {
            RunTo(boot, moment);
            var before = Count(boot.World);
            PressPause(boot);
            // Read once the pause has taken hold, then compared after two more seconds to show
            // that the music's clock stands still.
            var music = boot.Main!.Container.Resolve<IBgmPlayer>().TimeSec;
            boot.Run(2.0);

            Assert.True(Pause(boot).IsPause, $"not paused at {moment} s");
            Assert.Equal(0f, boot.World.Time.TimeScale);
            Assert.Equal(music, boot.Main.Container.Resolve<IBgmPlayer>().TimeSec, 3);
            Assert.True(Count(boot.World).PlayingSounds == 0,
                $"sounding in the pause at {moment} s: {string.Join(", ", Sounding(boot.World))}");

            PressPause(boot);
            Assert.False(Pause(boot).IsPause, $"not resumed at {moment} s");
            Assert.Equal(1f, boot.World.Time.TimeScale);
            Assert.Equal(before, Count(boot.World));
        }
    }

    [Fact]
    public void RestartingFromAPauseAtAnyMomentHoldsWhatAFreshStartHolds()
    {
        using var boot = Boot();
        Assert.True(boot.RunUntil(() => boot.Controller is not null, 60.0));
        // Moments are counted from when the controller appears, and from each restart after that.
        // The settling time is part of it: for the moment at 80 s, the loop below adds about 72 s
        // to the 8 already run.
        var runStart = boot.Host.Seconds;
        boot.Run(SettleSeconds);
        var fresh = Count(boot.World);
        foreach (var moment in Moments)
        {
            while (boot.Host.Seconds - runStart < moment)
            {
                boot.Host.Step();
            }

            // Kept so that the wait below can tell the new main scene from the old one, which
            // would otherwise satisfy it at once.
            var previous = boot.Main;
            PressPause(boot);
            Menu(boot).RestartRequest();
            Assert.True(boot.RunUntil(() => boot.Main is { } main && !ReferenceEquals(main, previous)
                && boot.Controller is not null, 60.0), $"no restart from {moment} s");
            runStart = boot.Host.Seconds;
            // The same settling time as for the fresh count, so both runs are compared at the same
            // age.
            boot.Run(SettleSeconds);

            Assert.Equal(1f, boot.World.Time.TimeScale);
            Assert.Equal(fresh, Count(boot.World));
        }
    }

    [Fact]
    public void BackToTitleFromAnyMomentLeavesTheTitleAndNothingOfTheShow()
    {
        // Each moment gets its own boot. The titles are compared with one another, so what a quit
        // leaves behind may not depend on how far the show had got.
        var titles = Moments.Select(TitleAfterQuittingAt).ToArray();
        Assert.All(titles, title => Assert.Equal(titles[0], title));
    }

    private static Counts TitleAfterQuittingAt(double moment)
    {
        using var boot = Boot();
        RunTo(boot, moment);
        PressPause(boot);
        Menu(boot).ConfirmQuit();
        var title = TitleSceneUtil.GetTitleSceneName();
        Assert.True(boot.RunUntil(() => boot.World.Scenes.IsLoadedScene(title), 30.0), $"no title after {moment} s");
        // Gives the title the same time to settle in each run before it is counted.
        boot.Run(3.0);

        Assert.Null(boot.Main);
        Assert.False(boot.World.Scenes.IsLoadedScene(StageSceneTable.GetBgSceneName(0)));
        Assert.Equal(1f, boot.World.Time.TimeScale);
        return Count(boot.World);
    }

    /// <summary>The show with nobody playing; invincible, so that it runs on to the boss instead of ending.</summary>
    private static StageBoot Boot()
    {
        var boot = new StageBoot();
        // The settings are bound only some time after the boot begins, so they are awaited before
        // being changed.
        Assert.True(boot.RunUntil(() => boot.World.Container.TryResolve<BattleSettings>() is not null, 5.0));
        boot.World.Container.Resolve<BattleSettings>().Invincible = true;
        return boot;
    }

    private static void RunTo(StageBoot boot, double seconds)
    {
        while (boot.Host.Seconds < seconds)
        {
            boot.Host.Step();
        }

        // Confirms that the show is still running, so a run that ended early fails here and not in
        // a later comparison.
        Assert.NotNull(boot.Controller);
        Assert.False(Pause(boot).IsGameOver);
    }

    /// <summary>The pause key, pressed for one frame and let go.</summary>
    private static void PressPause(StageBoot boot)
    {
        var now = boot.Host.Seconds;
        // The press is queued for now and the release one frame later; the two steps take in both,
        // leaving the key up for the next call.
        boot.Host.At(now, queue => queue.Key(Key.Escape, down: true));
        boot.Host.At(now + boot.Host.FrameSeconds, queue => queue.Key(Key.Escape, down: false));
        boot.Host.Step();
        boot.Host.Step();
    }

    private static PauseController Pause(StageBoot boot) => boot.Main!.FindComponent<PauseController>()!;

    /// <summary>
    /// The menu's scene is not assumed: the first loaded scene that has one is used, and First
    /// throws if none does.
    /// </summary>
    private static PauseMenu Menu(StageBoot boot) => boot.World.Scenes.Loaded
        .Select(scene => scene.FindComponent<PauseMenu>())
        .First(found => found is not null)!;

    private static Counts Count(World world)
    {
        var nodes = 0;
        var playing = 0;
        // Each scene has a signal bus of its own besides the world's, so the total adds them all
        // up.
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

    private static IEnumerable<string> Sounding(World world) => world.Scenes.Loaded
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.GetComponentsInChildren<AudioSource>())
        .Where(source => source.IsPlaying)
        .Select(source => $"{source.Node.Name} ({source.Clip?.Name})");

    /// <summary>
    /// Counts the node itself and then everything below it, adding to the caller's totals by
    /// reference.
    /// </summary>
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
