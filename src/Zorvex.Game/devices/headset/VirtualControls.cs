namespace Zorvex;

/// <summary>
/// This frame's intent from keyboard, mouse and every connected pad, in the terms the virtual headset uses:
/// two eight-way hand clusters, one two-hand direction, the thrust, reaches and looking around. Key clusters
/// and sticks merge; the newest arrow or d-pad push wins while held.
/// </summary>
public sealed class VirtualControls
{
    /// <summary>Stick push that picks a direction, as a share of full travel.</summary>
    public const float StickPoseThreshold = 0.5f;

    /// <summary>Trigger pull that starts a reach.</summary>
    public const float TriggerReachThreshold = 0.4f;

    /// <summary>Mouse look, degrees per pixel.</summary>
    public const float MouseLookDegreesPerPixel = 0.15f;

    /// <summary>Stick look at full push, degrees per second.</summary>
    public const float StickLookDegreesPerSecond = 120f;

    /// <summary>sin 22.5°: beyond this share of the push, a stick axis counts in an eight-way direction.</summary>
    private const float EightWayShare = 0.3827f;

    private Key lastArrow = Key.None;
    private PadButton? lastPadArrow;

    public int LeftX { get; private set; }

    public int LeftY { get; private set; }

    public int RightX { get; private set; }

    public int RightY { get; private set; }

    /// <summary>The two-hand direction of the arrows or d-pad: one axis at a time.</summary>
    public int ArrowX { get; private set; }

    public int ArrowY { get; private set; }

    public bool Thrust { get; private set; }

    public bool LeftReach { get; private set; }

    public bool RightReach { get; private set; }

    /// <summary>A pad reach aims with its stick; a mouse reach follows the cursor.</summary>
    public Vector2 LeftReachStick { get; private set; }

    public Vector2 RightReachStick { get; private set; }

    public bool LeftReachByMouse { get; private set; }

    public bool RightReachByMouse { get; private set; }

    /// <summary>Turns asked for this frame, degrees: x yaw (right positive), y pitch (up positive).</summary>
    public Vector2 LookDelta { get; private set; }

    public bool Looking { get; private set; }

    /// <summary>Mouse wheel notches this frame, for the reach depth.</summary>
    public float Wheel { get; private set; }

    public void Read(Input input, float deltaSeconds)
    {
        var keys = input.Keyboard;
        var mouse = input.Mouse;
        LeftX = Axis(keys, Key.A, Key.D);
        LeftY = Axis(keys, Key.S, Key.W);
        RightX = Axis(keys, Key.J, Key.L);
        RightY = Axis(keys, Key.K, Key.I);
        Thrust = keys.IsHeld(Key.Space);
        LeftReachByMouse = mouse.IsHeld(MouseButton.Left);
        RightReachByMouse = mouse.IsHeld(MouseButton.Right);
        LeftReach = LeftReachByMouse;
        RightReach = RightReachByMouse;
        LeftReachStick = Vector2.Zero;
        RightReachStick = Vector2.Zero;
        Looking = mouse.IsHeld(MouseButton.Middle) || keys.AltHeld;
        LookDelta = Looking ? new Vector2(mouse.Delta.X, -mouse.Delta.Y) * MouseLookDegreesPerPixel : Vector2.Zero;
        Wheel = mouse.Wheel.Y;
        ReadArrows(keys);
        var pads = input.Gamepads;
        for (var p = 0; p < pads.Count; p++)
        {
            ReadPad(pads[p], deltaSeconds);
        }

        ReadPadArrows(pads);
    }

    private void ReadPad(Gamepad pad, float deltaSeconds)
    {
        Thrust |= pad.IsHeld(PadButton.South);
        var left = pad.LeftStick;
        var right = pad.RightStick;
        if (pad.Axis(PadAxis.LeftTrigger) > TriggerReachThreshold)
        {
            LeftReach = true;
            LeftReachStick = left;
        }
        else
        {
            MergeStick(left, isLeft: true);
        }

        var shoulder = pad.IsHeld(PadButton.LeftShoulder) || pad.IsHeld(PadButton.RightShoulder);
        if (pad.Axis(PadAxis.RightTrigger) > TriggerReachThreshold)
        {
            RightReach = true;
            RightReachStick = right;
        }
        else if (shoulder)
        {
            Looking = true;
            LookDelta += right * (StickLookDegreesPerSecond * deltaSeconds);
        }
        else
        {
            MergeStick(right, isLeft: false);
        }
    }

    private void MergeStick(Vector2 stick, bool isLeft)
    {
        var length = stick.Length();
        if (length < StickPoseThreshold)
        {
            return;
        }

        var x = MathF.Abs(stick.X) > EightWayShare * length ? MathF.Sign(stick.X) : 0;
        var y = MathF.Abs(stick.Y) > EightWayShare * length ? MathF.Sign(stick.Y) : 0;
        if (isLeft && LeftX == 0 && LeftY == 0)
        {
            (LeftX, LeftY) = (x, y);
        }
        else if (!isLeft && RightX == 0 && RightY == 0)
        {
            (RightX, RightY) = (x, y);
        }
    }

    private void ReadArrows(Keyboard keys)
    {
        foreach (var arrow in Arrows)
        {
            if (keys.WentDown(arrow))
            {
                lastArrow = arrow;
            }
        }

        if (lastArrow == Key.None || !keys.IsHeld(lastArrow))
        {
            lastArrow = Key.None;
            foreach (var arrow in Arrows)
            {
                if (keys.IsHeld(arrow))
                {
                    lastArrow = arrow;
                }
            }
        }

        (ArrowX, ArrowY) = lastArrow switch
        {
            Key.Up => (0, 1),
            Key.Down => (0, -1),
            Key.Left => (-1, 0),
            Key.Right => (1, 0),
            _ => (0, 0),
        };
    }

    private void ReadPadArrows(Gamepads pads)
    {
        if (ArrowX != 0 || ArrowY != 0)
        {
            return;
        }

        for (var p = 0; p < pads.Count; p++)
        {
            foreach (var button in PadArrows)
            {
                if (pads[p].WentDown(button))
                {
                    lastPadArrow = button;
                }
            }
        }

        if (lastPadArrow is not { } held || !AnyPadHeld(pads, held))
        {
            lastPadArrow = null;
            for (var p = 0; p < pads.Count; p++)
            {
                foreach (var button in PadArrows)
                {
                    if (pads[p].IsHeld(button))
                    {
                        lastPadArrow = button;
                    }
                }
            }
        }

        (ArrowX, ArrowY) = lastPadArrow switch
        {
            PadButton.DPadUp => (0, 1),
            PadButton.DPadDown => (0, -1),
            PadButton.DPadLeft => (-1, 0),
            PadButton.DPadRight => (1, 0),
            _ => (0, 0),
        };
    }

    private static bool AnyPadHeld(Gamepads pads, PadButton button)
    {
        for (var p = 0; p < pads.Count; p++)
        {
            if (pads[p].IsHeld(button))
            {
                return true;
            }
        }

        return false;
    }

    private static int Axis(Keyboard keys, Key negative, Key positive) =>
        (keys.IsHeld(positive) ? 1 : 0) - (keys.IsHeld(negative) ? 1 : 0);

    private static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Left, Key.Right];

    private static readonly PadButton[] PadArrows =
        [PadButton.DPadUp, PadButton.DPadDown, PadButton.DPadLeft, PadButton.DPadRight];
}
