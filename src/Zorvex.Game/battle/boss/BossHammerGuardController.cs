/*
 * Hooks OnSuccess to the pose checker for the component's lifetime and fires one reused
 * HammerAllGuard when a succeeded pose's instruction is in the upward table. With no checker
 * injected, nothing is hooked and no signal goes out.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>An upward pose guards the boss's hammer: every success of one raises the guard signal.</summary>
public sealed class BossHammerGuardController : Component
{
    public static readonly Instruction[] enableGuardInstructionTbl = [Instruction.UP, Instruction.UP_R, Instruction.UP_L];

    private readonly InGameSignals.HammerAllGuard guard = new();

    [Inject] private SignalBus signals = null!;

    [Inject(Optional = true)]
    private InstructionPoseCheckController? posingController = null;

    protected override void Start()
    {
        if (posingController is not null)
        {
            posingController.onSuccessPose += OnSuccess;
        }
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
        // IndexOf gives -1 outside the table, so DOWN stops here, while UP_L gives 2 and fires.
        if (Array.IndexOf(enableGuardInstructionTbl, arg.instruction) >= 0)
        {
            signals.Fire(guard);
        }
    }
}
