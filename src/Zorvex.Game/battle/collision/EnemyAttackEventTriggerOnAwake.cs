namespace Zorvex;

/// <summary>An attack that always lands: one hit when its object starts.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "report 1's stage: pause handling of its objects")]
public sealed class EnemyAttackEventTriggerOnAwake : Component
{
    [Inject] private SignalBus signals = null!;

    protected override void Start() => signals.Fire(new InGameSignals.HitEnemyAttack());
}
