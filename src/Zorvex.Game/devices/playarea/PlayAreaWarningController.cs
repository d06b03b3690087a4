namespace Zorvex;

/// <summary>
/// Tests every frame whether the eye is within <see cref="fieldRangeXZ"/> of the play area's centre, across the
/// floor only, and raises enter or exit on a change. In the production play mode, in captures that hide the
/// warning and on the exhibition monitor the player always counts as in range.
/// </summary>
public sealed class PlayAreaWarningController : Component, IPlayAreaWarningController
{
    [Inject]
    private SignalBus signals = null!;

    [Inject(Optional = true)]
    private CaptureSettings? captureSettings = null;

    public Node? root;
    public Node? eye;

    /// <summary>Radius of the area, metres.</summary>
    public float fieldRangeXZ = 1f;
    public Node? viewRoot;
    private bool inRange;

    public Action? onEnter { get; set; }

    public Action? onExit { get; set; }

    public Vector3 RootPosition => root?.Position ?? Vector3.Zero;

    public Vector3 EyePosition => eye?.Position ?? Vector3.Zero;

    public Vector3 EyeForward => eye?.Forward ?? Vector3.UnitZ;

    public bool InRange => inRange;

    public bool IsAlwaysInRange()
    {
        if (DeviceConfig.PlayMode == Config.PlayMode.Production)
        {
            return true;
        }

        var captureShowsWarning = captureSettings?.Visibility.visiblePlayAreaWarning == true;
        if (DeviceConfig.PlayMode == Config.PlayMode.VideoCapture && !captureShowsWarning)
        {
            return true;
        }

        return DeviceConfig.ClientId == DeviceConfig.MonitorClientId;
    }

    public bool CheckInRange()
    {
        if (IsAlwaysInRange())
        {
            return true;
        }

        var offset = EyePosition - RootPosition;
        return (offset.X * offset.X) + (offset.Z * offset.Z) < fieldRangeXZ * fieldRangeXZ;
    }

    protected override void Awake() => viewRoot?.SetActive(false);

    protected override void OnEnable() => signals.Subscribe<SequenceSignals.StartTitleScene>(OnTitle);

    protected override void OnDisable() => signals.Unsubscribe<SequenceSignals.StartTitleScene>(OnTitle);

    protected override void Start() => inRange = CheckInRange();

    protected override void Update()
    {
        var now = CheckInRange();
        if (now == inRange)
        {
            return;
        }

        (now ? onEnter : onExit)?.Invoke();
        inRange = now;
    }

    private void OnTitle(SequenceSignals.StartTitleScene signal) => viewRoot?.SetActive(true);
}
