/*
 * Turns two sequence signals into a matched block and unblock of the optional recording service
 * while the component is enabled. The flag isBlockSharing links the two handlers: a second loading
 * signal does not block again, and leaving a result without an earlier block does nothing.
 */
namespace Zorvex.OculusQuest;

/// <summary>
/// Blocks video recording from the loading of a listed stage until the player leaves its result for the title.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "the standalone headset's platform layer; the desktop runtime has no such service")]
public sealed class VideoSharing : Component
{
    public static readonly int[] blockVideoRecordingSceneIndices = { StageDefines.StageIndex_04 };

    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private IRecordingBlock? recording = null;

    private bool isBlockSharing;

    public bool IsBlockSharing => isBlockSharing;

    protected override void OnEnable()
    {
        signals.Subscribe<SequenceSignals.LoadingGameSceneStart>(OnLoadingStart);
        signals.Subscribe<SequenceSignals.ExitResultToTitle>(OnExitToTitle);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<SequenceSignals.LoadingGameSceneStart>(OnLoadingStart);
        signals.Unsubscribe<SequenceSignals.ExitResultToTitle>(OnExitToTitle);
    }

    private void OnLoadingStart(SequenceSignals.LoadingGameSceneStart signal)
    {
        if (!isBlockSharing && Array.IndexOf(blockVideoRecordingSceneIndices, battleSettings.stageIdx) >= 0)
        {
            // The flag is set even when no recording service was injected, so IsBlockSharing tells
            // that a listed stage was entered, not that a recorder was stopped.
            recording?.BlockRecording();
            isBlockSharing = true;
        }
    }

    private void OnExitToTitle(SequenceSignals.ExitResultToTitle signal)
    {
        if (isBlockSharing)
        {
            recording?.UnblockRecording();
            isBlockSharing = false;
        }
    }
}
