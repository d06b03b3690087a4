namespace Zorvex.Engine;

/// <summary>
/// One connected gamepad as this frame sees it. Stick values are dead-zoned and rescaled so that rest reads 0
/// and a full push reads 1; <see cref="RawAxis"/> gives what the device reported.
/// </summary>
public sealed class Gamepad
{
    /// <summary>Stick travel ignored around the centre, as a fraction of full travel.</summary>
    public const float StickDeadZone = 0.19f;

    /// <summary>Trigger travel ignored at rest, so a worn trigger does not read as pulled.</summary>
    public const float TriggerDeadZone = 0.05f;

    private static readonly int ButtonCount = Enum.GetValues<PadButton>().Length;
    private static readonly int AxisCount = Enum.GetValues<PadAxis>().Length;

    private readonly float[] axes = new float[AxisCount];
    private RumbleRequest? pendingRumble;

    internal Gamepad(int id, string name)
    {
        Id = id;
        Name = name;
    }

    /// <summary>The host's id for the device, unique while the process runs.</summary>
    public int Id { get; }

    public string Name { get; }

    /// <summary>False once unplugged, when nothing reads held; a pad plugged back is a new one.</summary>
    public bool IsConnected { get; internal set; } = true;

    internal ButtonStates States { get; } = new(ButtonCount);

    public bool IsHeld(PadButton button) => States.IsHeld((int)button);

    public bool WentDown(PadButton button) => States.WentDown((int)button);

    public bool WentUp(PadButton button) => States.WentUp((int)button);

    public bool AnyWentDown => States.AnyWentDown;

    public float RawAxis(PadAxis axis) => axes[(int)axis];

    /// <summary>The axis with its dead zone removed: sticks -1..1, triggers 0..1.</summary>
    public float Axis(PadAxis axis)
    {
        var raw = axes[(int)axis];
        var deadZone = IsTrigger(axis) ? TriggerDeadZone : StickDeadZone;
        var magnitude = MathF.Abs(raw);
        return magnitude <= deadZone ? 0f : MathF.Sign(raw) * MathF.Min(1f, (magnitude - deadZone) / (1f - deadZone));
    }

    public Vector2 LeftStick => new(Axis(PadAxis.LeftX), Axis(PadAxis.LeftY));

    public Vector2 RightStick => new(Axis(PadAxis.RightX), Axis(PadAxis.RightY));

    /// <summary>Asks the host to shake the pad; a later request this frame replaces an earlier one.</summary>
    public void Rumble(float low, float high, float seconds) =>
        pendingRumble = new RumbleRequest(Math.Clamp(low, 0f, 1f), Math.Clamp(high, 0f, 1f), MathF.Max(0f, seconds));

    public void StopRumble() => pendingRumble = new RumbleRequest(0f, 0f, 0f);

    /// <summary>Hands the latest rumble request to the host, once.</summary>
    public bool TryTakeRumble(out RumbleRequest request)
    {
        request = pendingRumble.GetValueOrDefault();
        var had = pendingRumble.HasValue;
        pendingRumble = null;
        return had;
    }

    internal void SetAxis(PadAxis axis, float value)
    {
        var index = (int)axis;
        if ((uint)index < (uint)axes.Length)
        {
            axes[index] = IsTrigger(axis) ? Math.Clamp(value, 0f, 1f) : Math.Clamp(value, -1f, 1f);
        }
    }

    internal void Disconnect()
    {
        IsConnected = false;
        States.Clear();
        Array.Clear(axes);
        pendingRumble = null;
    }

    private static bool IsTrigger(PadAxis axis) => axis is PadAxis.LeftTrigger or PadAxis.RightTrigger;
}
