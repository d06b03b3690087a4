/*
 * Runs calibration as a routine on the node that also holds the FullBodyIK. Awake switches the
 * solver off, and SetupIK, called by Start when autoSetupIK is set or from outside, switches it on
 * and starts Calibrate. Calibrate binds the targets through the controller's IK target tree, then
 * either hands over to locomotion or builds the waist node, with IsCalibrating true from its first
 * step to its last.
 */
namespace Zorvex;

/// <summary>
/// Switches the avatar's solver on and calibrates it: binds the IK targets and, with a waist tracker, searches
/// the waist height and then lets a waist node follow the waist target. One per process: a second one destroys
/// its object when created. The result sequence destroys it.
/// </summary>
public sealed class AvatarIKInstance : Component
{
    /// <summary>Wait before the waist search, seconds: the body settles on its new targets first.</summary>
    public const float WaistSettleSeconds = 0.5f;

    public const string WaistTrackingNodeName = "waistTrackingNode";

    private static AvatarIKInstance? instance;

    static AvatarIKInstance() => StaticServices.Register(() => instance = null);

    [Inject]
    private SignalBus signals = null!;

    [Inject(Optional = true)]
    private PlayerRig? playerRig = null;

    [Inject(Optional = true)]
    private PlayerModelController? playerModelController = null;

    public bool autoSetupIK;
    public float waistPositionWeight = 1f;
    public Node? waistNode;
    private Node? waistTrackingNode;

    /// <summary>
    /// A destroyed component reads as null here, so callers need no liveness check of their own.
    /// </summary>
    public static AvatarIKInstance? Instance => instance.IsAlive() ? instance : null;

    public bool IsCalibrating { get; private set; }

    public Node? WaistTrackingNode => waistTrackingNode.IsAlive() ? waistTrackingNode : null;

    public void SetupIK()
    {
        if (Node.GetComponent<FullBodyIK>() is { } solver)
        {
            solver.Enabled = true;
            StartRoutine(Calibrate(solver));
        }
    }

    /// <summary>
    /// A solver that is switched off, as it is between Awake and SetupIK, is left untouched.
    /// </summary>
    public void Reset()
    {
        if (Node.GetComponent<FullBodyIK>() is { Enabled: true } solver)
        {
            solver.ResetPose();
        }
    }

    protected override void Awake()
    {
        // The duplicate returns before it claims the static field, so OnDestroy sees a different
        // instance and leaves the first one's registration and subscription alone.
        if (Instance is not null && !ReferenceEquals(Instance, this))
        {
            World.DestroyImmediate(Node);
            return;
        }

        if (Node.GetComponent<FullBodyIK>() is { } solver)
        {
            solver.Enabled = false;
        }

        instance = this;
    }

    protected override void Start()
    {
        if (autoSetupIK)
        {
            SetupIK();
        }

        signals.Subscribe<SequenceSignals.ResultStart>(OnResultStart);
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            signals.Unsubscribe<SequenceSignals.ResultStart>(OnResultStart);
            instance = null;
        }
    }

    private void OnResultStart(SequenceSignals.ResultStart signal) => Destroy(Node);

    private IEnumerator<Wait> Calibrate(FullBodyIK solver)
    {
        IsCalibrating = true;
        playerModelController?.IKTargetTree?.Reset(solver);
        // Without a waist tracker there is nothing to search, so locomotion is enabled and the
        // routine ends before its first wait.
        if (!DeviceConfig.EnableWaist)
        {
            IsCalibrating = false;
            solver.Locomotion.Enabled = true;
            yield break;
        }

        yield return Wait.EndOfFrame;
        // A repeated SetupIK finds the waist node of the earlier run here and removes it before
        // making a new one.
        if (waistTrackingNode.IsAlive())
        {
            World.DestroyImmediate(waistTrackingNode);
        }

        yield return Wait.ForSeconds(WaistSettleSeconds);
        waistTrackingNode = World.CreateNode(WaistTrackingNodeName, playerRig?.CameraRig);
        // Starts the node at the authored waist pose; with no waistNode it stays where it was
        // created under the camera rig.
        if (waistNode is not null)
        {
            waistTrackingNode.SetWorldPose(waistNode.Position, waistNode.Rotation);
        }

        solver.Pelvis.Target = waistTrackingNode;
        solver.Pelvis.PositionWeight = waistPositionWeight;
        if (Node.GetComponent<IKWaistPositionAdjuster>() is { } adjuster)
        {
            adjuster.StartAdjust(waistTrackingNode);
            yield return Wait.Until(adjuster.IsFinished);
        }

        // The tracker is added after the adjuster has finished, so the two do not both move the
        // node during the search.
        if (playerModelController?.IKTargetTree?.Waist is { } waistTarget)
        {
            waistTrackingNode.Add(new IKWaistTracker()).SetTrackerTransform(waistTarget, ignoreRotation: true);
        }

        IsCalibrating = false;
    }
}
