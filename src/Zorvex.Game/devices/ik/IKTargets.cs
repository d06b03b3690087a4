namespace Zorvex;

/// <summary>
/// The avatar's IK target tree: head, hands (controller points and tracker points), feet and waist. The arms
/// follow scaled copies of the tracked hands, pulled towards the head horizontally so that the player's reach in
/// front of the head maps onto the avatar's <see cref="defaultHandDistance"/>. The scale only shrinks between
/// resets. A reach that cannot be measured (hands level with the head, or a view straight down) is skipped, and
/// a reset without one uses a scale of 1.
/// </summary>
public sealed class IKTargets : Component, Network.IPlayerIKTargets
{
    public const int distanceBufferSize = 30;
    public const float distanceRange = 10f;

    /// <summary>Below this the reach is too short to scale by, metres.</summary>
    public const float MinMeasurableReach = 0.02f;

    [Inject(Optional = true)]
    private PlayerRig? playerRig = null;

    public Node head = null!;
    public Node rightHand = null!;
    public Node leftHand = null!;
    public Node? rightHandTracker;
    public Node? leftHandTracker;
    public Node? rightFoot;
    public Node? leftFoot;
    public Node? waist;
    public float baseFootNodeHeight;
    public Node? HeadRoot;
    public Node? RightHandRoot;
    public Node? LeftHandRoot;
    public Node? RightFootRoot;
    public Node? LeftTrackerRoot;
    public Node? RightTrackerRoot;
    public Node? LeftFootRoot;
    public Node? WaistRoot;
    public bool enableDistanceScale = true;
    public float defaultHandDistance = 0.45f;

    private readonly List<float> distanceBuffer = new(distanceBufferSize + 1);
    private readonly List<IKTargetObject> targetObjects = new();
    private Node rightHandScaledTarget = null!;
    private Node leftHandScaledTarget = null!;
    private float initialiDistance;
    private float handDistanceScale = -1f;

    public bool EnableFeet { get; set; }

    public bool EnableWaist { get; set; }

    public Node Head => head;

    public Node? RightFoot => rightFoot;

    public Node? LeftFoot => leftFoot;

    public Node? Waist => waist;

    public Node? RightHand => IsControllerTracking ? rightHand : rightHandTracker;

    public Node? LeftHand => IsControllerTracking ? leftHand : leftHandTracker;

    public Node RightHandScaledTarget => rightHandScaledTarget;

    public Node LeftHandScaledTarget => leftHandScaledTarget;

    public IReadOnlyList<IKTargetObject> TargetObjects => targetObjects;

    /// <summary>The last scale; -1 before the first reset.</summary>
    public float HandDistanceScale => handDistanceScale;

    public static bool IsControllerTracking => DeviceConfig.Tracking is Config.TrackingType.Hands_Two_Controllers
        or Config.TrackingType.GamePad or Config.TrackingType.GamePadTracking or Config.TrackingType.GamePadMotion;

    /// <summary>Binds the solver to the tree and measures the reach anew.</summary>
    public void Reset(FullBodyIK solver)
    {
        solver.Head.Set(head);
        solver.LeftHand.Set(leftHandScaledTarget);
        solver.RightHand.Set(rightHandScaledTarget);
        SetFootTarget(EnableFeet, leftFoot, solver.LeftFoot);
        SetFootTarget(EnableFeet, rightFoot, solver.RightFoot);
        SetWaistTarget(EnableWaist, waist, solver.Pelvis);
        distanceBuffer.Clear();
        var reach = DistanceMaxSubCameraFront();
        if (IsMeasurable(reach))
        {
            initialiDistance = reach;
            handDistanceScale = defaultHandDistance / reach;
        }
        else
        {
            initialiDistance = defaultHandDistance;
            handDistanceScale = 1f;
        }
    }

    public static void SetFootTarget(bool active, Node? target, IKEffector leg) => leg.Set(active ? target : null);

    public static void SetWaistTarget(bool active, Node? target, IKEffector pelvis)
    {
        pelvis.Target = active ? target : null;
        pelvis.PositionWeight = active ? 1f : 0f;
    }

    public void ResetFootOffset()
    {
        foreach (var foot in new[] { leftFoot, rightFoot })
        {
            if (foot is not null)
            {
                var p = foot.Position;
                foot.Position = new Vector3(p.X, baseFootNodeHeight, p.Z);
            }
        }
    }

    public float DistanceMaxSubXZ() =>
        MathF.Max(Flat(leftHand.Position - head.Position).Length(), Flat(rightHand.Position - head.Position).Length());

    /// <summary>
    /// The reach in front of the head: each controller hand point's horizontal offset from the head, projected on
    /// the view's horizontal forward; the larger of the two. NaN when the view has no horizontal forward.
    /// </summary>
    public float DistanceMaxSubCameraFront()
    {
        var forward = Flat(playerRig?.HeadTransform?.Forward ?? head.Forward);
        if (forward.LengthSquared() < 1e-6f)
        {
            return float.NaN;
        }

        forward = Vector3.Normalize(forward);
        var left = Vector3.Dot(Flat(leftHand.Position - head.Position), forward);
        var right = Vector3.Dot(Flat(rightHand.Position - head.Position), forward);
        return MathF.Max(MathF.Abs(left), MathF.Abs(right));
    }

    protected override void Start()
    {
        GatherTargetObjects(Node);
        rightHandScaledTarget = Node.AddChild("rightHandScaledTarget");
        leftHandScaledTarget = Node.AddChild("leftHandScaledTarget");
    }

    protected override void Update()
    {
        if (handDistanceScale <= 0f)
        {
            return;
        }

        var left = LeftHand;
        var right = RightHand;
        if (!enableDistanceScale)
        {
            Copy(left, leftHandScaledTarget);
            Copy(right, rightHandScaledTarget);
            return;
        }

        var reach = DistanceMaxSubCameraFront();
        if (IsMeasurable(reach))
        {
            distanceBuffer.Add(reach);
            if (distanceBuffer.Count >= distanceBufferSize)
            {
                distanceBuffer.RemoveAt(0);
            }

            var average = Average(distanceBuffer);
            var clamped = Math.Clamp(average, initialiDistance - distanceRange, initialiDistance + distanceRange);
            if (IsMeasurable(clamped))
            {
                handDistanceScale = MathF.Min(handDistanceScale, defaultHandDistance / clamped);
            }
        }

        PlaceScaled(left, leftHandScaledTarget);
        PlaceScaled(right, rightHandScaledTarget);
    }

    private void PlaceScaled(Node? tracked, Node scaled)
    {
        if (tracked is null)
        {
            return;
        }

        var h = head.Position;
        var p = tracked.Position;
        var s = handDistanceScale;
        scaled.SetWorldPose(new Vector3(h.X + ((p.X - h.X) * s), p.Y, h.Z + ((p.Z - h.Z) * s)), tracked.Rotation);
    }

    private static void Copy(Node? from, Node to)
    {
        if (from is not null)
        {
            to.SetWorldPose(from.Position, from.Rotation);
        }
    }

    private void GatherTargetObjects(Node node)
    {
        targetObjects.Clear();
        node.GetComponentsInChildren(targetObjects, includeInactive: true);
    }

    private static bool IsMeasurable(float reach) => float.IsFinite(reach) && reach >= MinMeasurableReach;

    private static float Average(List<float> values)
    {
        var sum = 0f;
        foreach (var value in values)
        {
            sum += value;
        }

        return values.Count == 0 ? 0f : sum / values.Count;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
