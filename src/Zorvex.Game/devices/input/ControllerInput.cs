namespace Zorvex;

/// <summary>
/// Direction triggers from a controller's speed, with hysteresis between an on and an off threshold. Kept for
/// its interface: nothing feeds it speeds, so it never fires.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "kept with its interface: nothing feeds it hand speeds, so it never fires a callback")]
public sealed class ControllerInput : Component
{
    public enum Direction
    {
        UP = 0,
        DOWN = 1,
        RIGHT = 2,
        LEFT = 3,
        FORWARD = 4,
    }

    public sealed class DirectionInput(Func<float, bool> onComparator, Func<float, bool> offComparator, Action? turnOn)
    {
        private bool isInputValid;

        public bool IsValid => isInputValid;

        public void Update(float speed)
        {
            if (!isInputValid && onComparator(speed))
            {
                isInputValid = true;
                turnOn?.Invoke();
            }
            else if (isInputValid && offComparator(speed))
            {
                isInputValid = false;
            }
        }
    }

    public float InputActiveThreasold = 1f;
    public float InputDisactiveThreasold;
    public InputBaseDirectionCamera? DirectionCamera;
    public Node? rootTransform;

    /// <summary>Which speed axes a debug graph would plot; no graph is attached in this build.</summary>
    public bool EnableGraphX;

    public bool EnableGraphY;
    public bool EnableGraphZ;
    public Action? onUpTurnOn;
    public Action? onDownTurnOn;
    public Action? onRightTurnOn;
    public Action? onLeftTurnOn;
    public Action? onForwardOn;
    public Action? onButtonOn;
    public Action? onTriggerOn;
    public Action? onTriggerRelease;
    public Action? onGripOn;
    public Action? onGripRelease;
    private readonly Dictionary<Direction, DirectionInput> directionInputs = new();
    private Vector3 latestSpeed;
    private Vector3 prevPosition;

    public Vector3 LatestSpeed => latestSpeed;

    public bool IsTriggerHold() => false;

    public bool IsButtonHold() => false;

    public bool GetPress(int mask) => false;

    /// <summary>
    /// Metres a second: the node's position relative to the root, in the root's frame turned back by the camera's
    /// mean heading, less the last position, over one physics step.
    /// </summary>
    public Vector3 UpdateSpeed()
    {
        if (rootTransform is null)
        {
            Log.Warn("Root transform is null.");
            return Vector3.Zero;
        }

        var relative = Vector3.Transform(Node.Position - rootTransform.Position, Quaternion.Inverse(rootTransform.Rotation));
        var heading = DirectionCamera?.RotationY ?? 0f;
        var position = Vector3.Transform(relative, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -heading * Maths.Deg2Rad));
        var speed = (position - prevPosition) / World.Time.FixedDeltaTime;
        prevPosition = position;
        return speed;
    }

    public void OnSpeedUpdated(Vector3 speed)
    {
        Update(Direction.UP, speed.Y);
        Update(Direction.DOWN, speed.Y);
        Update(Direction.RIGHT, speed.X);
        Update(Direction.LEFT, speed.X);
        Update(Direction.FORWARD, speed.Z);
        latestSpeed = speed;
    }

    protected override void Start()
    {
        directionInputs[Direction.UP] = Rising(() => onUpTurnOn?.Invoke());
        directionInputs[Direction.DOWN] = Falling(() => onDownTurnOn?.Invoke());
        directionInputs[Direction.RIGHT] = Rising(() => onRightTurnOn?.Invoke());
        directionInputs[Direction.LEFT] = Falling(() => onLeftTurnOn?.Invoke());
        directionInputs[Direction.FORWARD] = Rising(() => onForwardOn?.Invoke());
    }

    private void Update(Direction direction, float speed)
    {
        if (directionInputs.TryGetValue(direction, out var input))
        {
            input.Update(speed);
        }
    }

    private DirectionInput Rising(Action turnOn) =>
        new(s => s > InputActiveThreasold, s => s < InputDisactiveThreasold, turnOn);

    private DirectionInput Falling(Action turnOn) =>
        new(s => s < -InputActiveThreasold, s => s > -InputDisactiveThreasold, turnOn);
}
