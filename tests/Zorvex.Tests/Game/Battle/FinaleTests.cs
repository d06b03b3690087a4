/*
 * Plays the end of the battle on a BattleStage: the final beam with its game over, the energy that
 * gathers for it and the streaks that fly to the boss. Tests either let the stage's rhythm play
 * perfectly or fire turn, beat and part signals by hand, then step the stage and read component
 * state. The finale test also writes callbacks and the death signal into one shared list, so it
 * checks their order as well as their presence. AddBeam and NewStreak step the stage once before
 * handing over what they built.
 */
namespace Zorvex.Tests.Game.Battle;

/// <summary>The final beam, the energy gathered for it and the streaks to the boss, on the fixture stage.</summary>
public sealed class FinaleTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the finale test replaces it with a stage built from other battle
    /// settings. Dispose then releases whichever stage is current.
    /// </summary>
    private BattleStage stage = new();
    private readonly List<string> events = new();

    public void Dispose() => stage.Dispose();

    public static TheoryData<string, int, bool, bool, string> Finales => new()
    {
        // Successes before a missed turn, whether the player cannot die, and what happens.
        { "two of three, then a miss", 2, false, false, "failed died" },
        { "two of three, then a miss, invincible", 2, true, false, "failed" },
        { "three of three: the beam has gone", 3, false, true, "fired" },
    };

    [Theory]
    [MemberData(nameof(Finales))]
    public void AMissedTurnBeforeTheLastPoseFailsTheFinaleAndKillsUnlessThePlayerCannotDie(string what,
        int successes, bool invincible, bool fires, string expected)
    {
        // The settings go in through the constructor, so the default stage is disposed and a new
        // one built. The subscription below has to come after that, or it would listen to the
        // signals of the old stage.
        stage.Dispose();
        stage = new BattleStage(battle: new BattleSettings { Invincible = invincible });
        stage.Signals.Subscribe<InGameSignals.Died>(_ => events.Add("died"));
        var (beam, target) = AddBeam();
        stage.Rhythm.PlayPerfectly();
        stage.Rhythm.Start();
        // The count is reached by real poses of the perfect player. The missed turn is then fired
        // by hand, so it falls right after the chosen number of successes.
        while (beam.PoseSuccessCount < successes)
        {
            stage.Step();
        }

        stage.Signals.Fire(new DanceTurnSignalController.MissTurn());
        // Ninety frames are 1.5 s at the stage's usual 60 a second, longer than the beam's
        // one-second flight, so a beam that was fired has reached its end.
        stage.Step(90);
        // The joined text fixes order and number: "failed died" needs the failure first, and
        // "fired" alone shows that a miss after the third success adds neither failure nor death.
        Assert.True(expected == string.Join(' ', events), what);
        if (fires)
        {
            Assert.Equal(FinalChooBeam.State.Exit, beam.CurrentState);
            Assert.True(Vector3.Distance(beam.Node.Position, target.Position) < 1e-3f);
        }
    }

    [Fact]
    public void GatheredEnergyIsThreeQuartersOfTheWayAtHalfItsTime()
    {
        var start = stage.Root.AddChild("Start");
        var target = stage.Root.AddChild("Target");
        target.Position = new Vector3(0f, 0f, 12f);
        var energy = stage.Root.AddChild("Energy").Add(new FinalChooGatherEnergy
        {
            startPositionTransform = start,
            targetTransform = target,
            duration = 3f,
        });
        stage.Step(1, 100);
        // With the first frame this makes 1.51 s of the 3 s. Three quarters of 12 m is 9 m, where
        // a steady speed would have reached only about 6 m. The later 160 frames bring the total
        // to 3.11 s, past the end.
        stage.Step(150, 100);
        Assert.InRange(energy.Node.Position.Z, 8.9f, 9.1f);
        stage.Step(160, 100);
        Assert.True(energy.IsEffectEnd);
        Assert.Equal(target.Position, energy.Node.Position);
    }

    [Fact]
    public void AStreakMovesItsDistanceOverItsTimeAndArrivesEvenAfterALongLastFrame()
    {
        var target = stage.Root.AddChild("Boss");
        target.Position = new Vector3(0f, 0f, 10f);
        var steady = NewStreak(2f);
        steady.Fire(Vector3.Zero, Vector3.UnitZ, target);
        // One frame at 10 a second lasts 0.1 s. Covering 10 m in 2 s means 5 m a second, so the
        // streak should be 0.5 m along.
        stage.Step(1, 10);
        Assert.InRange(steady.Node.Position.Z, 0.45f, 0.55f);
        var streak = NewStreak(0.5f);
        streak.Fire(Vector3.Zero, Vector3.UnitZ, target);
        // These frames total 0.49 s of a 0.5 s flight, yet the streak must already be on its
        // target. It was fired only after NewStreak had taken its own step, so that frame doesn't
        // count.
        foreach (var frame in new[] { 0.1, 0.1, 0.1, 0.19 })
        {
            stage.World.Step(frame);
        }

        Assert.True(Vector3.Distance(streak.Node.Position, target.Position) < 1e-3f);
    }

    [Fact]
    public void StreaksFireAtTheirBeatsInOrderAndThePlayersOnlyWhileItsPartAllows()
    {
        var boss = stage.Root.AddChild("Boss");
        boss.Position = new Vector3(0f, 2f, 8f);
        var dancers = new[] { stage.Root.AddChild("DancerA"), stage.Root.AddChild("DancerB") };
        var energy = stage.Root.AddChild("Energy").Add(new DanceEnergyToBossEffectController
        {
            energyEffectTemplate = new Prefab("streak", (world, parent) =>
            {
                var node = world.CreateNode("Streak", parent);
                node.Add(new DanceEnergyToBossEffect
                {
                    duration = 1f,
                    effectTemplate = new Prefab("glow", (w, p) => w.CreateNode("Glow", p)),
                });
                return node;
            }),
            fallbackTarget = boss,
            sourceCharacters = dancers,
            triggerData =
            [
                new() { timing = new() { measure = 2, beatInMeasure = 0, id = 1 } },
                new() { timing = new() { measure = 1, beatInMeasure = 0, id = 1 } },
            ],
            playerEnablePartID = 1,
            playerDisablePartID = 5,
        });
        stage.Step();
        Beat(1, 0);
        Assert.DoesNotContain(energy.Streaks, streak => streak.IsFlying);
        Beat(2, 0);
        Assert.All(energy.Streaks, streak => Assert.True(streak.IsFlying));
        // The player's streak answers successful turns, not beats. Part 1 hasn't been announced
        // yet, so this success leaves it still; the same signal after the part change sends it.
        stage.Signals.Fire(new DanceTurnSignalController.SuccessTurn());
        Assert.False(energy.PlayerStreak!.IsFlying);
        stage.Signals.Fire(new MainMusicSignals.MusicPartChanged { PartId = 1 });
        stage.Signals.Fire(new DanceTurnSignalController.SuccessTurn());
        Assert.True(energy.PlayerStreak.IsFlying);
    }

    private void Beat(int measure, int beat) => stage.Signals.Fire(new MainMusicSignals.BeatCome
    {
        Beat = new MainMusicSignals.BeatComeArg { measure = measure, beatInMeasure = beat, id = 1 },
    });

    private DanceEnergyToBossEffect NewStreak(float seconds)
    {
        // With no upward adjustment and a target straight ahead on Z, the Z position can be read
        // as the distance covered.
        var streak = stage.Root.AddChild("Streak").Add(new DanceEnergyToBossEffect
        {
            duration = seconds,
            fireAngleUpAdjust = 0f,
            effectTemplate = new Prefab("glow", (world, parent) => world.CreateNode("Glow", parent)),
        });
        stage.Step();
        return streak;
    }

    private (FinalChooBeam Beam, Node Target) AddBeam()
    {
        var target = stage.Root.AddChild("BossCore");
        target.Position = new Vector3(0f, 3f, 20f);
        var beam = stage.Root.AddChild("FinalBeam").Add(new FinalChooBeam
        {
            triggerSuccessCount = 3,
            duration = 1f,
            fallbackTarget = target,
        });
        // The handlers are attached before the step below, so nothing the beam raises from its
        // first frame on is missed.
        beam.onSuccesBeam += () => events.Add("fired");
        beam.onFailed += () => events.Add("failed");
        stage.Root.AddChild("GameOver").Add(new FinalChooGameOverController { finalChooBeam = beam });
        stage.Step();
        return (beam, target);
    }
}
