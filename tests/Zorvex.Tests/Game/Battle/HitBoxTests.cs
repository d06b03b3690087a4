using Zorvex.InputTrial;

namespace Zorvex.Tests.Game.Battle;

/// <summary>The player's hit box on the head and the feel of a hit, with an attack collider parked in the box.</summary>
public sealed class HitBoxTests : IDisposable
{
    private BattleStage stage = new();

    public void Dispose() => stage.Dispose();

    public static TheoryData<string, BattleSettings.PlayMode, bool, int> Cases => new()
    {
        // What, the play mode, whether the game is paused, hits in one second with the attack in the box.
        { "an attack that stays in the box hits at once and again 0.8 s later", BattleSettings.PlayMode.Story, false,
            2 },
        { "nothing hits while paused", BattleSettings.PlayMode.Story, true, 0 },
        { "nobody is hit in the viewing show", BattleSettings.PlayMode.ViewingShow, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheBoxHitsAtMostOnceEveryEightTenthsOfASecond(string what, BattleSettings.PlayMode mode, bool paused,
        int hits)
    {
        stage.Dispose();
        stage = new BattleStage(battle: new BattleSettings { playMode = mode });
        AddBox();
        if (paused)
        {
            stage.Signals.Fire(new InGameSignals.ChangePauseState { State = InGameSignals.PauseState.PauseOn });
        }

        var attack = stage.Root.AddChild("Attack");
        attack.Layer = BattleLayers.EnemyAttackCollision;
        attack.Position = stage.Head;
        attack.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        stage.Step(60);
        Assert.True(stage.Hits.Count == hits, what);
    }

    [Fact]
    public void TwoHitsInOneFrameAreFeltOnceAndAMissedGuardCallIsAHit()
    {
        var reactions = 0;
        var feel = stage.Root.AddChild("Feel").Add(new EnemyAttackReceiveActionController());
        feel.onReaction += () => reactions++;
        stage.Root.AddChild("Guard").Add(new EnemyAttackGaurdController { targetInstructions = [Instruction.UP] });
        stage.Step();
        stage.Signals.Fire(new InGameSignals.HitEnemyAttack());
        stage.Signals.Fire(new InGameSignals.HitEnemyAttack());
        Assert.Equal(1, reactions);
        stage.Rhythm.Start();
        // The fixture's first call, an UP answered at 8 s, goes unposed; its window closes within the next beat.
        stage.RunUntil(9.2);
        Assert.Equal(2, reactions);
        Assert.Equal(3, stage.Hits.Count);
    }

    private void AddBox()
    {
        var box = stage.Root.AddChild("HeadBox");
        box.LocalScale = new Vector3(0.22f, 0.26f, 0.26f);
        box.Add(new EnemyAttackCollisionReceiveController()).AttachToHeadTransform(stage.Rig.HeadTransform!);
        stage.Step();
    }
}
