namespace Zorvex;

/// <summary>
/// Direction triggers from a controller's speed, with hysteresis between an on and an off threshold. Kept for
/// its interface: nothing feeds it speeds, so it never fires.
/// </summary>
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
    public Node? rootTransform;
    public Action? onUpTurnOn;
    public Action? onDownTurnOn;
    public Action? onRightTurnOn;
    public Action? onLeftTurnOn;
    public Action? onForwardOn;
    private readonly Dictionary<Direction, DirectionInput> directionInputs = new();
    private Vector3 latestSpeed;

    public Vector3 LatestSpeed => latestSpeed;

    public bool IsTriggerHold() => false;

    public bool IsButtonHold() => false;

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
