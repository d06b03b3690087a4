/*
 * Checks that InGamePhysics answers queries only while the game runs. It listens for pause signals
 * on the bus, so the signal is declared before Initialize. The pause flag is static and outlives
 * an instance, which is why the services are reset around each test.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class InGamePhysicsTests : IDisposable
{
    private readonly SignalBus bus = new();
    private readonly World world = new();
    private readonly InGamePhysics physics;

    public InGamePhysicsTests()
    {
        StaticServices.ResetAll();
        bus.Declare<InGameSignals.ChangePauseState>();
        // The sphere lies at the origin, inside each query below, so only the pause state decides
        // the answer.
        world.CreateNode("Crowd").Add(new SphereCollider { Radius = 0.5f });
        physics = new InGamePhysics(bus, world);
        physics.Initialize();
    }

    public void Dispose()
    {
        world.Dispose();
        StaticServices.ResetAll();
    }

    private void Pause(InGameSignals.PauseState state) =>
        bus.Fire(new InGameSignals.ChangePauseState { State = state });

    [Theory]
    [InlineData(InGameSignals.PauseState.PauseOn, false)]
    [InlineData(InGameSignals.PauseState.GameOver, false)]
    [InlineData(InGameSignals.PauseState.PauseOff, true)]
    public void QueriesReportContactOnlyWhileTheGameRuns(InGameSignals.PauseState state, bool contact)
    {
        Pause(state);
        // The mask ~0 has all bits set and so takes in every layer.
        Assert.Equal(contact, physics.CheckSphere(Vector3.Zero, 1, ~0));
        Assert.Equal(contact, physics.CheckBox(Vector3.Zero, Vector3.One, Quaternion.Identity, ~0));
        Assert.Equal(contact ? 1 : 0, physics.OverlapSphere(Vector3.Zero, 1, new List<Collider>(), ~0));
    }

    [Fact]
    public void StageThatStartsAfterAGameOverIsNotPaused()
    {
        Pause(InGameSignals.PauseState.GameOver);
        physics.DisposeScope();
        // A new stage has to start unpaused even though the last one ended in a game over.
        new InGamePhysics(bus, world).Initialize();
        Assert.False(InGamePhysics.IsPaused);
    }
}
