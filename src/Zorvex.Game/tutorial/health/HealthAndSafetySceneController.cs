namespace Zorvex;

/// <summary>
/// The first screen after start-up: fades a health warning in, holds it, then waits for any button, fades out
/// and, once the logo scene's assets are there, hands over to the title logos. While it runs an arrow points
/// the player back to the warning whenever the warning leaves the view.
/// </summary>
public sealed class HealthAndSafetySceneController : Component
{
    /// <summary>Seconds the hold lasts in video capture, so that it ends together with the fade-in.</summary>
    public const float duration = 8f;

    /// <summary>Seconds after the fade-in before the play-area circle comes back.</summary>
    public const float playAreaHideDuration = 1f;

    /// <summary>Metres the arrow stands off the view line towards the warning.</summary>
    private const float ArrowSideOffset = 5f;

    public Node? canvasRoot;
    public Node? anybtnSprite;

    /// <summary>Seconds the warning stays before the press-any-button picture shows.</summary>
    public float buttonShowTime = 2f;

    public Node? arrowObject;
    public Node? focusCheckTarget;
    public float focusCheckAngleH = 45f;
    public float focusCheckAngleV = 45f;
    public float arrowDistance = 10f;
    public CameraFader? fader;
    public OrientationArrow? orientationArrow;

    /// <summary>Shown while the play area should be visible; none on a desktop.</summary>
    public Node? playAreaCircle;

    [Inject] private SignalBus signals = null!;

    private readonly SelectMenuSignals.RecenterRequest recenter = new();
    private OrientationCheckController? orientationCheckController;
    private float counter;

    public enum State
    {
        FadeIn = 2,
        KeepDisplayWarning = 3,
        ShowBtn = 4,
        FadeOut = 5,
        Finish = 6,
    }

    public State state { get; private set; } = State.FadeIn;

    public bool IsArrowShown => arrowObject?.ActiveSelf == true;

    /// <summary>
    /// Whether a target in direction <paramref name="toTarget"/> (unit) lies outside the view along
    /// <paramref name="forward"/> (unit): behind the viewer, or past either angle limit.
    /// </summary>
    public bool IsOutOfView(Vector3 forward, Vector3 toTarget) =>
        Vector3.Dot(forward, toTarget) < 0f
        || OrientationCheckController.CalcAngleH(forward, toTarget) > focusCheckAngleH
        || OrientationCheckController.CalcAngleV(forward, toTarget) > focusCheckAngleV;

    public void OnHmdTrackingQualityChanged(SystemSignals.HmdTrackingQualityChanged signal)
    {
        if (signal.quality == SystemSignals.TrackingQuality.Full)
        {
            signals.Fire(recenter);
        }
    }

    protected override void Awake()
    {
        arrowObject?.SetActive(false);
        orientationCheckController = GetComponent<OrientationCheckController>();
    }

    protected override void OnEnable() =>
        signals.Subscribe<SystemSignals.HmdTrackingQualityChanged>(OnHmdTrackingQualityChanged);

    protected override void OnDisable() =>
        signals.Unsubscribe<SystemSignals.HmdTrackingQualityChanged>(OnHmdTrackingQualityChanged);

    protected override void Start()
    {
        canvasRoot?.SetActive(false);
        fader?.SetColor(CameraFader.ColorType.Black);
        StartRoutine(ViewForwardRoutine());
        canvasRoot?.SetActive(true);
        anybtnSprite?.SetActive(false);
        fader?.StartFadeIn();
        state = State.FadeIn;
        if (Config.Data?.playMode == Config.PlayMode.VideoCapture)
        {
            counter = duration;
        }

        SwitchPlayArea(false);
    }

    protected override void Update()
    {
        switch (state)
        {
            case State.FadeIn when fader?.IsFading() != true:
                state = State.KeepDisplayWarning;
                StartRoutine(ShowPlayAreaLater());
                break;
            case State.KeepDisplayWarning:
                counter += Time.DeltaTime;
                if (counter > buttonShowTime)
                {
                    anybtnSprite?.SetActive(true);
                    state = State.ShowBtn;
                }

                break;
            case State.ShowBtn:
                UpdateShowButton();
                break;
            case State.FadeOut when fader?.IsFading() != true && StartupAssetsLoader.AreLoadedAssetsForTitleLogo():
                SwitchPlayArea(true);
                SceneLoader.LoadSceneAsync(SceneAlias.TITLE_LOGO);
                SceneLoader.UnloadSceneAsync(SceneAlias.HEALTH_AND_SECURITY);
                state = State.Finish;
                break;
        }
    }

    private void UpdateShowButton()
    {
        var pressed = FrontInput.AnyButtonDown(World);
        anybtnSprite?.SetActive(orientationCheckController?.IsOK() ?? true);
        if (pressed)
        {
            fader?.SetColor(CameraFader.ColorType.Black);
            fader?.StartFadeOut();
            state = State.FadeOut;
        }
    }

    private IEnumerator<Wait> ShowPlayAreaLater()
    {
        yield return Wait.ForSeconds(playAreaHideDuration);
        SwitchPlayArea(true);
    }

    /// <summary>The scene's own circle when it has one, else the rig's, when there is one.</summary>
    private void SwitchPlayArea(bool shown)
    {
        if (playAreaCircle is not null)
        {
            playAreaCircle.SetActive(shown);
            return;
        }

        PlayAreaCircle.PlayAreaCircleSwitch(shown);
    }

    private IEnumerator<Wait> ViewForwardRoutine()
    {
        while (true)
        {
            if (MainCameraLookup.Find(World) is { } camera && focusCheckTarget is not null)
            {
                PlaceArrow(camera.Node);
            }

            if (orientationCheckController is { } check)
            {
                orientationArrow?.SetProperty(!check.IsOK(), check.GetCenterPosition());
            }

            yield return Wait.Frame;
        }
    }

    private void PlaceArrow(Node camera)
    {
        var f = camera.Forward;
        var n = Vector3.Normalize(focusCheckTarget!.Position - camera.Position);
        if (!IsOutOfView(f, n) || arrowObject is null)
        {
            arrowObject?.SetActive(false);
            return;
        }

        arrowObject.SetActive(true);
        var p = camera.Position + (f * arrowDistance) + (n * ArrowSideOffset);
        var from = canvasRoot?.Position ?? focusCheckTarget.Position;
        var along = Vector3.Normalize(p - from);
        arrowObject.Position = p - (n * arrowDistance);
        arrowObject.Rotation = Maths.LookRotation(along, f);
    }
}
