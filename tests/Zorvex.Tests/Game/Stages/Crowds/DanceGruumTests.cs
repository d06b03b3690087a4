/*
 * Checks how DanceGruum leaves the stage in Story and Arcade mode, and how
 * EnemyGroupDisappearController tells its members to leave by part or by measure. GruumStage
 * builds a gruum inside a slot and group and hands back its animator; the group tests use Leaver
 * members that count the calls they get. Signals and frames are driven through CrowdStage.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Game.Stages.Crowds;

public sealed class DanceGruumTests
{
    [Theory]
    [InlineData(BattleSettings.PlayMode.Story)]
    [InlineData(BattleSettings.PlayMode.Arcade)]
    public void AGruumLeavesByItsModesExit(BattleSettings.PlayMode mode)
    {
        using var stage = GruumStage(mode, out var gruum, out var animator);
        var free = stage.Teleports.AvailableCount;
        // The warp effect is expected beside the slot, as a child of the gruum's grandparent, so
        // it does not turn with the gruum.
        var warp = gruum.Node.Parent!.Parent!.Children.Single(c => c.Name == "Warp");
        var arcade = mode == BattleSettings.PlayMode.Arcade;

        gruum.Disappear();
        Assert.Equal(arcade, animator.IsTriggerSet(DanceGruum.DisappearAnimTrigger));
        Assert.Equal(!arcade, animator.IsTriggerSet(DanceGruum.DisappearAnimProduction));
        stage.RunSeconds(0.1);
        // Arcade takes one teleport effect from the pool; Story leaves the pool untouched.
        Assert.Equal(arcade ? free - 1 : free, stage.Teleports.AvailableCount);

        var start = gruum.Node.LocalRotation;
        // 0.1 and 3.15 seconds add up to 195 frames, or 3.25 seconds, when neither warp nor spin
        // may have begun. Thirty more frames reach 3.75 seconds, when Story must show both and
        // Arcade neither; by 14.25 seconds the spin must be over.
        stage.RunSeconds(3.15);
        Assert.False(warp.ActiveSelf);
        Assert.Equal(start, gruum.Node.LocalRotation);
        stage.RunSeconds(0.5);
        Assert.Equal(!arcade, warp.ActiveSelf);
        Assert.Equal(!arcade, gruum.Node.LocalRotation != start);
        stage.RunSeconds(10.5);
        Assert.False(gruum.Spinning);
    }

    [Fact]
    public void AnInactiveGruumIgnoresTheRequest()
    {
        using var stage = GruumStage(BattleSettings.PlayMode.Story, out var gruum, out var animator);
        gruum.Node.SetActive(false);

        gruum.Disappear();

        Assert.False(animator.IsTriggerSet(DanceGruum.DisappearAnimProduction));
        Assert.False(gruum.Spinning);
    }

    [Fact]
    public void APartModeGroupLeavesOnItsFirstPartAndItsControllerGoesAtTheNext()
    {
        using var stage = new CrowdStage();
        var members = Enumerable.Range(0, 2).Select(i => stage.Root.AddChild("Enemy" + i).Add(new Leaver())).ToArray();
        // A measure of 0 selects part mode: the group leaves as soon as part 4 begins, whatever
        // the measure.
        var group = stage.Root.AddChild("Group").Add(new EnemyGroupDisappearController
        {
            partId = 4,
            measure = 0,
            disappearableComponents = members.Cast<Component>().ToArray(),
        });
        stage.Step();

        stage.ChangePart(3);
        Assert.All(members, m => Assert.Equal(0, m.Left));
        stage.ChangePart(4);
        Assert.All(members, m => Assert.Equal(1, m.Left));
        // The next part change, even to the same id, destroys the controller and must not make the
        // members leave twice. The step lets the destruction take effect.
        stage.ChangePart(4);
        stage.Step();

        Assert.True(group.IsDestroyed);
        Assert.All(members, m => Assert.Equal(1, m.Left));
    }

    [Fact]
    public void AMeasureModeGroupLeavesOnItsMeasureOfItsPart()
    {
        using var stage = new CrowdStage();
        var member = stage.Root.AddChild("Enemy").Add(new Leaver());
        stage.Root.AddChild("Group").Add(new EnemyGroupDisappearController
        {
            partId = 2,
            measure = 6,
            disappearableComponents = new Component[] { member },
        });
        stage.Step();

        // The measure matches but the part does not, so nobody leaves; both have to agree.
        stage.Signals.Fire(new MainMusicSignals.MeasureChanged { Measure = new() { measure = 6, id = 1 } });
        Assert.Equal(0, member.Left);
        stage.Signals.Fire(new MainMusicSignals.MeasureChanged { Measure = new() { measure = 6, id = 2 } });
        Assert.Equal(1, member.Left);
    }

    private static CrowdStage GruumStage(BattleSettings.PlayMode mode, out DanceGruum gruum, out Animator animator)
    {
        DanceGruum? made = null;
        var stage = new CrowdStage(s =>
        {
            s.Scene.Container.Bind(new BattleSettings { playMode = mode });
            var group = s.Root.AddChild("Group");
            var slot = group.AddChild("Slot");
            made = slot.AddChild("Gruum").Add(new DanceGruum
            {
                modelTemplate = Model,
                disappearWarpEffectTemplate = new Prefab("Warp", (world, parent) =>
                    world.Spawn(CrowdEffects.WarpFlash, parent).Also(n => n.Name = "Warp")),
            });
        });
        // The callback has run by the time the constructor returns, because the constructor loads
        // the scene and steps a frame; the model and its animator exist from then on.
        gruum = made!;
        animator = gruum.ModelAnimator!;
        return stage;
    }

    /// <summary>
    /// Declares both exit triggers, so one model serves either mode and a test can see which one
    /// was set.
    /// </summary>
    private static readonly Prefab Model = new("Model", (world, parent) =>
    {
        var node = world.CreateNode("Model", parent);
        var controller = new AnimatorController("gruum");
        controller.AddParameter(DanceGruum.DisappearAnimTrigger, AnimatorParameterType.Trigger);
        controller.AddParameter(DanceGruum.DisappearAnimProduction, AnimatorParameterType.Trigger);
        controller.AddLayer("Base").AddState("idle");
        node.Add(new Animator { Controller = controller });
        return node;
    });

    private sealed class Leaver : Component, IDisappearable
    {
        public int Left { get; private set; }

        public void Disappear() => Left++;
    }
}

internal static class NodeExtensions
{
    /// <summary>
    /// Returns the node it was given, so a prefab lambda can rename the spawned node and stay a
    /// single expression.
    /// </summary>
    public static Node Also(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }
}
