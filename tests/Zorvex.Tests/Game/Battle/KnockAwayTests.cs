/*
 * Knocks enemies, mobs and a leader out of the scene and checks their position, scale and state at
 * set moments. Each test adds one behaviour to a node, starts its action and lets Run pass time in
 * steps of 0.01 s, so the moments are sums of the Run calls before them.
 */
namespace Zorvex.Tests.Game.Battle;

public sealed class KnockAwayTests : IDisposable
{
    private readonly World world = new();

    public KnockAwayTests()
    {
        StaticServices.ResetAll();
        Log.Reset();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASecondKnockDuringTheFlightOrRegrowthIsIgnored()
    {
        var knocked = world.CreateNode("Enemy").Add(new KnockedBehaviour());
        world.Step(0.01);
        knocked.StartAction(true);
        Run(0.5f);
        var flying = knocked.Node.Position;
        knocked.StartAction(false);
        // Now 1.1 s after the first knock. Had the knock at 0.5 s restarted the flight, the enemy
        // wouldn't be regrowing yet.
        Run(0.6f);
        Assert.Equal(KnockedBehaviour.State.Respawn, knocked.CurrentState);
        knocked.StartAction(false);
        Assert.Equal(KnockedBehaviour.State.Respawn, knocked.CurrentState);
        Assert.True(flying.Y > 8f && flying.Z > 15f, $"flew to {flying}");
        Run(0.6f);
        Assert.Equal(KnockedBehaviour.State.Wait, knocked.CurrentState);
    }

    [Fact]
    public void AMobFacingThePlayerFliesAwayAndUpAtFiftyMetresASecondThenIsParked()
    {
        var mob = world.CreateNode("Mob");
        mob.Position = new Vector3(0f, 0f, 10f);
        // Turned half round, the mob faces the origin, so being thrown backwards means moving
        // towards positive Z.
        mob.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var knocked = mob.Add(new KnockedMobBehaviour());
        world.Step(0.01);
        knocked.StartAction(30f, 1f);
        Run(0.5f);
        var moved = mob.Position - new Vector3(0f, 0f, 10f);
        // Half a second at 50 m a second is 25 m, and the 30 passed to StartAction is the climb in
        // degrees.
        Assert.InRange(moved.Length(), 24f, 26f);
        Assert.InRange(Maths.Angle(moved, Vector3.UnitZ), 29f, 31f);
        Assert.True(moved.Y > 0f && moved.Z > 0f);
        Run(0.6f);
        Assert.Equal(KnockedBehaviour.vanishPosition, mob.LocalPosition);
    }

    [Fact]
    public void TheLeaderShowsNothingForItsWaitThenSpinsAndShrinksAwayInHalfASecond()
    {
        var leader = world.CreateNode("Leader");
        var spin = leader.AddChild("Spin");
        var exit = leader.Add(new BetsugruumLeaderDisappearBehaviour { rotationRoot = spin });
        exit.Disappear();
        // The samples fall at 4.75 s, 5.05 s and 5.35 s: still full size, part way through
        // shrinking, and gone.
        Run(4.75f);
        Assert.Equal(Vector3.One, leader.LocalScale);
        Run(0.3f);
        Assert.InRange(leader.LocalScale.X, 0.3f, 0.6f);
        Run(0.3f);
        Assert.Equal(Vector3.Zero, leader.LocalScale);
    }

    private void Run(float seconds)
    {
        // The small margin stops rounding in the summed floats from adding a step: 0.5 s gives 50
        // steps.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.01f)
        {
            world.Step(0.01);
        }
    }
}
