/*
 * Turns pose results into battle signals: a BARRIER success fires SuccessBarrier, which raises the
 * barrier in BeamBarrierEffect, and a BARRIER miss fires HitEnemyAttack, while other instructions
 * are ignored.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>A barrier pose raises the barrier of its timing; a missed one lets the attack through.</summary>
public sealed class BeamBarrierController : Component
{
    private readonly InGameSignals.SuccessBarrier successBarrier = new();
    private readonly InGameSignals.HitEnemyAttack hit = new();

    [Inject] private SignalBus signals = null!;

    [Inject(Optional = true)]
    private InstructionPoseCheckController? posingController = null;

    /// <summary>
    /// The handlers stay attached from here to OnDestroy, so disabling the component does not stop
    /// the signals.
    /// </summary>
    protected override void Start()
    {
        if (posingController is null)
        {
            return;
        }

        posingController.onSuccessPose += OnSuccess;
        posingController.onMissPoseInput += OnMiss;
    }

    protected override void OnDestroy()
    {
        if (!posingController.IsAlive())
        {
            return;
        }

        posingController.onSuccessPose -= OnSuccess;
        posingController.onMissPoseInput -= OnMiss;
    }

    private void OnSuccess(SuccessPoseArg arg)
    {
        if (arg.instruction != Instruction.BARRIER)
        {
            return;
        }

        // The same signal object is fired each time, so both fields must be written first, and a
        // listener that keeps it will see later values.
        successBarrier.Measure = arg.timing.measure;
        successBarrier.Beat = arg.timing.beat;
        signals.Fire(successBarrier);
    }

    private void OnMiss(MissPoseArg arg)
    {
        if (arg.instruction == Instruction.BARRIER)
        {
            signals.Fire(hit);
        }
    }
}
