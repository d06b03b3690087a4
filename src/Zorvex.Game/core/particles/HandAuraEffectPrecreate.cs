namespace Zorvex;

/// <summary>Makes the player's hand energy effect as the stage starts, not emitting, so its first use costs nothing.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "report 1: beside the hand-energy effects")]
public sealed class HandAuraEffectPrecreate : Component
{
    public HandDanceEnergyController? handDanceEnergyController;

    protected override void Start()
    {
        if (handDanceEnergyController.IsAlive())
        {
            handDanceEnergyController.CreateEffect(false);
        }
    }
}
