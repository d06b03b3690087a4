/*
 * Counts the tutorial music's beats and turns them into signals that make the enemies aim and
 * shoot. The first measure after StartTutorial arms the count; from then on OnBeatCome passes each
 * beat to UpdateStage, which compares it with startBeat and hands it to the sideways or the duck
 * script. Hits arrive separately and raise missCount, which Judge reads near the end of a pass to
 * decide on the stage's process flag. Three beats later the script reads the networked flags and
 * moves on, ends, or sets a new startBeat for another pass.
 */
using Zorvex.InputTrial;
using Zorvex.Network;

namespace Zorvex;

/// <summary>
/// The beam lesson: two enemies, one each side, take aim in turn and fire at the player's head; first the player
/// dodges sideways, then ducks under beams at a fixed height. A stage passes without a hit, or after the
/// permitted retry; networked, as soon as any player has passed it.
/// </summary>
public sealed class BeamTutorialController : Component
{
    public enum Stage
    {
        LR = 0,
        DD = 1,
    }

    /// <summary>
    /// Lead-in before the first pass: the first counted beat is 0, so that pass starts at 4. The
    /// offsets below count from startBeat, so it aims right at 4 and left at 8, shoots at 12 and
    /// 16, is judged at 19 and settled at 22.
    /// </summary>
    public const int startOffest = 4;
    public const int enemyPoseBeatOffset_R = 0;
    public const int enemyPoseBeatOffset_L = 4;
    public const int enemyShootBeatOffset_R = 8;
    public const int enemyShootBeatOffset_L = 12;
    public const int judgeBeatOffset = 15;
    public const int toNextOffset = 18;

    [Inject] private SignalBus signals = null!;
    [Inject] private IntroductionSceneNetworking networking = null!;
    [Inject] private TutorialBgm bgm = null!;
    [Inject(Optional = true)] private PlayerRig? playerRig = null;

    public int maxRetry = 1;

    /// <summary>The player's hit box for enemy attacks, fixed to the head when the lesson starts.</summary>
    public EnemyAttackCollisionReceiveController? enemyAttackCollisionReceiveController;

    private readonly BeamTutorialSignals.EnemyPoseTiming enemyPoseTimingL = new() { instruction = Instruction.LEFT };
    private readonly BeamTutorialSignals.EnemyPoseTiming enemyPoseTimingR = new() { instruction = Instruction.RIGHT };
    private readonly BeamTutorialSignals.EnemyPoseTiming enemyPoseTimingD = new() { instruction = Instruction.DOWN };
    /// <summary>
    /// The instruction picks the enemy that fires, by its side, and the target picks where the beam
    /// goes; the two differ only in the duck stage.
    /// </summary>
    private readonly BeamTutorialSignals.EnemyShootTiming enemyShootTimingL =
        new() { instruction = Instruction.LEFT, target = Instruction.LEFT };
    private readonly BeamTutorialSignals.EnemyShootTiming enemyShootTimingR =
        new() { instruction = Instruction.RIGHT, target = Instruction.RIGHT };
    private readonly BeamTutorialSignals.EnemyShootTiming enemyShootTimingDownL =
        new() { instruction = Instruction.LEFT, target = Instruction.DOWN };
    private readonly BeamTutorialSignals.EnemyShootTiming enemyShootTimingDownR =
        new() { instruction = Instruction.RIGHT, target = Instruction.DOWN };
    private readonly BeamTutorialSignals.EnemyPoseReadyTiming enemyPoseReadyTimingL =
        new() { instruciton = Instruction.LEFT };
    private readonly BeamTutorialSignals.EnemyPoseReadyTiming enemyPoseReadyTimingR =
        new() { instruciton = Instruction.RIGHT };

    /// <summary>
    /// Both are -1 until set: beatCount waits for a measure, startBeat for the first counted beat.
    /// startBeat may lie ahead of beatCount, and beats that match no offset fire nothing.
    /// </summary>
    private int startBeat = -1;
    private int beatCount = -1;
    private int retryCount;
    private int missCount;
    private bool started;

    public Stage stage { get; private set; } = Stage.LR;

    public int MissCount => missCount;

    public int StartBeat => startBeat;

    public void StartTutorial()
    {
        // A second start would add the handlers twice, and each beat would then count as two.
        if (started)
        {
            return;
        }

        started = true;
        signals.Fire(new BeamTutorialSignals.TutorialBegin());
        bgm.beatCome += OnBeatCome;
        bgm.measureCome += OnMeasureCome;
        if (playerRig?.HeadTransform is { } head)
        {
            enemyAttackCollisionReceiveController?.AttachToHeadTransform(head);
        }

        signals.Subscribe<InGameSignals.HitEnemyAttack>(OnHitEnemyAttack);
    }

    public void ForceFinishTutorial()
    {
    }

    public void OnHitEnemyAttack(InGameSignals.HitEnemyAttack signal) => missCount++;

    public void OnMeasureCome(int measure)
    {
        // Only the first measure sets the count; later ones must leave it alone, because startBeat
        // is a position on the same count.
        if (beatCount < 0)
        {
            beatCount = 0;
        }
    }

    public void OnBeatCome()
    {
        if (beatCount < 0)
        {
            return;
        }

        UpdateStage(beatCount);
        beatCount++;
    }

    protected override void OnDestroy()
    {
        if (!started)
        {
            return;
        }

        bgm.beatCome -= OnBeatCome;
        bgm.measureCome -= OnMeasureCome;
        signals.Unsubscribe<InGameSignals.HitEnemyAttack>(OnHitEnemyAttack);
    }

    private void UpdateStage(int b)
    {
        if (startBeat < 0)
        {
            startBeat = b + startOffest;
        }

        var s = startBeat;
        if (b == s - 1)
        {
            signals.Fire(new BeamTutorialSignals.OpponentTurnCome());
            signals.Fire(new BeamTutorialSignals.TurnChange());
        }

        // The turn passes to the player one beat before the first shot at s + 8, with the cue a
        // beat earlier still.
        if (b == s + 7)
        {
            signals.Fire(new BeamTutorialSignals.MyTurnCome());
            signals.Fire(new BeamTutorialSignals.TurnChange());
        }
        else if (b == s + 6)
        {
            signals.Fire(new DanceTutorialSignals.GuideCue());
        }

        if (stage == Stage.LR)
        {
            UpdateSideways(b, s);
        }
        else
        {
            UpdateDuck(b, s);
        }
    }

    private void UpdateSideways(int b, int s)
    {
        if (b == s - 1)
        {
            signals.Fire(enemyPoseReadyTimingR);
        }
        else if (b == s + enemyPoseBeatOffset_R)
        {
            signals.Fire(enemyPoseTimingR);
        }
        else if (b == s + enemyPoseBeatOffset_L - 1)
        {
            signals.Fire(enemyPoseReadyTimingL);
        }
        else if (b == s + enemyPoseBeatOffset_L)
        {
            signals.Fire(enemyPoseTimingL);
        }
        else if (b == s + enemyShootBeatOffset_R)
        {
            signals.Fire(enemyShootTimingR);
        }
        else if (b == s + enemyShootBeatOffset_L)
        {
            signals.Fire(enemyShootTimingL);
        }
        else if (b == s + judgeBeatOffset)
        {
            Judge(ProcessFlag.TUTORIAL_AVOID_BEAM_SUCCESS);
        }
        else if (b == s + toNextOffset)
        {
            // The duck flag is looked at first: if some player has already passed the later stage,
            // the lesson ends here without a duck stage. startBeat then stays as it is, and later
            // beats lie past its offsets, so no more signals fire.
            if (networking.AnyProcessFlag(ProcessFlag.TUTORIAL_AVOID_BEAM_D_SUCCESS))
            {
                signals.Fire(new BeamTutorialSignals.TutorialEnd());
            }
            else if (networking.AnyProcessFlag(ProcessFlag.TUTORIAL_AVOID_BEAM_SUCCESS))
            {
                retryCount = 0;
                stage = Stage.DD;
                // Settled at 22, the duck pass starts at 24 and its ready signal comes on the very
                // next beat, 23. A retry starts at 27 instead, which leaves 23 to 25 quiet.
                startBeat = b + 2;
            }
            else
            {
                signals.Fire(new BeamTutorialSignals.Retry());
                startBeat = b + 5;
            }

            // Cleared here and not in Judge, so a hit between the judging and this beat is dropped
            // too.
            missCount = 0;
        }
    }

    private void UpdateDuck(int b, int s)
    {
        if (b == s - 1)
        {
            signals.Fire(enemyPoseReadyTimingR);
        }
        else if (b == s || b == s + enemyPoseBeatOffset_L)
        {
            // One down signal serves both sides; the ready signals, which do carry a side, are
            // what make an enemy aim.
            signals.Fire(enemyPoseTimingD);
        }
        else if (b == s + enemyPoseBeatOffset_L - 1)
        {
            signals.Fire(enemyPoseReadyTimingL);
        }
        else if (b == s + enemyShootBeatOffset_R)
        {
            signals.Fire(enemyShootTimingDownR);
        }
        else if (b == s + enemyShootBeatOffset_L)
        {
            signals.Fire(enemyShootTimingDownL);
        }
        else if (b == s + judgeBeatOffset)
        {
            Judge(ProcessFlag.TUTORIAL_AVOID_BEAM_D_SUCCESS);
        }
        else if (b == s + toNextOffset)
        {
            if (networking.AnyProcessFlag(ProcessFlag.TUTORIAL_AVOID_BEAM_D_SUCCESS))
            {
                retryCount = 0;
                signals.Fire(new BeamTutorialSignals.TutorialEnd());
            }
            else
            {
                signals.Fire(new BeamTutorialSignals.Retry());
                startBeat = b + 6;
            }

            missCount = 0;
        }
    }

    /// <summary>
    /// Sets the flag after a pass without hits, or once the retries are used up. With maxRetry at
    /// 1, the first pass with hits takes retryCount from 0 to 1 and returns without the flag; the
    /// second finds 1, which is not below 1, and sets it in spite of the hits.
    /// </summary>
    private void Judge(int bit)
    {
        if (missCount > 0)
        {
            var before = retryCount;
            retryCount++;
            if (before < maxRetry)
            {
                return;
            }
        }

        networking.SetProcessFlag(bit);
    }
}
