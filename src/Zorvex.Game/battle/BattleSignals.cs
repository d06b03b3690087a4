/*
 * Registers the beam battle's signal types on the bus it is given and keeps no state;
 * BlockableEnemyBeam subscribes to two of them, SuccessBarrier and FireMicChoo, while enabled.
 */
namespace Zorvex;

/// <summary>Declares, for a stage scene, the signals of the beam battle beside the rhythm engine's own.</summary>
public static class BattleSignals
{
    /// <summary>
    /// Does not cover all a beam listens for: its cue, EnemyPoseTimingCome, is not declared here.
    /// </summary>
    public static void Declare(SignalBus bus)
    {
        bus.Declare<InGameSignals.FireEnemyBeam>();
        // Carries a measure and beat, and blocks a beam only if both equal its latest cue's
        // timing.
        bus.Declare<InGameSignals.SuccessBarrier>();
        bus.Declare<InGameSignals.HammerAllGuard>();
        bus.Declare<InGameSignals.BossAttackBegin_L>();
        bus.Declare<InGameSignals.BossAttackBegin_R>();
        bus.Declare<InGameSignals.BossAttackBegin_DownOnAnim>();
        bus.Declare<InGameSignals.BossAttackBegin_FrontOnAnim>();
        bus.Declare<InGameSignals.BossAttackFailed>();
        bus.Declare<InGameSignals.FireBossBeam>();
        bus.Declare<InGameSignals.HitEnemyAttack>();
        // Matched like SuccessBarrier: a shot for measure 12, beat 3 leaves a beam cued for beat 4
        // unblocked.
        bus.Declare<InGameSignals.FireMicChoo>();
        bus.Declare<InGameSignals.StartChargeMicChoo>();
        bus.Declare<InGameSignals.EndChargeMicChoo>();
        bus.Declare<InGameSignals.EndChooTiming>();
        bus.Declare<InGameSignals.ChangePauseState>();
        bus.Declare<InGameSignals.Died>();
    }
}
