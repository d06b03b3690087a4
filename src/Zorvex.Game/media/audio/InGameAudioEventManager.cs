using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// The stage's pause fan-out for sound. Requests are counted, not toggled: a menu pause and then game over need
/// two unpauses before sound resumes. The events are static and outlive the stage, so users leave them on disable.
/// </summary>
public sealed class InGameAudioEventManager : Component
{
    private static InGameAudioEventManager? instance;
    private readonly PauseCounter pauses = new();

    [Inject] private SignalBus signals = null!;

    static InGameAudioEventManager()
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

    public static InGameAudioEventManager? Instance => instance;

    public static void Pause() => instance?.RequestPause();

    public static void UnPause() => instance?.RequestUnPause();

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

    private void RequestPause() => pauses.Request();

    private void RequestUnPause() => pauses.Release();
}
