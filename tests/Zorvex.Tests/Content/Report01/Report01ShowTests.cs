/*
 * Plays the show through on its music and checks, at four parts in turn, which groups of nodes are
 * switched on. The current part arrives through a music signal into a local variable, and RunInto
 * waits on it, so the checks have to follow the order of the music. The search helpers include
 * inactive nodes, which is what lets a group that has left still be found and checked for being
 * off.
 */
using Zorvex.Content;
using Zorvex.Tests.Game.Core;
using Zorvex.Tests.Game.Stages;

namespace Zorvex.Tests.Content.Report01;

/// <summary>Who is on report 1's deck when: the show played through on its music, with nobody dancing.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class Report01ShowTests
{
    [Fact]
    public void EachGroupComesOnForItsPartAndLeavesForGood()
    {
        using var boot = new StageBoot();
        Assert.True(boot.RunUntil(() => boot.World.Container.TryResolve<BattleSettings>() is not null, 5.0));
        // Set as soon as the settings can be resolved and before the controller exists, because
        // nobody dances in this run and it has to last into the part after the finale.
        boot.World.Container.Resolve<BattleSettings>().Invincible = true;
        Assert.True(boot.RunUntil(() => boot.Controller is not null, 30.0));
        // Holds -1, which matches none of the awaited parts, until the first signal arrives.
        var part = -1;
        boot.Signals.Subscribe<MainMusicSignals.MusicPartChanged>(signal => part = signal.PartId);
        var main = boot.Main!;

        RunInto(boot, () => part, Report01Stage.ShootOutPart, 2.0);
        Assert.All(Shooters(main), shooter => Assert.True(shooter.ActiveInHierarchy, shooter.Name));

        // The second dance-off's Gruum shrink away as the boss comes on, and no call of the boss's brings them back;
        // both cages have sunk by then.
        RunInto(boot, () => part, Report01Stage.BossPart, 8.0);
        Assert.DoesNotContain(All<DanceGruum>(main), gruum => gruum.Node.ActiveInHierarchy);
        Assert.All(Shooters(main), shooter => Assert.False(shooter.ActiveInHierarchy, shooter.Name));
        var bars = main.Roots.First(root => root.Name == "Crowds").GetComponentsInChildren<Animator>(includeInactive: true)
            .Select(animator => animator.Node).Where(node => node.Name == "Bars").ToArray();
        // The count guards the check below, since Assert.All passes on an empty array.
        Assert.Equal(2, bars.Length);
        Assert.All(bars, node => Assert.True(node.LocalScale.Y < 0.05f, $"{node.Parent?.Name}'s bars still stand"));
        // ActiveSelf shows that the caller's own node is off, not merely hidden by a parent; the
        // finale check needs the parents on as well.
        Assert.False(Caller(main).ActiveSelf);

        RunInto(boot, () => part, Report01Stage.FinalePart, 1.0);
        Assert.True(Caller(main).ActiveInHierarchy);
        Assert.True(main.FindComponent<FinalChooBeam>()!.Node.ActiveInHierarchy);

        RunInto(boot, () => part, Report01Stage.AfterPart, 1.0);
        Assert.False(Caller(main).ActiveSelf);
    }

    /// <summary>
    /// Waits up to 240 seconds for the part to equal the target, then runs on so that entrances and
    /// exits can finish. A part that is already over is not recognised, and the wait would time
    /// out.
    /// </summary>
    private static void RunInto(StageBoot boot, Func<int> part, int target, double seconds)
    {
        Assert.True(boot.RunUntil(() => part() == target, 240.0), $"part {target} never began");
        boot.Run(seconds);
    }

    private static IEnumerable<T> All<T>(Scene main)
        where T : Component => main.Roots.SelectMany(root => root.GetComponentsInChildren<T>(includeInactive: true));

    private static Node Caller(Scene main) => main.Roots.First(root => root.Name == StageCaller.NodeName);

    private static IEnumerable<Node> Shooters(Scene main) =>
        All<ShootGruum>(main).Select(shooter => shooter.Node);
}
