/*
 * Owns the open gamepad handles, keyed by the platform's joystick id. Added and Removed keep that
 * table and tell the input queue, Button and Axis convert raw events for the queue, and SendRumble
 * goes the other way, from the game's pads to the devices. The same id, cast to int, names a pad
 * in the queue and finds its handle again for rumble.
 */
using SDL;
using static SDL.SDL3;

namespace Zorvex.Desktop;

/// <summary>
/// Opens pads as they are plugged in and closes them as they go, feeding their events to the input queue, and
/// carries the game's rumble requests to the devices.
/// </summary>
internal sealed unsafe class SdlGamepadHub : IDisposable
{
    /// <summary>SDL axes span -32768..32767; triggers 0..32767.</summary>
    private const float AxisScale = 1f / 32767f;

    private const float MotorScale = ushort.MaxValue;

    /// <summary>
    /// Handles are kept as nint because C# does not allow pointer types as generic arguments.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, nint> open = new();
    private readonly Input input;

    public SdlGamepadHub(Input input) => this.input = input;

    public int OpenCount => open.Count;

    public void Added(SDL_JoystickID id)
    {
        // A second report for an open pad is ignored, so it is neither opened nor queued twice.
        if (open.ContainsKey(id))
        {
            return;
        }

        var pad = SDL_OpenGamepad(id);
        if (pad is null)
        {
            Log.Warn($"a gamepad was plugged in but would not open: {SdlPlatform.LastError}");
            return;
        }

        open.Add(id, (nint)pad);
        input.Queue.PadAdded((int)id, SDL_GetGamepadName(pad) ?? "Gamepad");
    }

    public void Removed(SDL_JoystickID id)
    {
        if (!open.Remove(id, out var pad))
        {
            return;
        }

        SDL_CloseGamepad((SDL_Gamepad*)pad);
        input.Queue.PadRemoved((int)id);
    }

    public void Button(in SDL_GamepadButtonEvent e)
    {
        // Buttons from MISC1 upward are dropped. The cast below relies on PadButton numbering the
        // earlier ones as SDL does.
        if (e.button < (byte)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_MISC1)
        {
            input.Queue.PadButton((int)e.which, (PadButton)e.button, e.down);
        }
    }

    public void Axis(in SDL_GamepadAxisEvent e)
    {
        var axis = (PadAxis)e.axis;
        var value = e.value * AxisScale;
        // SDL's stick y grows downward, so it is negated: a stick fully down, 32767, is queued as
        // -1.
        var yIsDown = axis is PadAxis.LeftY or PadAxis.RightY;
        input.Queue.PadAxis((int)e.which, axis, yIsDown ? -value : value);
    }

    /// <summary>Hands this frame's rumble requests to the pads.</summary>
    public void SendRumble()
    {
        var pads = input.Gamepads;
        for (var i = 0; i < pads.Count; i++)
        {
            if (!pads[i].TryTakeRumble(out var request))
            {
                continue;
            }

            if (open.TryGetValue((SDL_JoystickID)pads[i].Id, out var pad))
            {
                // Strengths of 0..1 become 0..65535 and seconds become milliseconds: 0.5 gives
                // 32767 after truncation, 0.25 s gives 250.
                SDL_RumbleGamepad((SDL_Gamepad*)pad, (ushort)(request.Low * MotorScale),
                    (ushort)(request.High * MotorScale), (uint)(request.Seconds * 1000f));
            }
        }
    }

    public void Dispose()
    {
        foreach (var pad in open.Values)
        {
            SDL_CloseGamepad((SDL_Gamepad*)pad);
        }

        open.Clear();
    }
}
