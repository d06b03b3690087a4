namespace Zorvex;

/// <summary>
/// A stage's pause fan-out for one kind of player (sounds, videos): it turns the stage's pause state into counted
/// pause requests and raises <see cref="OnPause"/> on the first and <see cref="OnUnPause"/> when the last is
/// undone, so a menu pause and then game over need two unpauses. Each kind has its own events and registered
/// instance; the events are static and outlive the stage, so their users leave them when disabled.
/// </summary>
public abstract class PauseFanOut<T> : Component
    where T : PauseFanOut<T>
{
    private static T? instance;
    private readonly PauseCounter pauses = new();

    [Inject] private SignalBus signals = null!;

    static PauseFanOut()
    {
        StaticServices.Register(() =>
        {
            instance = null;
            OnPause = null;
            OnUnPause = null;
        });
    }

    public static event Action? OnPause;

    public static event Action? OnUnPause;

    public static T? Instance => instance;

    public int PauseCount => pauses.Count;

    protected void RequestPause() => pauses.Request();

    protected void RequestUnPause() => pauses.Release();

    protected override void Awake()
    {
        instance = (T)this;
        pauses.Paused += () => OnPause?.Invoke();
        pauses.Resumed += () => OnUnPause?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    protected override void OnEnable() => signals.Subscribe<InGameSignals.ChangePauseState>(OnPauseState);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.ChangePauseState>(OnPauseState);

    private void OnPauseState(InGameSignals.ChangePauseState signal) => pauses.Answer(signal.State);
}
