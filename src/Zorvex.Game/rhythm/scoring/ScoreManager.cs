/*
 * Derives a percentage from counts of calls, attacks and hits. Start subscribes to the signals and
 * to the pose controller if there is one, and the handlers pass the matching field of the shared
 * record to Increment. Increment is the one place that counts: it honours the freeze, hands the
 * record to onRecordUpdated and sends the new score to networked play. Score itself is a pure
 * function of a record.
 */
using Zorvex.Engine;
using Zorvex.InputTrial;
using Zorvex.Network;

namespace Zorvex;

/// <summary>
/// How well the player handled every opportunity of the stage, in percent: calls answered, enemy beams and boss
/// attacks survived. A flawless stage that also lands all three finishing poses scores 120. The arcade result
/// reports it, and networked play shares it with the other seats.
/// </summary>
public sealed class ScoreManager : Component
{
    public const int MaxSpecialPoseCount = 3;
    public const int MaxNormalPlayScore = 100;
    public const int AdditionalScoreForSpecialPose = 20;

    private Record record;
    private bool isFrozen;
    /// <summary>
    /// Remembers the controller that Start actually subscribed to, so OnDestroy detaches from that
    /// one, or from none if Start never ran.
    /// </summary>
    private InstructionPoseCheckController? subscribedController;

    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private InstructionPoseCheckController? posingController = null;

    /// <summary>Called with a copy of the record after every count.</summary>
    public Action<Record>? onRecordUpdated;

    /// <summary>The counts behind the score, in this order.</summary>
    public struct Record
    {
        /// <summary>Calls made that the player was to answer.</summary>
        public int poseCount;

        /// <summary>
        /// Calls answered, without finishing poses and attack-trigger poses, so that it is
        /// comparable with poseCount.
        /// </summary>
        public int poseSuccessCount;

        /// <summary>Finishing poses performed.</summary>
        public int specialPoseCount;

        /// <summary>Enemy beams fired at the player.</summary>
        public int beamCount;

        /// <summary>
        /// Boss attacks begun: left, right, beam, down and front all add here.
        /// </summary>
        public int bossAttackCount;

        /// <summary>Hits taken.</summary>
        public int damageCount;
    }

    /// <summary>Percent, 0 to 120; 0 before anything was counted.</summary>
    public int ViewingRate => Score(record);

    /// <summary>
    /// Record is a struct, so the caller gets a copy and cannot alter the counts.
    /// </summary>
    public Record CurrentRecord => record;

    public bool IsFrozen => isFrozen;

    /// <summary>The result hand-over freezes the score: nothing counts after it.</summary>
    public void Freeze() => isFrozen = true;

    public static bool IsSpecialPose(Instruction instruction) =>
        instruction is Instruction.FINAL_CHOO or Instruction.FINAL_CHOO_L or Instruction.FINAL_CHOO_R;

    /// <summary>The score of a record, percent.</summary>
    public static int Score(in Record counts)
    {
        // An attack counts as survived from the moment it starts, and a hit takes that back later
        // through damageCount. Finishing poses are not part of the total, so missing them costs
        // nothing here.
        var opportunities = counts.beamCount + counts.bossAttackCount;
        var total = opportunities + counts.poseCount;
        if (total == 0)
        {
            return 0;
        }

        // With 10 calls, 8 answered, 4 beams, 1 boss attack and 2 hits this is (5 + 8 - 2) * 100 /
        // 15 = 73.3, cut to 73. Truncation keeps a near miss below 100: 199 of 200 gives 99.
        var score = (int)((float)(opportunities + counts.poseSuccessCount - counts.damageCount)
            * MaxNormalPlayScore / total);
        // The bonus needs exactly 100 and exactly three finishing poses, so the result jumps from
        // 100 to 120 with nothing between.
        if (score == MaxNormalPlayScore && counts.specialPoseCount == MaxSpecialPoseCount)
        {
            score += AdditionalScoreForSpecialPose;
        }

        // Hits can outnumber what was earned: one beam and three hits give -200, which is returned
        // as 0.
        return Math.Max(score, 0);
    }

    protected override void Start()
    {
        // Without a pose controller no answered calls are counted, though calls made still are.
        if (posingController is not null)
        {
            subscribedController = posingController;
            posingController.onSuccessPose += OnSuccessPose;
        }

        signals.Subscribe<InGameSignals.EnemyPoseTimingCome>(OnEnemyPoseTiming);
        signals.Subscribe<InGameSignals.FireEnemyBeam>(OnFireEnemyBeam);
        signals.Subscribe<InGameSignals.HitEnemyAttack>(OnHit);
        signals.Subscribe<InGameSignals.BossAttackBegin_L>(OnBossAttackLeft);
        signals.Subscribe<InGameSignals.BossAttackBegin_R>(OnBossAttackRight);
        signals.Subscribe<InGameSignals.FireBossBeam>(OnBossBeam);
        signals.Subscribe<InGameSignals.BossAttackBegin_DownOnAnim>(OnBossAttackDown);
        signals.Subscribe<InGameSignals.BossAttackBegin_FrontOnAnim>(OnBossAttackFront);
    }

    /// <summary>
    /// Mirrors Start; a subscription added there needs its counterpart here, or the signal bus
    /// keeps calling a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        if (subscribedController is not null)
        {
            subscribedController.onSuccessPose -= OnSuccessPose;
        }

        signals.Unsubscribe<InGameSignals.EnemyPoseTimingCome>(OnEnemyPoseTiming);
        signals.Unsubscribe<InGameSignals.FireEnemyBeam>(OnFireEnemyBeam);
        signals.Unsubscribe<InGameSignals.HitEnemyAttack>(OnHit);
        signals.Unsubscribe<InGameSignals.BossAttackBegin_L>(OnBossAttackLeft);
        signals.Unsubscribe<InGameSignals.BossAttackBegin_R>(OnBossAttackRight);
        signals.Unsubscribe<InGameSignals.FireBossBeam>(OnBossBeam);
        signals.Unsubscribe<InGameSignals.BossAttackBegin_DownOnAnim>(OnBossAttackDown);
        signals.Unsubscribe<InGameSignals.BossAttackBegin_FrontOnAnim>(OnBossAttackFront);
    }

    private void OnEnemyPoseTiming(InGameSignals.EnemyPoseTimingCome signal)
    {
        var timing = signal.Timing;
        // Leaves out the same poses that OnSuccessPose keeps from poseSuccessCount. If the two
        // filters differed, a flawless stage would no longer come to 100.
        if (!IsSpecialPose(timing.instruction) && !OptionFlag.Has(timing.optionFlag, OptionFlag.ATKTRIGGER))
        {
            Increment(ref record.poseCount);
        }
    }

    private void OnSuccessPose(SuccessPoseArg arg)
    {
        // Tested before the finishing pose check, so an attack-trigger pose counts as neither
        // kind.
        if (OptionFlag.Has(arg.optionFlag, OptionFlag.ATKTRIGGER))
        {
            return;
        }

        if (IsSpecialPose(arg.instruction))
        {
            Increment(ref record.specialPoseCount);
        }
        else
        {
            Increment(ref record.poseSuccessCount);
        }
    }

    private void OnFireEnemyBeam(InGameSignals.FireEnemyBeam _) => Increment(ref record.beamCount);

    private void OnHit(InGameSignals.HitEnemyAttack _) => Increment(ref record.damageCount);

    private void OnBossAttackLeft(InGameSignals.BossAttackBegin_L _) => Increment(ref record.bossAttackCount);

    private void OnBossAttackRight(InGameSignals.BossAttackBegin_R _) => Increment(ref record.bossAttackCount);

    private void OnBossBeam(InGameSignals.FireBossBeam _) => Increment(ref record.bossAttackCount);

    private void OnBossAttackDown(InGameSignals.BossAttackBegin_DownOnAnim _) =>
        Increment(ref record.bossAttackCount);

    private void OnBossAttackFront(InGameSignals.BossAttackBegin_FrontOnAnim _) =>
        Increment(ref record.bossAttackCount);

    /// <summary>
    /// The reference points into record, so the count is already in place when the callback gets
    /// its copy and when ViewingRate is computed for the other seats.
    /// </summary>
    private void Increment(ref int field)
    {
        if (isFrozen)
        {
            return;
        }

        field++;
        onRecordUpdated?.Invoke(record);
        MultiPlayerStatus.Instance?.SetScore(ViewingRate);
    }
}
