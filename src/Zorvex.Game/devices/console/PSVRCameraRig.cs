namespace Zorvex.Porting.PS4.PSVR;

/// <summary>
/// The console headset's eye rig: each eye anchor follows its tracked eye, and a recentre request moves the rig
/// so that the centre eye stands over the player root. Only the first rig registers; a second removes itself.
/// Off the console no eye is tracked, so the anchors keep their authored poses.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class PSVRCameraRig : Component
{
    private static PSVRCameraRig? instance;

    public Node? playerRoot;
    public Node? rightEyeAnchor;
    public Node? leftEyeAnchor;
    public Node? centerEyeAnchor;

    private Camera? rightEye;
    private Camera? leftEye;
    private Camera? centerEye;

    [Inject] private SignalBus signals = null!;

    static PSVRCameraRig() => StaticServices.Register(() => instance = null);

    public static Matrix4x4 RightCameraProjectionMatrix => ProjectionOf(instance?.rightEye);

    public static Matrix4x4 LeftCameraProjectionMatrix => ProjectionOf(instance?.leftEye);

    public static Matrix4x4 CenterCameraProjectionMatrix => ProjectionOf(instance?.centerEye);

    /// <summary>Moves the rig by the centre eye's horizontal offset from the player root.</summary>
    public void Recenter()
    {
        if (playerRoot is null || centerEyeAnchor is null)
        {
            return;
        }

        var offset = centerEyeAnchor.Position - playerRoot.Position;
        Node.LocalPosition -= new Vector3(offset.X, 0, offset.Z);
    }

    protected override void Start()
    {
        if (instance.IsAlive() && !ReferenceEquals(instance, this))
        {
            Destroy(this);
            return;
        }

        instance = this;
        rightEye = rightEyeAnchor?.GetComponent<Camera>();
        leftEye = leftEyeAnchor?.GetComponent<Camera>();
        centerEye = centerEyeAnchor?.GetComponent<Camera>();
        Recenter();
    }

    protected override void OnEnable() => signals.Subscribe<SelectMenuSignals.RecenterRequest>(OnRecenterRequest);

    protected override void OnDisable() => signals.Unsubscribe<SelectMenuSignals.RecenterRequest>(OnRecenterRequest);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    private static Matrix4x4 ProjectionOf(Camera? eye) => eye.IsAlive() ? eye!.Projection(1f) : Matrix4x4.Identity;

    private void OnRecenterRequest(SelectMenuSignals.RecenterRequest signal) => Recenter();
}
