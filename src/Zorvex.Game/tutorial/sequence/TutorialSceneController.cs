/*
 * Keeps the scene references and the state that the script and its steps share, and prepares the
 * host, her voice and the monitor. OnGuideBodyCreated supplies the host's body, animator and
 * height fitter, and leaves her hidden; Start spawns the voice and wires its audio, lip sync and
 * subtitles. Both should come before PlaySequence, which reads the voice clip length and the
 * fitter as it builds the script. ForceSkip does not stop the script: it sets a flag that the
 * steps check, so the script still runs to its end and loads the next scene.
 */
using Zorvex.Network;

namespace Zorvex;

/// <summary>
/// Drives the scripted tutorial once calibration hands over: the mirror rises, the host rides up and welcomes the
/// player, the posing and rhythm lessons run, the players meet at barriers, an alarm ends the warm-up, the host
/// teleports away, the view goes white and the first episode loads while the save records the tutorial done.
/// </summary>
public sealed partial class TutorialSceneController : Component
{
    /// <summary>
    /// These names must match the states and triggers in the host's animator, as the hashes below
    /// are computed from them. The alarm uses the second greeting trigger.
    /// </summary>
    public const string guideWaitAnim = "loop";
    public const string guideTarkInAnim = "talk_in";
    public const string guideTarkLoopAnim = "talk_loop";
    public const string startTalkTrigger = "start_talk";
    public const string startAlermTrigger = "start_greeting_2";
    public const string startCallTrigger = "start_greeting_1";
    public const string startTeleportTrigger = "start_teleport";

    /// <summary>
    /// Hashed once, because the steps compare these with the animator's current state on every
    /// polled frame.
    /// </summary>
    public static readonly int guideWaitAnimHash = AnimatorHash.Of(guideWaitAnim);
    public static readonly int guideTarkInAnimHash = AnimatorHash.Of(guideTarkInAnim);
    public static readonly int guideTarkLoopAnimHash = AnimatorHash.Of(guideTarkLoopAnim);
    public static readonly int startTalkTriggerHash = AnimatorHash.Of(startTalkTrigger);
    public static readonly int startAlermTriggerHash = AnimatorHash.Of(startAlermTrigger);
    public static readonly int startCallTriggerHash = AnimatorHash.Of(startCallTrigger);
    public static readonly int startTeleportTriggerHash = AnimatorHash.Of(startTeleportTrigger);

    /// <summary>
    /// The host picks one of these at random for each GuideCue signal.
    /// </summary>
    public static readonly IntroductionGuideVoice.VoiceID[] cueVoices =
    {
        IntroductionGuideVoice.VoiceID.Cue00, IntroductionGuideVoice.VoiceID.Cue01,
        IntroductionGuideVoice.VoiceID.Cue02, IntroductionGuideVoice.VoiceID.Cue03,
    };

    /// <summary>
    /// Injection has to happen before the component is enabled, since OnEnable subscribes through
    /// this bus.
    /// </summary>
    [Inject] private SignalBus signals = null!;

    public TutorialToTitleTransitionController? titleTransitionController;
    public InstructionPoseCheckController? poseCheckController;
    public Node? mirror;
    public Node? monitor;
    public Node? enemyL;
    public Node? enemyR;
    public TutorialBgm? bgm;
    /// <summary>
    /// Seconds over which FadeOut fades the music; the white screen fade has its own length.
    /// </summary>
    public float bgmFadeTime = 2f;
    public AudioSource? alermAudio;
    public AudioSource? voiceAudio;
    public AudioSource? mirrorUpAudio;
    public AudioSource? mirrorDownAudio;
    public AudioSource? beamLeftAudio;
    public AudioSource? beamRightAudio;
    public LipSync? lipSync;
    public float guideFitterDuration = -1f;
    /// <summary>
    /// Height offsets per costume; guideFitterFallbackOffset applies to a costume that has no
    /// entry.
    /// </summary>
    public List<GuideFitterOffsetData> guideFitterOffsetDataArray = new();
    public float guideFitterFallbackOffset;
    public List<Node> guideLookAtLocators = new();
    public Vector3 guideTeleportEffectOffset;
    public Prefab? teleportEffect;
    public List<Node> teleportEffectLocators = new();
    public TimelineDirector? timelineIntro;
    public TimelineDirector? timelineEnd;
    public TimelineDirector? timelineGuideAppear;
    public CameraFader? fader;
    public GuideAimTargetController? guideAimTargetController;
    public DanceTutorialController? tutorialController;
    public RhythmTutorialController? rhythmTutorialController;
    public BeamTutorialController? beamTutorialController;

    /// <summary>The host's lines in the voice language, in line-number order.</summary>
    public Prefab? guideVoiceTemplate;

    private TutorialBackgroundSceneController? backgroundSceneController;
    private IntroductionGuideVoice? guideVoice;
    private Node? guideRoot;
    private Node? guideBody;
    private Animator? guideAnimator;
    private GuideAppearanceHeightFitter? guideFitter;
    private TutorialMirrorTemporaryParenting? mirrorTemporaryParenting;
    private RoutineSequence? script;
    /// <summary>
    /// Set by ForceSkip and not reset, so once it is on, every later step that reads it is cut
    /// short.
    /// </summary>
    private bool forceSkip;
    /// <summary>
    /// Marks that the script was started. It is not cleared at the end, so IsPlaying stays true
    /// from the first PlaySequence call on.
    /// </summary>
    private bool played;

    public readonly record struct GuideFitterOffsetData(int costumeID, float offset);

    public IntroductionGuideVoice? GuideVoice => guideVoice;

    public Animator? GuideAnimator => guideAnimator;

    public bool IsPlaying => played;

    public void OnGuideBodyCreated(CharacterSetupData.SetupCharacterID id, Node body)
    {
        guideBody = body;
        guideAnimator = body.GetComponent<Animator>();
        // The background controller sits on a root node of the calibration scene. If that scene is
        // not loaded the result is null, and the steps that use it do nothing.
        backgroundSceneController = World.Scenes.Get(SceneAlias.CALIBRATION)?.Roots
            .Select(root => root.GetComponent<TutorialBackgroundSceneController>())
            .FirstOrDefault(found => found is not null);
        var offset = guideFitterFallbackOffset;
        // The first entry for the costume wins: with entries (3, 0.1) and (3, 0.2), costume 3 gets
        // 0.1.
        foreach (var entry in guideFitterOffsetDataArray)
        {
            if (entry.costumeID == Storage.GetCostumeNo())
            {
                offset = entry.offset;
                break;
            }
        }

        // Without a stage no fitter is added and guideFitter keeps its null, which YieldDestroy
        // accepts.
        if (backgroundSceneController?.GetGuideStageTransform() is { } stage)
        {
            guideFitter = body.Add(new GuideAppearanceHeightFitter());
            guideFitter.SetFitTarget(stage, offset, -1f);
        }

        // The parent is hidden, not the body, and stays so until the script's SetGuideActive(true)
        // step, which acts on the same node.
        guideRoot = body.Parent;
        guideRoot?.SetActive(false);
    }

    public void OnBackToTitleRequest(InGameSignals.BackToTitleRequest signal) =>
        titleTransitionController?.StartTransition();

    public void ForceSkip()
    {
        if (forceSkip)
        {
            return;
        }

        // Set before the lesson is told to finish, so a step that resumes because of that call
        // already sees the skip.
        forceSkip = true;
        tutorialController?.ForceFinishTutorial();
        if (guideVoice?.IsPlaying == true)
        {
            guideVoice.Stop();
        }
    }

    /// <summary>
    /// Attaches the mirror plane to another node for the time before the mirror rises; AppearMirror
    /// undoes this with SetDisableParent.
    /// </summary>
    public void SetMirrorPlaneTemporaryParent(Node parent)
    {
        mirrorTemporaryParenting = mirror?.GetComponentInChildren<TutorialMirrorTemporaryParenting>(true);
        mirrorTemporaryParenting?.SetEnableParent(parent);
    }

    /// <summary>
    /// Returns at once and does not check forceSkip; the PlayGuideVoice step adds both the skip
    /// check and the wait for the line to end.
    /// </summary>
    public void PlayGuideVoiceImmediately(int line) => guideVoice?.Play(line);

    protected override void Start()
    {
        // Keeps the monitor invisible until AppearMonitor scales it up, even if its node is
        // active.
        if (monitor is not null)
        {
            monitor.LocalScale = Vector3.Zero;
        }

        if (guideVoiceTemplate is not null)
        {
            // The voice hangs on the host if her body already exists, otherwise on this node, so
            // Start works in either order.
            var parent = guideAnimator?.Node ?? Node;
            guideVoice = World.Spawn(guideVoiceTemplate, parent).GetComponent<IntroductionGuideVoice>();
        }

        if (guideVoice is not null && voiceAudio is not null)
        {
            guideVoice.SetAudioSource(voiceAudio);
            // A lip sync source already on the voice node is kept, so a second one is not added to
            // the same audio.
            if (lipSync is not null && voiceAudio.Node.GetComponent<LipSyncSource>() is null)
            {
                voiceAudio.Node.Add(new LipSyncSource { lipSync = lipSync, audioSource = voiceAudio });
            }

            guideVoice.SetVoiceSubtitle(Node.GetComponentInChildren<VoiceSubtitle>(true));
        }
    }

    /// <summary>
    /// Paired with OnDisable, so a disabled controller does not react to a title request and
    /// enabling it again does not subscribe twice.
    /// </summary>
    protected override void OnEnable() => signals.Subscribe<InGameSignals.BackToTitleRequest>(OnBackToTitleRequest);

    protected override void OnDisable() =>
        signals.Unsubscribe<InGameSignals.BackToTitleRequest>(OnBackToTitleRequest);
}
