/*
 * Registers on the scene's bus the signals that the rhythm classes exchange. The installer calls
 * it before it binds the clock and the controllers, so the declarations stand before any of them
 * subscribes or fires. It keeps no state and only passes the bus along.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Declares, for a stage scene, every signal that the beat clock, the choreography and the judging use.
/// </summary>
public static class RhythmSignals
{
    public static void DeclareStageSignals(SignalBus bus)
    {
        // These three groups are declared by the classes that own them, so a new beat clock signal
        // belongs in DeclareAll; the single declarations below cover InGameSignals beyond its
        // choreography group.
        MainMusicSignals.DeclareAll(bus);
        DanceTurnSignalController.DeclareSignals(bus);
        InGameSignals.DeclareChoreographySignals(bus);
        bus.Declare<InGameSignals.PrePoseStartMeasureCome>();
        bus.Declare<InGameSignals.InstructionDataIndexUpdate>();
        bus.Declare<InGameSignals.ResultTransitionStart>();
        // The beat clock subscribes to this one when it initializes, to put its trackers back at
        // the start.
        bus.Declare<InGameSignals.BgmRestart>();
        bus.Declare<InGameSignals.Died>();
        bus.Declare<InGameSignals.ChangePauseState>();
        bus.Declare<InGameSignals.HitEnemyAttack>();
        bus.Declare<InGameSignals.ChapterEnd>();
        bus.Declare<InGameSignals.FireMicChoo>();
        bus.Declare<InGameSignals.StartCharge>();
        bus.Declare<InGameSignals.StartChargeMicChoo>();
        bus.Declare<InGameSignals.EndChargeMicChoo>();
        bus.Declare<InGameSignals.EndChooTiming>();
        bus.Declare<InGameSignals.ScoreUpdated>();
        bus.Declare<InGameSignals.ViewingRateUpdated>();
        bus.Declare<InGameSignals.LifeDecreased>();
        bus.Declare<InGameSignals.LifeRecovered>();
        bus.Declare<InGameSignals.SecretInitialized>();
        bus.Declare<InGameSignals.PosingAnimationSpeedReset>();
        bus.Declare<InGameSignals.PosingAnimationSpeedResetBlock>();
        bus.Declare<InGameSignals.FireEnemyBeam>();
        bus.Declare<InGameSignals.BossAttackBegin_L>();
        bus.Declare<InGameSignals.BossAttackBegin_R>();
        bus.Declare<InGameSignals.FireBossBeam>();
        bus.Declare<InGameSignals.BossAttackBegin_DownOnAnim>();
        bus.Declare<InGameSignals.BossAttackBegin_FrontOnAnim>();
    }
}
