/*
 * Checks the pooled vanish effect, which follows its target until its delay ends, and the enemy
 * group that is switched on by a beat and followed by teleport effects. Both tests compare a
 * pool's free count before and after stepping CrowdStage frames.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Game.Stages.Crowds;

public sealed class EnemyGroupTests
{
    [Fact]
    public void AVanishEffectPlaysWhereItsTargetIsWhenTheDelayEnds()
    {
        using var stage = new CrowdStage();
        var vanish = stage.Root.AddChild("Vanish").Add(new VanishEffectController
        {
            enemyVanishEffectTemplate = new Prefab("Vanish", (world, parent) =>
            {
                var node = world.CreateNode("Vanish", parent);
                node.Add(new VanishEffect { effectTemplate = CrowdEffects.RescueHit });
                return node;
            }),
        });
        var target = stage.Root.AddChild("Mob");
        stage.Step();

        // Half a second is 30 frames, in which the target moves 0.1 each, 3 units in all. The
        // effect must appear at the moved position, not where the target stood when the call was
        // made.
        vanish.PlayOnTransform(target, 0.5f);
        for (var frame = 0; frame < 30; frame++)
        {
            target.Position += new Vector3(0.1f, 0f, 0f);
            stage.Step();
        }

        var effect = vanish.Node.GetComponentsInChildren<VanishEffect>().Single(e => e.IsUsed);
        Assert.Equal(VanishEffect.State.Execute, effect.state);
        Assert.Equal(target.Position.X, effect.Node.Children[0].Position.X, 3);

        // One effect is still playing, so this many requests exceed the pool by one; the surplus
        // must be ignored rather than fail, and all effects must be back after three seconds.
        for (var i = 0; i < VanishEffectController.vanishPoolSize; i++)
        {
            vanish.PlayOnTransform(target);
        }

        Assert.Equal(0, vanish.AvailableCount);
        vanish.PlayOnTransform(target);
        stage.RunSeconds(3);
        Assert.Equal(VanishEffectController.vanishPoolSize, vanish.AvailableCount);
    }

    [Fact]
    public void AGroupComesOnAtItsFirstBeatOnlyWithTeleportsAMomentLater()
    {
        using var stage = new CrowdStage();
        var members = Enumerable.Range(0, 3).Select(i => stage.Root.AddChild("Gruum" + i)).ToArray();
        foreach (var member in members)
        {
            member.SetActive(false);
        }

        var group = stage.Root.AddChild("Group").Add(new EnemyGroupAppearController
        {
            entities = members,
            appearEffectDelay = 0.25f,
            appearTimings = new[]
            {
                new MainMusicSignals.BeatComeArg { measure = 4, beatInMeasure = 0, id = CrowdStage.RescuePart },
                new MainMusicSignals.BeatComeArg { measure = 6, beatInMeasure = 0, id = CrowdStage.RescuePart },
            },
        });
        stage.Step();
        var free = stage.Teleports.AvailableCount;

        stage.Beat(4, 0);
        Assert.All(members, m => Assert.True(m.ActiveSelf));
        // Twelve frames, 0.2 seconds, fall short of the 0.25 second delay; six more reach 0.3,
        // when each of the three members has taken a teleport.
        stage.RunSeconds(0.2);
        Assert.Equal(free, stage.Teleports.AvailableCount);
        stage.RunSeconds(0.1);
        Assert.Equal(free - 3, stage.Teleports.AvailableCount);

        // Switched off by hand so that the second listed beat would visibly bring them back if the
        // group reacted to it again.
        foreach (var member in members)
        {
            member.SetActive(false);
        }

        stage.Beat(6, 0);
        Assert.True(group.Appeared);
        Assert.All(members, m => Assert.False(m.ActiveSelf));
    }
}
