using Zorvex.Engine;
using Zorvex.Network;

namespace Zorvex;

/// <summary>
/// Publishes every performed pose for one second as a process flag, so that a watching machine can mirror the
/// players' successes. Added next to the check loop when it starts.
/// </summary>
public sealed class InputSuccessFlagController : Component
{
    /// <summary>Seconds a success stays published.</summary>
    public const float sustainTime = 1f;

    private float successFlagCounter = -1;
    private InstructionPoseCheckController? checks;

    protected override void Start()
    {
        checks = GetComponent<InstructionPoseCheckController>();
        if (checks is not null)
        {
            checks.onSuccessPose += OnSuccess;
        }
    }

    protected override void OnDestroy()
    {
        if (checks is not null)
        {
            checks.onSuccessPose -= OnSuccess;
        }
    }

    protected override void Update()
    {
        if (successFlagCounter <= 0)
        {
            return;
        }

        successFlagCounter -= Time.DeltaTime;
        if (successFlagCounter <= 0)
        {
            MultiPlayerStatus.Instance?.RemoveProcessFlag(ProcessFlag.SUCCESS_INPUT_TRIAL);
        }
    }

    private void OnSuccess(SuccessPoseArg _)
    {
        MultiPlayerStatus.Instance?.SetProcessFlag(ProcessFlag.SUCCESS_INPUT_TRIAL);
        successFlagCounter = sustainTime;
    }
}
