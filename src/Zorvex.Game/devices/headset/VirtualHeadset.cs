namespace Zorvex;

/// <summary>
/// A headset and two hand controllers made of keyboard, mouse and gamepads. It sits on the tracking-space node
/// and moves the head node and the two controller nodes inside it, so the rest of the game sees tracked
/// devices and judges them as it would real ones. Every input strokes a hand to a pose of
/// <see cref="HandPoseGrid"/> within <see cref="StrokeSeconds"/>, and a tap shorter than a frame still makes a
/// whole stroke. Hands follow the head's position, never its gaze, and the rig never turns. Input never looks
/// at what the game is asking for.
/// </summary>
public sealed class VirtualHeadset : Component
{
    /// <summary>Standing eye height above the floor of the tracking space, metres.</summary>
    public const float EyeHeight = 1.55f;

    /// <summary>Time for a hand to reach its pose, seconds: the judge's windows leave no more.</summary>
    public const float StrokeSeconds = 0.045f;

    /// <summary>A pose stays at least this long, so a tap is a whole stroke out and back, seconds.</summary>
    public const float MinimumPoseSeconds = 0.12f;

    public const float ReachStrokeSeconds = 0.08f;

    /// <summary>Distance of a mouse reach along the cursor's ray from the eye, metres; the wheel changes it.</summary>
    public const float DefaultReachDepth = 0.55f;

    public const float MinReachDepth = 0.25f;

    public const float MaxReachDepth = 0.95f;

    public const float ReachDepthPerNotch = 0.05f;

    /// <summary>How far a pad reach moves from the centre at full push, metres.</summary>
    public const float StickReachSpan = 0.5f;

    [Inject]
    private Input input = null!;

    [Inject(Optional = true)]
    private Application? application = null;

    public required Node head;
    public required Node leftController;
    public required Node rightController;

    private readonly VirtualControls controls = new();
    private readonly HeadMotion headMotion = new();
    private readonly PoseSource leftCluster = new();
    private readonly PoseSource rightCluster = new();
    private readonly PoseSource arrows = new();
    private readonly PoseSource thrust = new();
    private VirtualHand left = null!;
    private VirtualHand right = null!;
    private float reachDepth = DefaultReachDepth;

    /// <summary>Raised when the window loses focus, the desktop's stand-in for taking the headset off.</summary>
    public event Action? Unmounted;

    public event Action? Mounted;

    public VirtualHand LeftHand => left;

    public VirtualHand RightHand => right;

    public VirtualControls Controls => controls;

    public HeadMotion Head => headMotion;

    /// <summary>The body centre in the tracking space, below the head.</summary>
    public Vector3 Centre => head.LocalPosition + HandPoseGrid.CentreBelowHead;

    protected override void Awake()
    {
        XRState.Enabled = true;
        DeviceInput.Current = input;
        var centre = StandingHead + HandPoseGrid.CentreBelowHead;
        left = new VirtualHand(true, centre + HandPoseGrid.LeftRest, leftCluster, arrows, thrust);
        right = new VirtualHand(false, centre + HandPoseGrid.RightRest, rightCluster, arrows, thrust);
        PlaceHead();
        PlaceHands();
        if (application is not null)
        {
            application.FocusChanged += OnFocusChanged;
        }
    }

    protected override void OnDestroy()
    {
        if (application is not null)
        {
            application.FocusChanged -= OnFocusChanged;
        }
    }

    protected override void Update()
    {
        var delta = Time.UnscaledDeltaTime;
        var now = Time.UnscaledTime;
        controls.Read(input, delta);
        reachDepth = Math.Clamp(reachDepth + (controls.Wheel * ReachDepthPerNotch), MinReachDepth, MaxReachDepth);
        headMotion.Advance(controls, now, delta);
        PlaceHead();
        leftCluster.Feed(ClusterPose(LeftPoses, controls.LeftX, controls.LeftY), now, MinimumPoseSeconds);
        rightCluster.Feed(ClusterPose(RightPoses, controls.RightX, controls.RightY), now, MinimumPoseSeconds);
        arrows.Feed(HandPoseGrid.DirectionalPose(controls.ArrowX, controls.ArrowY), now, MinimumPoseSeconds);
        thrust.Feed(controls.Thrust ? HandPoseGrid.Thrust : null, now, MinimumPoseSeconds);
        var centre = Centre;
        left.Advance(centre, ReachPoint(true, centre), StrokeFor(left, controls.LeftReach), delta);
        right.Advance(centre, ReachPoint(false, centre), StrokeFor(right, controls.RightReach), delta);
        PlaceHands();
    }

    /// <summary>The world ray from the eye through the mouse cursor; false without a camera or a screen.</summary>
    public bool TryGetCursorRay(out Vector3 origin, out Vector3 direction)
    {
        origin = head.Position;
        direction = head.Forward;
        var camera = head.GetComponent<Camera>();
        if (camera is null || application is not { ScreenWidth: > 0, ScreenHeight: > 0 } app)
        {
            return false;
        }

        var aspect = (float)app.ScreenWidth / app.ScreenHeight;
        var tan = MathF.Tan(camera.FieldOfView * Maths.Deg2Rad * 0.5f);
        var mouse = input.Mouse.Position;
        var x = ((2f * mouse.X / app.ScreenWidth) - 1f) * tan * aspect;
        var y = (1f - (2f * mouse.Y / app.ScreenHeight)) * tan;
        direction = Vector3.Normalize(head.TransformDirection(new Vector3(x, y, 1f)));
        return true;
    }

    private static Vector3 StandingHead => new(0f, EyeHeight, 0f);

    private float StrokeFor(VirtualHand hand, bool reaching) =>
        reaching && hand.Gesture != HandGesture.Reach ? ReachStrokeSeconds : StrokeSeconds;

    private Vector3? ReachPoint(bool isLeft, Vector3 centre)
    {
        var reaching = isLeft ? controls.LeftReach : controls.RightReach;
        if (!reaching)
        {
            return null;
        }

        var byMouse = isLeft ? controls.LeftReachByMouse : controls.RightReachByMouse;
        if (byMouse && TryGetCursorRay(out var origin, out var direction))
        {
            var world = origin + (direction * reachDepth);
            return HandPoseGrid.ClampReach(centre, Node.InverseTransformPoint(world));
        }

        var stick = isLeft ? controls.LeftReachStick : controls.RightReachStick;
        var push = MathF.Min(1f, stick.Length());
        var point = centre + new Vector3(stick.X * StickReachSpan, stick.Y * StickReachSpan, 0.5f - (0.15f * push));
        return HandPoseGrid.ClampReach(centre, point);
    }

    private void PlaceHead() => head.SetLocalPose(StandingHead + headMotion.Offset, headMotion.Rotation);

    private void PlaceHands()
    {
        var centre = Centre;
        PlaceHand(leftController, left.Stroke.Position, centre);
        PlaceHand(rightController, right.Stroke.Position, centre);
    }

    /// <summary>The controller points along the arm, from a shoulder-ish point behind the centre.</summary>
    private static void PlaceHand(Node controller, Vector3 position, Vector3 centre)
    {
        var along = position - centre + new Vector3(0f, 0f, 0.3f);
        controller.SetLocalPose(position, Maths.LookRotation(along, Vector3.UnitY));
    }

    private void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            Mounted?.Invoke();
            return;
        }

        headMotion.Clear();
        leftCluster.Clear();
        rightCluster.Clear();
        arrows.Clear();
        thrust.Clear();
        Unmounted?.Invoke();
    }

    private static HandPose? ClusterPose(HandPose?[] table, int x, int y) => table[((y + 1) * 3) + x + 1];

    private static readonly HandPose?[] LeftPoses = ClusterTable("left", left: true);

    private static readonly HandPose?[] RightPoses = ClusterTable("right", left: false);

    /// <summary>Nine entries, x then y from -1: the eight directions and none in the middle.</summary>
    private static HandPose?[] ClusterTable(string name, bool left)
    {
        var table = new HandPose?[9];
        for (var y = -1; y <= 1; y++)
        {
            for (var x = -1; x <= 1; x++)
            {
                if (x == 0 && y == 0)
                {
                    continue;
                }

                var direction = HandPoseGrid.ClusterDirection(x, y);
                table[((y + 1) * 3) + x + 1] = left
                    ? new HandPose($"{name} {x},{y}", direction, null)
                    : new HandPose($"{name} {x},{y}", null, direction);
            }
        }

        return table;
    }
}
