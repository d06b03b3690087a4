namespace Zorvex;

/// <summary>
/// The stage's overlap tests, which report no contact while the game is paused or over, so that nothing is hit
/// behind the pause menu. Bound in the stage's scope and reset whenever a stage starts.
/// </summary>
public sealed class InGamePhysics : IInitializable, IScopeDisposable
{
    private static bool isPaused;

    private readonly SignalBus signals;
    private readonly PhysicsWorld physics;

    static InGamePhysics()
    {
        StaticServices.Register(static () => isPaused = false);
    }

    public InGamePhysics(SignalBus signals, World world)
    {
        this.signals = signals;
        physics = PhysicsWorld.Of(world);
    }

    public static bool IsPaused => isPaused;

    public void Initialize()
    {
        isPaused = false;
        signals.Subscribe<InGameSignals.ChangePauseState>(OnPauseChanged);
    }

    public void DisposeScope() => signals.Unsubscribe<InGameSignals.ChangePauseState>(OnPauseChanged);

    public bool CheckSphere(Vector3 position, float radius, int layerMask) =>
        !isPaused && physics.CheckSphere(position, radius, layerMask);

    public bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask) =>
        !isPaused && physics.CheckBox(center, halfExtents, orientation, layerMask);

    /// <summary>Adds the colliders touching the ball to <paramref name="results"/>; none while paused.</summary>
    public int OverlapSphere(Vector3 position, float radius, List<Collider> results, int layerMask) =>
        isPaused ? 0 : physics.OverlapSphere(position, radius, results, layerMask);

    /// <summary>A game over counts as paused.</summary>
    private void OnPauseChanged(InGameSignals.ChangePauseState signal) =>
        isPaused = signal.State != InGameSignals.PauseState.PauseOff;
}
