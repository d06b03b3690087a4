/*
 * Switches a renderer on and off as scene loading begins and ends. While enabled, it listens to
 * three pairs of start and end signals, for the game scene, the calibration scene and general
 * transitions, and every handler ends in Show. The mark begins hidden, and between signals the
 * renderer's own enabled flag is the only state.
 */
namespace Zorvex;

/// <summary>The loading mark: up from the start of a scene change to its end.</summary>
public sealed class LoadingIndicator : Component
{
    [Inject] private SignalBus signals = null!;

    public Renderer? spriteRenderer;

    /// <summary>
    /// Read from the renderer itself, so it is false when no renderer is set.
    /// </summary>
    public bool IsShown => spriteRenderer?.Enabled == true;

    protected override void Start() => Show(false);

    protected override void OnEnable()
    {
        signals.Subscribe<SequenceSignals.LoadingGameSceneStart>(OnGameStart);
        signals.Subscribe<SequenceSignals.LoadingCalibrationSceneStart>(OnCalibrationStart);
        signals.Subscribe<SequenceSignals.SceneTransitionStart>(OnTransitionStart);
        signals.Subscribe<SequenceSignals.LoadingGameSceneEnd>(OnGameEnd);
        signals.Subscribe<SequenceSignals.LoadingCalibrationSceneEnd>(OnCalibrationEnd);
        signals.Subscribe<SequenceSignals.SceneTransitionEnd>(OnTransitionEnd);
    }

    /// <summary>
    /// Mirrors OnEnable signal for signal, so that enabling again does not subscribe a handler
    /// twice; a signal type added there needs its partner here.
    /// </summary>
    protected override void OnDisable()
    {
        signals.Unsubscribe<SequenceSignals.LoadingGameSceneStart>(OnGameStart);
        signals.Unsubscribe<SequenceSignals.LoadingCalibrationSceneStart>(OnCalibrationStart);
        signals.Unsubscribe<SequenceSignals.SceneTransitionStart>(OnTransitionStart);
        signals.Unsubscribe<SequenceSignals.LoadingGameSceneEnd>(OnGameEnd);
        signals.Unsubscribe<SequenceSignals.LoadingCalibrationSceneEnd>(OnCalibrationEnd);
        signals.Unsubscribe<SequenceSignals.SceneTransitionEnd>(OnTransitionEnd);
    }

    private void OnGameStart(SequenceSignals.LoadingGameSceneStart signal) => Show(true);

    private void OnCalibrationStart(SequenceSignals.LoadingCalibrationSceneStart signal) => Show(true);

    private void OnTransitionStart(SequenceSignals.SceneTransitionStart signal) => Show(true);

    private void OnGameEnd(SequenceSignals.LoadingGameSceneEnd signal) => Show(false);

    private void OnCalibrationEnd(SequenceSignals.LoadingCalibrationSceneEnd signal) => Show(false);

    private void OnTransitionEnd(SequenceSignals.SceneTransitionEnd signal) => Show(false);

    /// <summary>
    /// No count of running loads is kept and the latest signal decides: start, start, end leaves
    /// the mark hidden.
    /// </summary>
    private void Show(bool shown) => spriteRenderer?.Enabled = shown;
}
