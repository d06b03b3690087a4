/*
 * Listens for successful poses and drives one LongChooHandEffect on the hands found in Start. A
 * long choo switches it on and starts a routine that switches it off later, while a success with
 * another instruction switches it off at once. The listener is added in Start and taken away in
 * OnDestroy.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>Lights both hands for two beats after a successful long choo; any other success puts them out.</summary>
public sealed class PlayerLongChooEffectController : Component
{
    private LongChooHandEffect? playerEffect;

    [Inject] private MainMusicInfo musicInfo = null!;

    [Inject(Optional = true)]
    private PlayerModelController? playerModelController = null;

    [Inject(Optional = true)]
    private InstructionPoseCheckController? posingController = null;

    public required Prefab effectTemplate;

    /// <summary>Hands to light when no avatar is shown (the check room's bare hands).</summary>
    public Node? fallbackLeftHand;
    public Node? fallbackRightHand;

    public LongChooHandEffect? PlayerEffect => playerEffect;

    protected override void Start()
    {
        if (posingController is not null)
        {
            posingController.onSuccessPose += OnSuccess;
        }

        var model = playerModelController?.Model;
        var left = model?.LeftHand ?? fallbackLeftHand;
        var right = model?.RightHand ?? fallbackRightHand;
        // One hand is enough to go on, as CreateEffect accepts null for the other.
        if (left is null && right is null)
        {
            Destroy(this);
            return;
        }

        playerEffect = Node.Add(new LongChooHandEffect());
        playerEffect.CreateEffect(effectTemplate, left, right);
    }

    protected override void OnDestroy()
    {
        if (posingController.IsAlive())
        {
            posingController.onSuccessPose -= OnSuccess;
        }
    }

    private void OnSuccess(SuccessPoseArg arg)
    {
        // The listener is attached before the hands are looked up, and the effect stays null if
        // neither is found.
        if (playerEffect is null)
        {
            return;
        }

        if (arg.instruction != Instruction.LONGCHOO)
        {
            playerEffect.SetEnableEmission(false);
            return;
        }

        playerEffect.SetEnableEmission(true);
        // The beat length is read at the moment of success: at 0.5 s a beat the wait is 1 s.
        StartRoutine(SwitchOffLater(2f * musicInfo.OneBeatTime));
    }

    private IEnumerator<Wait> SwitchOffLater(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        playerEffect?.SetEnableEmission(false);
    }
}
