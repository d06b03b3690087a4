/*
 * Gives each stage event its own message type for the signal bus, where receivers subscribe by
 * type. A sender fills the fields, if there are any, and a handler registered for that type reads
 * them; a class without fields tells only that its event happened. CameraShakeObject shows the
 * pattern: it subscribes to ChangePauseState when enabled, unsubscribes when disabled, and picks
 * its action from State.
 */
namespace Zorvex;

/// <summary>
/// The stage's signals, declared for each stage scene. The payloads of pose timings, fired calls and secret
/// targets belong with the choreography and are declared beside it.
/// </summary>
public static partial class InGameSignals
{
    public enum PauseState
    {
        PauseOn = 0,
        PauseOff = 1,
        /// <summary>
        /// CameraShakeObject starts its rumble only on PauseOff and stops it on every other value,
        /// so this one stops it as PauseOn does.
        /// </summary>
        GameOver = 2,
    }

    public struct PoseStartMeasure
    {
        public int startMeasure;
        public int measureCount;
        public bool isLastSet;
        public int chapterEndMeasure;
    }

    public sealed class PrePoseStartMeasureCome
    {
        /// <summary>
        /// A struct, so reading it copies all four values; left unset it holds zeros and false, not
        /// null.
        /// </summary>
        public PoseStartMeasure Measure;
    }

    public sealed class FireMicChoo
    {
        public int Measure;
        public int Beat;
    }

    public sealed class FireEnemyBeam;

    public sealed class StartCharge;

    public sealed class StartChargeMicChoo;

    public sealed class EndChargeMicChoo;

    public sealed class EndChooTiming;

    public sealed class ChapterEnd
    {
        public int ChapterNo;

        /// <summary>0 to 1.</summary>
        public float SuccessRate;
    }

    public sealed class BgmRestart;

    public sealed class HammerAllGuard;

    public sealed class SuccessBarrier
    {
        public int Measure;
        public int Beat;
    }

    public sealed class HitEnemyAttack;

    public sealed class ScoreUpdated;

    /// <summary>
    /// Scaled unlike ChapterEnd.SuccessRate: 72.5 percent is 725 here but 0.725 there.
    /// </summary>
    public sealed class ViewingRateUpdated
    {
        /// <summary>Audience rating plus secret score, tenths of a percent.</summary>
        public int ViewingRate;
    }

    public sealed class FirstBattleEncountStart;

    public sealed class PosingAnimationSpeedReset;

    public sealed class PosingAnimationSpeedResetBlock
    {
        public bool flag;
    }

    public sealed class BossAttackBegin_L;

    public sealed class BossAttackBegin_R;

    public sealed class FireBossBeam;

    public sealed class BossAttackBegin_DownOnAnim;

    public sealed class BossAttackBegin_FrontOnAnim;

    public sealed class BossAttackFailed;

    public sealed class LifeDecreased
    {
        /// <summary>Lives left.</summary>
        public int Life;
    }

    public sealed class LifeRecovered
    {
        public int Life;
    }

    public sealed class Died;

    public sealed class SecretInitialized
    {
        public int TotalObjectCount;
    }

    public sealed class ChangePauseState
    {
        /// <summary>
        /// Left unset this reads PauseOn, the zero value, so a sender that ends a pause must set
        /// PauseOff explicitly.
        /// </summary>
        public PauseState State;
    }

    public sealed class PauseCanceled;

    public sealed class RestartRequest;

    public sealed class BackToTitleRequest;

    public sealed class InstructionDataIndexUpdate
    {
        public int index;
    }

    public sealed class ViewingShowPointSelectRequest
    {
        public int pointIndex;
    }

    public sealed class ResultTransitionStart;
}
