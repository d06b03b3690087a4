using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// A short sound for every performed pose, started on the audio clock one heard beat after the window opened,
/// so that it lands on the beat whatever the frame rate. Sources are used in turn, so quick answers overlap.
/// </summary>
public sealed class InputTrialResultAudioController : Component
{
    private int audioIndex = -1;

    [Inject] private InstructionPoseCheckController posingController = null!;
    [Inject] private BattleSettings battleSettings = null!;

    /// <summary>Plays at once instead of on the beat.</summary>
    public bool playImmediately;

    public AudioSource[] sounds = Array.Empty<AudioSource>();

    protected override void OnEnable() => posingController.onSuccessPose += OnSuccess;

    protected override void OnDisable() => posingController.onSuccessPose -= OnSuccess;

    private void OnSuccess(SuccessPoseArg arg)
    {
        if (Config.Data?.playMode == Config.PlayMode.VideoCapture || sounds.Length == 0
            || !InGameAudioUtil.IsSingleInputSuccessAudioActiveBattleMode(battleSettings.playMode))
        {
            return;
        }

        audioIndex = (audioIndex + 1) % sounds.Length;
        var source = sounds[audioIndex];
        if (playImmediately)
        {
            source.Play();
        }
        else
        {
            source.PlayScheduled(arg.seDspTime);
        }

        Node.LocalPosition = Vector3.Zero;
    }
}
