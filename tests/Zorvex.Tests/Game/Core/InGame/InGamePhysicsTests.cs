namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class InGamePhysicsTests : IDisposable
{
    private readonly SignalBus bus = new();
    private readonly InGamePhysics physics;

    public InGamePhysicsTests()
    {
        StaticServices.ResetAll();
        bus.Declare<InGameSignals.ChangePauseState>();
        physics = new InGamePhysics(bus, new EverythingHits());
        physics.Initialize();
    }

    public void Dispose() => StaticServices.ResetAll();

    private void Pause(InGameSignals.PauseState state) =>
        bus.Fire(new InGameSignals.ChangePauseState { State = state });

    [Theory]
    [InlineData(InGameSignals.PauseState.PauseOn, false)]
    [InlineData(InGameSignals.PauseState.GameOver, false)]
    [InlineData(InGameSignals.PauseState.PauseOff, true)]
    public void QueriesReportContactOnlyWhileTheGameRuns(InGameSignals.PauseState state, bool contact)
    {
        Pause(state);
        Assert.Equal(contact, physics.CheckSphere(Vector3.Zero, 1, ~0));
        Assert.Equal(contact, physics.CheckBox(Vector3.Zero, Vector3.One, Quaternion.Identity, ~0));
        Assert.Equal(contact ? 1 : 0, physics.OverlapSphere(Vector3.Zero, 1, ~0).Count);
    }

    [Fact]
    public void StageThatStartsAfterAGameOverIsNotPaused()
    {
        Pause(InGameSignals.PauseState.GameOver);
        physics.DisposeScope();
        new InGamePhysics(bus, new EverythingHits()).Initialize();
        Assert.False(InGamePhysics.IsPaused);
    }

    private sealed class EverythingHits : IPhysicsQueries
    {
        private readonly Node[] one = { null! };

        public bool CheckSphere(Vector3 position, float radius, int layerMask) => true;

        public bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask) => true;

        public IReadOnlyList<Node> OverlapSphere(Vector3 position, float radius, int layerMask) => one;
    }
}
