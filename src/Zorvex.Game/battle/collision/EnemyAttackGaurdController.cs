/*
 * Listens for missed poses while enabled and fires one reused HitEnemyAttack when the missed
 * instruction is among targetInstructions. With no checker injected, it does nothing.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>Counts a missed guard call as a hit taken: the attack it should have stopped lands.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "report 1's stage: pause handling of its objects")]
public sealed class EnemyAttackGaurdController : Component
{
    private readonly InGameSignals.HitEnemyAttack hit = new();

    [Inject] private SignalBus signals = null!;

    [Inject(Optional = true)]
    private InstructionPoseCheckController? posingController = null;

    /// <summary>
    /// Left empty, no miss matches, since IndexOf then gives -1 for every instruction.
    /// </summary>
    public Instruction[] targetInstructions = Array.Empty<Instruction>();

    protected override void OnEnable()
    {
        if (posingController is not null)
        {
            posingController.onMissPoseInput += OnMiss;
        }
    }

    /// <summary>
    /// Pairs with OnEnable, so repeated enabling never stacks handlers and one miss fires one hit.
    /// </summary>
    protected override void OnDisable()
    {
        if (posingController.IsAlive())
        {
            posingController.onMissPoseInput -= OnMiss;
        }
    }

    private void OnMiss(MissPoseArg arg)
    {
        if (Array.IndexOf(targetInstructions, arg.instruction) >= 0)
        {
            signals.Fire(hit);
        }
    }
}
