/*
 * Holds the state of the stage's monitor and the two ways it changes: at once, when a signal
 * handler calls SwitchDisplay or SetCurrentLife, and later, when Update finishes the countdown to
 * the rating. Start sets the lives for the difficulty, builds the parts, subscribes and goes on
 * air. The handlers share enemyImgType and preserveIntervalCounter with this code: they set them
 * ahead of time, and SwitchDisplay and Update read them.
 */
namespace Zorvex;

/// <summary>
/// The stage's floating monitor: whose turn it is, the audience rating between turns and the lives left. It
/// shows the opponent's picture on calls, the player's on answers, and the rating a moment after a chapter.
/// </summary>
public sealed partial class PlayerPerformanceUI : Component
{
    /// <summary>
    /// Indexed by the lives left, so the order matters: 0 plays danger, 1 audience rating, 2 on air
    /// and 3 full.
    /// </summary>
    private static readonly int[] LifeStates =
    {
        AnimatorHash.Of("player_ui_danger"), AnimatorHash.Of("player_ui_audience_rating"),
        AnimatorHash.Of("player_ui_on_air"), AnimatorHash.Of("player_ui_full"),
    };

    private static readonly int AnswerState = AnimatorHash.Of("answer");
    private static readonly int QuestionState = AnimatorHash.Of("question");

    [Inject] private SignalBus signals = null!;
    [Inject] private MessageInstaller.MessageDictionary messages = null!;
    [Inject] private BattleSettings battleSettings = null!;
    [Inject(Optional = true)] private CaptureSettings? captureSettings = null;

    public WorldText? uiText;
    public WorldText? ratingText;
    public Node? uiImageRoot;
    public Material? imageMaterial;
    public Node? imageSource;
    public Node? imageSourceMobile;
    public Camera? monitorCamera;
    public bool skipCurveAnim;
    public Animator? lifeAnim;
    public Animator? monitorAnim;
    public Node? rootObj;

    /// <summary>The monitor pictures when the asset database has none.</summary>
    public Prefab? monitorImagesTemplate;

    private Vector3 initialPosition;
    private MonitorTurnCaption? caption;
    /// <summary>
    /// Seconds until the rating is shown. A negative value means that no countdown is running.
    /// </summary>
    private float preserveIntervalCounter = -1f;
    private Node? uiCameraImage;
    private MonitorTurnImage? turnImage;
    private MonitorTurnImage.ImageType enemyImgType = MonitorTurnImage.ImageType.Enemy;
    private int currentLife;
    private double floatSeconds;

    public enum DisplayState
    {
        None = 0,
        Lirae = 1,
        Opponent = 2,
        OnAir = 3,
        Ratings = 4,
    }

    public DisplayState Display { get; private set; } = DisplayState.None;

    public int CurrentLife => currentLife;

    public MonitorTurnImage.ImageType EnemyImage => enemyImgType;

    public MonitorTurnImage? TurnImage => turnImage;

    /// <summary>
    /// Needs the life animator: without one the call returns before the count is stored, and
    /// CurrentLife keeps its value.
    /// </summary>
    public void SetCurrentLife(int life)
    {
        if (lifeAnim is null)
        {
            return;
        }

        currentLife = life;
        // The cast folds both bounds into one test: -1 becomes 4294967295 and fails just as 4
        // does. Such a count is still kept in currentLife but starts no animation.
        if ((uint)life < (uint)LifeStates.Length)
        {
            lifeAnim.Play(LifeStates[life]);
        }
    }

    public void SwitchDisplay(DisplayState state)
    {
        Display = state;
        // The two turn states alone play a monitorAnim state; the others leave that animator where
        // the last turn put it.
        switch (state)
        {
            case DisplayState.None:
                turnImage?.DisactiveAll();
                break;
            case DisplayState.Lirae:
                monitorAnim?.Play(AnswerState);
                turnImage?.SetActiveImage((int)MonitorTurnImage.ImageType.Player);
                break;
            case DisplayState.Opponent:
                monitorAnim?.Play(QuestionState);
                turnImage?.SetActiveImage((int)enemyImgType);
                break;
            case DisplayState.OnAir:
                turnImage?.SetActiveImage((int)MonitorTurnImage.ImageType.OnAir);
                break;
            case DisplayState.Ratings:
                turnImage?.SetActiveImage((int)MonitorTurnImage.ImageType.Rating);
                break;
        }

        ratingText?.Node.SetActive(state == DisplayState.Ratings);
        // No state of this monitor shows the live picture, so each switch turns the image and its
        // camera off.
        uiCameraImage?.SetActive(false);
        if (monitorCamera is not null)
        {
            monitorCamera.Enabled = false;
        }
    }

    protected override void Start()
    {
        SetCurrentLife(battleSettings.difficultyMode == BattleSettings.DifficultyMode.Hard
            ? LifeDefines.hardModeMaxLifeCount
            : LifeDefines.normalModeMaxLifeCount);
        initialPosition = Node.Position;
        caption = new MonitorTurnCaption(uiText, messages);
        uiCameraImage = MonitorPictures.CameraImage(imageSource, imageSourceMobile);
        Subscribe();
        turnImage = MonitorPictures.Create(World, uiImageRoot, monitorImagesTemplate, imageMaterial);
        // Subscribe has already run here, and OnDestroy undoes it when the node goes.
        if (MonitorPictures.HiddenInCapture(captureSettings))
        {
            Destroy(Node);
            return;
        }

        SwitchDisplay(DisplayState.OnAir);
    }

    protected override void Update()
    {
        // A wait of 0 counts as armed and fires on the next update. A wait of 0.5 s with frames of
        // 0.2 s runs 0.3, 0.1, -0.1, so the rating appears on the third.
        if (preserveIntervalCounter >= 0f)
        {
            preserveIntervalCounter -= Time.DeltaTime;
            if (preserveIntervalCounter <= 0f)
            {
                SwitchDisplay(DisplayState.Ratings);
                // Without this reset, a counter that lands on exactly 0 would pass the outer test
                // again and switch the display a second time.
                preserveIntervalCounter = -1f;
            }
        }

        floatSeconds += Time.DeltaTime;
        if (!skipCurveAnim)
        {
            Node.Position = MonitorPictures.Floating(initialPosition, floatSeconds);
        }
    }

    protected override void OnDestroy() => Unsubscribe();
}
