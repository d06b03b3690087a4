/*
 * Plays one of two audio sources on each SuccessTurn or MissTurn signal. Start picks the clips
 * once from the battle mode and adds both sources to the node, so later changes to the clip fields
 * or the mode do not reach them. The handlers are subscribed while the component is enabled, stay
 * silent during video capture and do nothing while their source is still null.
 */
namespace Zorvex;

/// <summary>
/// Answers every turn at once: a success jingle or a failure sting where the battle mode scores turns, the
/// turn-change sound for both otherwise. Its two sources pause with the game.
/// </summary>
public sealed class TurnInstructionResultAudio : Component
{
    public AudioClip? successAudioClip;
    public AudioClip? failureAudioClip;
    public AudioClip? turnChangeAudioClip;
    public AudioMixerGroup? mixerGroup;

    private AudioSource? successAudio;
    private AudioSource? failureAudio;

    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private SignalBus signals = null!;

    public AudioSource? SuccessAudio => successAudio;

    public AudioSource? FailureAudio => failureAudio;

    protected override void Start()
    {
        // In this play mode the component goes away before any source is created. Null config data
        // compares as unequal, so the sources are then built as usual.
        if (Config.Data?.playMode == Config.PlayMode.SelfArcade)
        {
            Destroy(this);
            return;
        }

        var scored = InGameAudioUtil.IsTurnSuccessAudioActiveBattleMode(battleSettings.playMode);
        successAudio = AddSource(scored ? successAudioClip : turnChangeAudioClip);
        failureAudio = AddSource(scored ? failureAudioClip : turnChangeAudioClip);
        Node.Add(new InGameAudioSourceExtension());
    }

    protected override void OnEnable()
    {
        signals.Subscribe<DanceTurnSignalController.SuccessTurn>(OnSuccess);
        signals.Subscribe<DanceTurnSignalController.MissTurn>(OnMiss);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<DanceTurnSignalController.SuccessTurn>(OnSuccess);
        signals.Unsubscribe<DanceTurnSignalController.MissTurn>(OnMiss);
    }

    /// <summary>
    /// Read at every turn instead of once in Start, so a change of play mode takes effect on the
    /// next turn.
    /// </summary>
    private static bool Capturing => Config.Data?.playMode == Config.PlayMode.VideoCapture;

    private void OnSuccess(DanceTurnSignalController.SuccessTurn signal)
    {
        if (!Capturing)
        {
            successAudio?.Play();
        }
    }

    private void OnMiss(DanceTurnSignalController.MissTurn signal)
    {
        if (!Capturing)
        {
            failureAudio?.Play();
        }
    }

    /// <summary>
    /// Each outcome gets its own source, so a miss straight after a success does not replace the
    /// clip of the first sound. PlayOnAwake is off because adding the source must not sound before
    /// a turn is judged.
    /// </summary>
    private AudioSource AddSource(AudioClip? clip) => Node.Add(new AudioSource
    {
        Clip = clip,
        OutputGroup = mixerGroup,
        SpatialBlend = 0,
        PanStereo = 0,
        Pitch = 1,
        PlayOnAwake = false,
        Volume = 1,
    });
}
