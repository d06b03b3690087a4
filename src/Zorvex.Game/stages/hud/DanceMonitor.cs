/*
 * Drives a floating monitor from the dance turn signals: an answer lights the Player picture, a
 * call the Enemy picture, and an interval the live camera image. Start builds the caption, the
 * camera image and the turn pictures, then the signal handlers take over, and each ends in
 * SwitchDisplay. Since SwitchDisplay sets Display, the pictures, the image node and the camera
 * together, they stay in step. Update only moves the node and has no part in choosing the picture.
 */
namespace Zorvex;

/// <summary>
/// A simpler turn monitor: the player's picture on answers, the opponent's on calls, and between turns a live
/// camera picture.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "report 1's performance monitor")]
public sealed class DanceMonitor : Component
{
    [Inject] private SignalBus signals = null!;
    [Inject] private MessageInstaller.MessageDictionary messages = null!;
    [Inject(Optional = true)] private CaptureSettings? captureSettings = null;

    public WorldText? uiText;
    public Node? uiImageRoot;
    public Material? imageMaterial;
    public Node? imageSource;
    public Node? imageSourceMobile;
    public Camera? monitorCamera;
    public bool skipCurveAnim;
    public Prefab? monitorImagesTemplate;

    private Vector3 initialPosition;
    private MonitorTurnCaption? caption;
    private Node? uiCameraImage;
    private MonitorTurnImage? turnImage;
    private double floatSeconds;

    public enum DisplayState
    {
        None = 0,
        Lirae = 1,
        Opponent = 2,
        CameraImage = 3,
    }

    public DisplayState Display { get; private set; }

    /// <summary>
    /// None and CameraImage share the default branch, which clears the turn pictures; only
    /// CameraImage then turns on the image node and its camera. A part that is null is skipped,
    /// while Display still records the state.
    /// </summary>
    public void SwitchDisplay(DisplayState state)
    {
        Display = state;
        switch (state)
        {
            case DisplayState.Lirae:
                turnImage?.SetActiveImage((int)MonitorTurnImage.ImageType.Player);
                break;
            case DisplayState.Opponent:
                turnImage?.SetActiveImage((int)MonitorTurnImage.ImageType.Enemy);
                break;
            default:
                turnImage?.DisactiveAll();
                break;
        }

        uiCameraImage?.SetActive(state == DisplayState.CameraImage);
        if (monitorCamera is not null)
        {
            monitorCamera.Enabled = state == DisplayState.CameraImage;
        }
    }

    protected override void Start()
    {
        // Floating adds its offset to this fixed point and not to the current position, so the bob
        // cannot drift. It has to be read before Update first moves the node.
        initialPosition = Node.Position;
        caption = new MonitorTurnCaption(uiText, messages);
        uiCameraImage = MonitorPictures.CameraImage(imageSource, imageSourceMobile);
        signals.Subscribe<DanceTurnSignalController.MyTurnCame>(OnMyTurn);
        signals.Subscribe<DanceTurnSignalController.OpponentTurnCame>(OnOpponentTurn);
        signals.Subscribe<DanceTurnSignalController.IntervalCame>(OnInterval);
        turnImage = MonitorPictures.Create(World, uiImageRoot, monitorImagesTemplate, imageMaterial);
        if (MonitorPictures.HiddenInCapture(captureSettings))
        {
            Destroy(Node);
            return;
        }

        SwitchDisplay(DisplayState.CameraImage);
    }

    protected override void Update()
    {
        // The clock runs even while skipCurveAnim holds the node still, so clearing the flag picks
        // up the wave at the current phase. With sin(2 × seconds), the first peak of 0.3 m comes
        // at about 0.785 s.
        floatSeconds += Time.DeltaTime;
        if (!skipCurveAnim)
        {
            Node.Position = MonitorPictures.Floating(initialPosition, floatSeconds);
        }
    }

    protected override void OnDestroy()
    {
        signals.Unsubscribe<DanceTurnSignalController.MyTurnCame>(OnMyTurn);
        signals.Unsubscribe<DanceTurnSignalController.OpponentTurnCame>(OnOpponentTurn);
        signals.Unsubscribe<DanceTurnSignalController.IntervalCame>(OnInterval);
    }

    private void OnMyTurn(DanceTurnSignalController.MyTurnCame signal)
    {
        caption?.MyTurn();
        SwitchDisplay(DisplayState.Lirae);
    }

    private void OnOpponentTurn(DanceTurnSignalController.OpponentTurnCame signal)
    {
        caption?.OpponentTurn();
        SwitchDisplay(DisplayState.Opponent);
    }

    /// <summary>
    /// The caption keeps what the last turn wrote; only the picture changes.
    /// </summary>
    private void OnInterval(DanceTurnSignalController.IntervalCame signal) =>
        SwitchDisplay(DisplayState.CameraImage);
}
