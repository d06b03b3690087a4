/*
 * Turns lesson signals into sound. Start spawns the voice prefab, hands it the audio source and
 * lip sync, fills two tables from call to spoken word, and then subscribes to the signal bus;
 * after that the signals drive the playback. Dance calls reach the voice through Say, beam calls
 * go through the tables keyed by Instruction, and a successful answer schedules a chime. The
 * sources and the voice are optional, and a missing one means silence rather than an error.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// The lessons' sounds: a start sound, a swish at every change of turn, the spoken name of every call and an
/// answer chime on the audio clock, one step higher for each answer of a rhythm row.
/// </summary>
public sealed class TutorialAudios : Component
{
    /// <summary>
    /// Added to the audio clock's current reading, so an answer taken at 10.0 gets its chime at
    /// 10.4.
    /// </summary>
    public const float successAudioDelay = 0.4f;

    [Inject] private SignalBus signals = null!;

    public LipSync? lipSync;
    public AudioSource? tutorialBeginAudio;
    public AudioSource? turnAudio;
    public AudioSource? instructionAudio;
    public List<AudioSource> successAudios = new();

    /// <summary>The call names of the voice language (Japanese or English).</summary>
    public Prefab? instructionVoiceTemplate;

    /// <summary>
    /// Both tables are empty until Start fills them, so a beam handler called earlier finds no
    /// entry and does nothing.
    /// </summary>
    private readonly Dictionary<Instruction, Action> dicEnemyShootAudio = new();
    private readonly Dictionary<Instruction, Action> dicEnemyPoseAudio = new();
    private InstructionVoice? instructionVoice;

    public InstructionVoice? Voice => instructionVoice;

    public void OnInstructionTurn() => turnAudio?.Play();

    public void OnPlayerTurn() => turnAudio?.Play();

    public void OnEnemyPoseTiming(BeamTutorialSignals.EnemyPoseTiming signal)
    {
        // A call without an entry, such as CHOO, is passed over silently instead of throwing.
        if (dicEnemyPoseAudio.TryGetValue(signal.instruction, out var say))
        {
            say();
        }
    }

    public void OnShootTiming(BeamTutorialSignals.EnemyShootTiming signal)
    {
        if (dicEnemyShootAudio.TryGetValue(signal.target, out var say))
        {
            say();
        }
    }

    /// <summary>
    /// The chime for an answer with this combo count; a row longer than the chimes keeps to the highest, so an
    /// unexpected count never reaches past the list.
    /// </summary>
    public AudioSource? SuccessAudioFor(int comboCount) => successAudios.Count == 0
        ? null
        : successAudios[Math.Clamp(comboCount, 0, successAudios.Count - 1)];

    protected override void Start()
    {
        if (instructionVoiceTemplate is not null)
        {
            instructionVoice = World.Spawn(instructionVoiceTemplate, Node).GetComponent<InstructionVoice>();
            // The voice is wired up only when an audio source exists as well; without one it
            // receives neither the source nor the lip sync.
            if (instructionVoice is not null && instructionAudio is not null)
            {
                instructionVoice.SetAudioSource(instructionAudio);
                instructionVoice.SetLipSyncSource(lipSync);
            }
        }

        // The lambdas below capture this local, so the voice must be spawned before this point,
        // and a later change to the field would not reach them.
        var voice = instructionVoice;
        // Both beam tables get the same three calls, so a pose and a shot in one direction speak
        // the same word.
        foreach (var map in new[] { dicEnemyShootAudio, dicEnemyPoseAudio })
        {
            map[Instruction.RIGHT] = () => voice?.PlayRight();
            map[Instruction.LEFT] = () => voice?.PlayLeft();
            map[Instruction.DOWN] = () => voice?.PlayDown();
        }

        signals.Subscribe<DanceTutorialSignals.TutorialBegin>(_ => tutorialBeginAudio?.Play());
        signals.Subscribe<DanceTutorialSignals.RhythmModeBegin>(_ => tutorialBeginAudio?.Play());
        signals.Subscribe<BeamTutorialSignals.TutorialBegin>(_ => tutorialBeginAudio?.Play());
        signals.Subscribe<DanceTutorialSignals.InstructionTurnBegin>(_ => OnInstructionTurn());
        signals.Subscribe<DanceTutorialSignals.PlayerTurnBegin>(_ => OnPlayerTurn());
        signals.Subscribe<BeamTutorialSignals.TurnChange>(_ => turnAudio?.Play());
        Say<DanceTutorialSignals.InstructionUP, DanceTutorialSignals.PlayerUP>(() => voice?.PlayUp());
        Say<DanceTutorialSignals.InstructionDOWN, DanceTutorialSignals.PlayerDOWN>(() => voice?.PlayDown());
        Say<DanceTutorialSignals.InstructionRIGHT, DanceTutorialSignals.PlayerRIGHT>(() => voice?.PlayRight());
        Say<DanceTutorialSignals.InstructionLEFT, DanceTutorialSignals.PlayerLEFT>(() => voice?.PlayLeft());
        Say<DanceTutorialSignals.InstructionCHOO, DanceTutorialSignals.PlayerCHOO>(() => voice?.PlayChoo());
        Say<DanceTutorialSignals.InstructionPose, DanceTutorialSignals.PlayerPose>(() => voice?.PlayPose());
        signals.Subscribe<DanceTutorialSignals.InstructionSuccess>(OnInstructionSuccess);
        signals.Subscribe<BeamTutorialSignals.EnemyPoseTiming>(OnEnemyPoseTiming);
        signals.Subscribe<BeamTutorialSignals.EnemyShootTiming>(OnShootTiming);
    }

    /// <summary>
    /// Subscribes one spoken word to two signals, so a call sounds the same whether the guide or
    /// the player has the turn.
    /// </summary>
    private void Say<TGuide, TPlayer>(Action say)
        where TGuide : class
        where TPlayer : class
    {
        signals.Subscribe<TGuide>(_ => say());
        signals.Subscribe<TPlayer>(_ => say());
    }

    /// <summary>
    /// With three chimes, a combo of 0 plays the first, while a combo of 5 is clamped to index 2
    /// and plays the last. An empty list gives null, and nothing is scheduled.
    /// </summary>
    private void OnInstructionSuccess(DanceTutorialSignals.InstructionSuccess signal) =>
        SuccessAudioFor(signal.ComboCount)?.PlayScheduled(AudioClockNow.Of(World) + successAudioDelay);
}
