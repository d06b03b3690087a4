namespace Zorvex;

/// <summary>Pauses and resumes the stage's videos with the game, counting nested pauses like the sounds do.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "report 1's stage: pause handling of its objects")]
public sealed class InGameVideoPlayerEventManager : Component
{
    private static InGameVideoPlayerEventManager? instance;
    private readonly PauseCounter pauses = new();

    [Inject] private SignalBus signals = null!;

    static InGameVideoPlayerEventManager()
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

    public static InGameVideoPlayerEventManager? Instance => instance;

    public int PauseCount => pauses.Count;

    protected override void Awake()
    {
        instance = this;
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
