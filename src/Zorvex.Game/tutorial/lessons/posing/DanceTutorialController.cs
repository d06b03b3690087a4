/*
 * Holds the state of the posing lesson and its ways in and out, while OnUpdateBeat moves it along.
 * Start hooks up the pose checker, if there is one, and a beat counter fed by the tutorial music;
 * beats do nothing until StartPosingTutorial sets enableTutorial and the mode. A matching pose
 * reaches OnSuccessPose, which sets the process flag and closes the window but leaves
 * instructionIndex alone: a later beat raises it once the flag is there for all players.
 */
using Zorvex.InputTrial;
using Zorvex.Network;

namespace Zorvex;

/// <summary>
/// The posing lesson: for each call of the list the guide calls and cues, the turn passes to the player, and
/// the player strikes the same pose within a long window. A success, or a time-out, moves on once every player
/// has passed the call. Paced by the tutorial music's beats.
/// </summary>
public sealed partial class DanceTutorialController : Component
{
    public enum Mode
    {
        Posing = 0,
        None = 1,
    }

    public enum Turn
    {
        Instruction = 0,
        Player = 1,
    }

    public const int guideCueBeatOffset = 3;
    public const int playerTurnBeatOffset = 4;
    public const int successNextStartOffset = 3;
    /// <summary>
    /// Four beats to the player's turn, one more to the call, and the ten of the answer window make
    /// 15.
    /// </summary>
    public const int posingTimeoutBeat = 15;

    /// <summary>Beats of the player's answer window at <see cref="poseTutorialBpm"/>.</summary>
    private const float WindowBeats = 10f;

    [Inject] private SignalBus signals = null!;
    [Inject] private TutorialInstructionInstaller.TutorialInstruction instruction = null!;
    [Inject(Optional = true)] private InstructionPoseCheckController? posingController = null;
    [Inject] private IntroductionSceneNetworking networking = null!;
    [Inject] private TutorialBgm bgm = null!;

    /// <summary>
    /// Turns the window's beats into seconds, while the time-out counts real music beats; the two
    /// end together only if this matches the music's tempo.
    /// </summary>
    public float poseTutorialBpm = 150f;
    public bool allSuccess;

    private readonly Dictionary<int, InstructionSet> reserveInstruction = new();
    private readonly DanceTutorialSignals.InstructionSuccess instructionSuccess = new();
    private readonly DanceTutorialSignals.InstructionFailure instructionFailure = new();
    private TutorialBeatCounter? beatCounter;
    private bool enableTutorial;
    private bool successPosing;
    /// <summary>
    /// Asks the running window coroutine to close. The coroutine clears it when it ends, and so
    /// does the opening of the next window.
    /// </summary>
    private bool cancelCheckInput;
    private int instructionIndex;
    private Turn currentTurn;
    private Mode mode = Mode.None;
    /// <summary>
    /// Beat on which the current entry starts; -1 makes it the next beat that comes, and between
    /// entries it lies ahead.
    /// </summary>
    private int posingStartBeat = -1;

    public bool IsRunning => enableTutorial;

    public int InstructionIndex => instructionIndex;

    public Mode CurrentMode => mode;

    public static int ConvInstructionToPoseFlag(Instruction call) => call switch
    {
        Instruction.UP => ProcessFlag.TUTORIAL_POSE_UP_SUCCESS,
        Instruction.DOWN => ProcessFlag.TUTORIAL_POSE_DOWN_SUCCESS,
        Instruction.RIGHT => ProcessFlag.TUTORIAL_POSE_RIGHT_SUCCESS,
        Instruction.LEFT => ProcessFlag.TUTORIAL_POSE_LEFT_SUCCESS,
        Instruction.CHOO => ProcessFlag.TUTORIAL_POSE_CHOO_SUCCESS,
        Instruction.POSE_UP => ProcessFlag.TUTORIAL_POSE_POSE_SUCCESS,
        _ => 0,
    };

    public void StartPosingTutorial()
    {
        signals.Fire(new DanceTutorialSignals.TutorialBegin());
        enableTutorial = true;
        mode = Mode.Posing;
    }

    /// <summary>
    /// Fires TutorialEnd only while running, so a second call, or one after the list has ended by
    /// itself, does nothing.
    /// </summary>
    public void ForceFinishTutorial()
    {
        if (!enableTutorial)
        {
            return;
        }

        enableTutorial = false;
        signals.Fire(new DanceTutorialSignals.TutorialEnd());
        mode = Mode.None;
    }

    /// <summary>
    /// successPosing lets one success through per call: it stays set while other players are still
    /// at it, and the move to the next entry clears it.
    /// </summary>
    public void OnSuccessPose(SuccessPoseArg arg)
    {
        // A check can outlive its entry by a frame; once the list is done there is no entry to credit.
        if (!enableTutorial || successPosing || instructionIndex >= instruction.posing.Count
            || arg.instruction != instruction.posing[instructionIndex].instruction)
        {
            return;
        }

        instructionSuccess.ComboCount = 0;
        signals.Fire(instructionSuccess);
        SetSuccessPosing();
        cancelCheckInput = true;
    }

    /// <summary>
    /// Only reports the failure; the window stays open and the player may try again.
    /// </summary>
    public void OnFailurePose(SuccessPoseArg arg)
    {
        if (!enableTutorial)
        {
            return;
        }

        instructionFailure.instruction = arg.instruction;
        signals.Fire(instructionFailure);
    }

    protected override void Start()
    {
        if (posingController is not null)
        {
            posingController.onSuccessPose += OnSuccessPose;
            posingController.onFailurePose += OnFailurePose;
        }

        beatCounter = Node.Add(new TutorialBeatCounter());
        beatCounter.SetTutorialBgm(bgm);
        beatCounter.onBeatUpdate += OnUpdateBeat;
    }

    protected override void OnDestroy()
    {
        if (posingController is not null)
        {
            posingController.onSuccessPose -= OnSuccessPose;
            posingController.onFailurePose -= OnFailurePose;
        }

        if (beatCounter is not null)
        {
            beatCounter.onBeatUpdate -= OnUpdateBeat;
        }
    }

    private void SetSuccessPosing()
    {
        successPosing = true;
        if (mode == Mode.Posing && instructionIndex < instruction.posing.Count)
        {
            networking.SetProcessFlag(ConvInstructionToPoseFlag(instruction.posing[instructionIndex].instruction));
        }
    }
}
