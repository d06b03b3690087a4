/*
 * Hides the title's reticle sprite when either a game scene or the calibration scene starts
 * loading. Start finds the sprite and subscribes to both signals, and OnDestroy drops them, so the
 * component goes on listening while it is disabled.
 */
namespace Zorvex;

/// <summary>The gaze reticle of the title, gone as soon as a scene starts loading.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the title's gaze reticle, on the front end's title")]
public sealed class TitleSceneReticle : Component
{
    [Inject] private SignalBus signals = null!;

    private SpriteRenderer? sprite;

    protected override void Start()
    {
        sprite = GetComponent<SpriteRenderer>();
        signals.Subscribe<SequenceSignals.LoadingGameSceneStart>(OnGameLoading);
        signals.Subscribe<SequenceSignals.LoadingCalibrationSceneStart>(OnCalibrationLoading);
    }

    protected override void OnDestroy()
    {
        signals.Unsubscribe<SequenceSignals.LoadingGameSceneStart>(OnGameLoading);
        signals.Unsubscribe<SequenceSignals.LoadingCalibrationSceneStart>(OnCalibrationLoading);
    }

    private void OnGameLoading(SequenceSignals.LoadingGameSceneStart signal) => Hide();

    private void OnCalibrationLoading(SequenceSignals.LoadingCalibrationSceneStart signal) => Hide();

    /// <summary>
    /// A node without a SpriteRenderer leaves the field null, and hiding then does nothing.
    /// </summary>
    private void Hide() => sprite?.Enabled = false;
}
