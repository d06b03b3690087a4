/*
 * Runs the fitting room as a state machine fed by queued routines. Start launches Begin, which
 * loads the tutorial when it is due, spawns a hidden avatar, fades in and plays the guide. The
 * guide moves the state to WaitFootStable, where the foot checker's event leads on, or to
 * WaitStill, where Update watches the hands. A completed hold sets Execute and plays the
 * calibration chain, which ends by leaving the scene. The state, the hold count, the IK targets
 * and the background controller are shared by these routines, so a new step must respect the state
 * it runs in.
 */
using Zorvex.Network;

namespace Zorvex;

/// <summary>
/// Drives the fitting room: guides the player onto the floor marks (when the feet are tracked) and the hands onto
/// their targets, ties the avatar's IK to the devices and measures the head's height, waits for the other
/// players, scans the body into view and rides the elevator into the studio, then leads on to the options, the
/// tutorial it has loaded beforehand, the episode's introducing room or the stage.
/// </summary>
public sealed partial class CalibrationSceneController : Component
{
    /// <summary>
    /// The state moves forward through these values in order. OnFootOver acts in WaitFootStable and
    /// Update in WaitStill, so a report or a hold that comes at another time is ignored. A forced
    /// skip goes from GuideBegin straight to the exit.
    /// </summary>
    public enum State
    {
        GuideBegin = 0,
        WaitFootStable = 1,
        WaitStill = 2,
        Execute = 3,
        Finished = 4,
    }

    /// <summary>Metres the hand targets float below the head.</summary>
    public const float HandRootBelowHead = 0.12f;

    public const string ElevateTrigger = "elevate";

    [Inject] private PlayerRig playerRig = null!;
    [Inject] private PlayerModelController playerModelController = null!;
    [Inject] private TrackedObjectManager trackedObjectManager = null!;
    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private CalibrationInformation calibrationInformation = null!;
    [Inject] private SignalBus signals = null!;

    public CameraFader? fader;
    /// <summary>
    /// Read when the guide is built, to leave out the calibration, and again by each narration
    /// step.
    /// </summary>
    public bool forceSkip;
    public bool voiceSkip;
    public bool waitAfterCalibration;

    /// <summary>Seconds both hands must stay on their targets.</summary>
    public float secToGo = 2f;

    public Node? handObjectRoot;
    public HandCalibrationAnimationObject? handCalibrationL;
    public HandCalibrationAnimationObject? handCalibrationR;
    public Node? eyeReference;
    public Node? monitorText_Foot;
    public Node? monitorText_Hand;
    public Node? monitorText_Stay;
    public Node? logoImage;
    public Node? monitor;
    public Node? objectsRoot;
    public Node? footGuideRoot;
    public Node? fittingRoomRoot;
    public Node? locator_p1;
    public Node? locator_p2;
    public Node? fittingRoomModel;
    public BodyScanObject? bodyScanner;
    public Node? fittingModelNull;
    public float animationSpeed = 1f;
    /// <summary>
    /// Seconds from the elevator's trigger to the moment the player is moved into the studio.
    /// </summary>
    public float fittingRoomAnimToSwitchStudioTime = 3f;
    public Vector3 fittingModelAnimationAdjustPosition;
    public Prefab? bodyScanEffectTemplate;
    public Prefab? handScanEffectTemplate;
    public AudioSource? footOKAudio;
    public AudioSource? handOKAudio;
    public AudioSource? bodyCheckingAudio;
    public AudioSource? bodyOKAudio;
    public AudioSource? elevatorAudio;
    public AudioSource? ambientAudio;
    public AudioSource? voiceAudio;
    public VoiceSubtitle? voiceSubtitle;

    /// <summary>The narration of the voice language: its lines in <see cref="CalibrationSceneNarationVoice.VoiceID"/> order.</summary>
    public Prefab? narationTemplate;

    private readonly SelectMenuSignals.RecenterRequest recenterRequest = new();
    private readonly SequenceSignals.LoadingCalibrationSceneEnd loadingEnd = new();
    private readonly CalibrationSignals.HandCheckBegin handCheckBegin = new();
    private readonly CalibrationSignals.HandCheckCancel handCheckCancel = new();
    private readonly CalibrationSignals.HandCheckEnd handCheckEnd = new();
    private readonly CalibrationSignals.AvatarCostumeAppeared avatarCostumeAppeared = new();

    /// <summary>
    /// Created in LoadTutorialScenes, so it stays null when no tutorial is due; the ride then skips
    /// its studio calls.
    /// </summary>
    private TutorialBackgroundSceneController? backgroundSceneController;
    private CalibrationSceneNarationVoice? narationVoice;
    private CalibrationFootStableChecker? footChecker;
    private IKCameraRigAdjuster? cameraRigAdjuster;
    private Node? bodyScanEffect;
    /// <summary>
    /// The text now on the monitor, kept so that the next one can switch it off.
    /// </summary>
    private Node? currentMonitorText;
    private IKTargets? ikTargets;
    private bool footCheckSkip;
    /// <summary>
    /// Seconds the present hold has lasted; 0 means no hold is under way.
    /// </summary>
    private float stillCount;
    private RoutineSequence? guide;

    public State state { get; private set; } = State.GuideBegin;

    public float StillCount => stillCount;

    public TutorialBackgroundSceneController? BackgroundSceneController => backgroundSceneController;

    public CalibrationSceneNarationVoice? NarationVoice => narationVoice;

    /// <summary>True when the tutorial follows this calibration (not the options' road, not a skipped tutorial).</summary>
    public bool LeadsToTutorial =>
        !battleSettings.returnToOption && battleSettings.sequenceType != BattleSettings.SequenceType.SkipTutorial;

    protected override void Start() => StartRoutine(Begin());

    protected override void Update()
    {
        if (state != State.WaitStill)
        {
            return;
        }

        UpdateStableCheck();
        UpdateHandObjectRoot();
    }

    public void OnFootOver()
    {
        if (state != State.WaitFootStable)
        {
            return;
        }

        footOKAudio?.Play();
        var next = new RoutineSequence(this);
        // The guide's own sequence has ended by now, so the hand step gets a new one, after the
        // foot marks are hidden and the praise is spoken.
        next.Append(ChangeObjectActive(footGuideRoot, false));
        next.Append(PlayNarationVoice(CalibrationSceneNarationVoice.VoiceID.OP_04_FOOT_COMPLETE, false));
        AppendHandStep(next);
        next.Play();
    }

    private IEnumerator<Wait> Begin()
    {
        state = State.GuideBegin;
        if (playerRig.MainCamera is { } camera)
        {
            camera.ClearColor = Color.Black;
        }

        // The foot check needs a tracking kind with feet, which means the four or five tracker
        // kinds; others go on to the hands.
        footCheckSkip = DeviceConfig.Tracking is not (Config.TrackingType.Hands_Feet_Four_Trackers
            or Config.TrackingType.Hands_Feet_Waist_Five_Trackers);
        if (LeadsToTutorial)
        {
            // Loading comes before the fade-in and the loading end signal below, so the guide
            // cannot start while the tutorial is still being loaded.
            yield return Wait.For(LoadTutorialScenes());
        }

        SetUpNarration();
        cameraRigAdjuster = playerRig.CameraRig?.GetComponent<IKCameraRigAdjuster>();
        // Clears the rig height an earlier calibration may have set, before this one measures the
        // head.
        cameraRigAdjuster?.ResetHeight();
        playerModelController.RemoveModel();
        playerModelController.ResetTree();
        playerModelController.Node.GetComponent<PlayerModelSpawner>()?.Spawn()?.SetVisibleBody(false);
        // Read after the tree was reset and the new model spawned, so that the later steps work on
        // this model's targets.
        ikTargets = playerModelController.IKTargetTree;
        handObjectRoot?.SetActive(false);
        if (handScanEffectTemplate is not null)
        {
            handCalibrationL?.SetEffect(handScanEffectTemplate);
            handCalibrationR?.SetEffect(handScanEffectTemplate);
        }

        // Tracker roles may change while the player gets into place; UpdateStableCheck turns this
        // off once the hold is complete, before the IK is tied to the devices.
        trackedObjectManager.updateRoleEveryFrame = true;
        footChecker = GetComponent<CalibrationFootStableChecker>();
        if (footChecker is not null)
        {
            footChecker.onFootOver += OnFootOver;
        }

        footGuideRoot?.SetActive(false);
        MultiPlayerStatus.Instance?.SetVisibleOtherPlayers(false);
        logoImage?.SetActive(true);
        cameraRigAdjuster?.ResetHeight();
        signals.Fire(recenterRequest);
        if (fader is not null)
        {
            fader.duration = 2f;
            fader.SetColor(CameraFader.ColorType.Black);
            fader.StartFadeIn();
        }

        signals.Fire(loadingEnd);
        // Without a fader the comparison with true gives false and the wait ends at once.
        yield return Wait.While(() => fader?.IsFading() == true);
        guide = BuildGuide();
        guide.Play();
    }

    /// <summary>The studio first, hidden; then the tutorial, whose objects wait switched off until calibration ends.</summary>
    private IEnumerator<Wait> LoadTutorialScenes()
    {
        backgroundSceneController = Node.Add(new TutorialBackgroundSceneController());
        yield return Wait.Until(backgroundSceneController.IsLoadCompleted);
        // Subscribed before the load begins, so the handler is in place when the scene arrives and
        // its roots are switched off there. ExitScene switches them on again.
        World.Scenes.SceneLoaded += HoldTutorialObjects;
        SceneLoader.LoadSceneAsync(SceneAlias.TUTORIAL);
        yield return Wait.Until(() => SceneLoader.IsLoaded(SceneAlias.TUTORIAL));
        World.Scenes.SceneLoaded -= HoldTutorialObjects;
    }

    private static void HoldTutorialObjects(Scene scene)
    {
        // The event is raised for other scenes too, and those must keep their objects running.
        if (scene.Name != SceneAlias.TUTORIAL)
        {
            return;
        }

        foreach (var root in scene.Roots)
        {
            root.SetActive(false);
        }
    }

    private void SetUpNarration()
    {
        // Without a template, or without the voice component on it, narrationVoice stays null and
        // the spoken steps end at once.
        if (narationTemplate is null)
        {
            return;
        }

        var voice = World.Spawn(narationTemplate, Node);
        narationVoice = voice.GetComponent<CalibrationSceneNarationVoice>();
        if (narationVoice is not null && voiceAudio is not null)
        {
            narationVoice.SetAudioSource(voiceAudio);
            narationVoice.SetVoiceSubtitle(voiceSubtitle);
        }
    }

    protected override void OnDestroy()
    {
        // Destruction during the tutorial's load would stop Begin before it unsubscribes, so the
        // handler is removed here as well; removing one that is not subscribed does nothing.
        World.Scenes.SceneLoaded -= HoldTutorialObjects;
        if (footChecker is not null)
        {
            footChecker.onFootOver -= OnFootOver;
        }
    }
}
