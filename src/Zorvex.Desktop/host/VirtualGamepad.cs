using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvex.Desktop;

/// <summary>
/// A gamepad made in software that the platform reports like a plugged-in one: tests and scripted runs press
/// its buttons and move its sticks through the same device path as a real pad, and read back the rumble sent.
/// Raw platform values: sticks -32768..32767 with +y down, triggers 0..32767.
/// </summary>
internal sealed unsafe class VirtualGamepad : IDisposable
{
    private static readonly object RumbleGate = new();
    private static readonly Dictionary<nint, (ushort Low, ushort High)> LastRumbles = new();
    private static long nextKey;

    private readonly SDL_JoystickID id;
    private readonly SDL_Joystick* joystick;
    private readonly nint key;

    private VirtualGamepad(SDL_JoystickID id, SDL_Joystick* joystick, nint key)
    {
        this.id = id;
        this.joystick = joystick;
        this.key = key;
    }

    public int Id => (int)id;

    /// <summary>The strengths of the last rumble the game sent, 0..65535 for each motor.</summary>
    public (ushort Low, ushort High) LastRumble
    {
        get
        {
            lock (RumbleGate)
            {
                return LastRumbles.GetValueOrDefault(key);
            }
        }
    }

    /// <summary>Plugs in a pad with every standard button and axis; the pads subsystem must be running.</summary>
    public static VirtualGamepad Attach(string name = "Zorvex virtual pad")
    {
        var key = (nint)Interlocked.Increment(ref nextKey);
        var nameBytes = Marshal.StringToCoTaskMemUTF8(name);
        try
        {
            SDL_VirtualJoystickDesc desc;
            SDL_INIT_INTERFACE(out desc);
            desc.type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD;
            desc.naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT;
            desc.nbuttons = (ushort)(PadButton.DPadRight + 1);
            desc.name = (byte*)nameBytes;
            desc.userdata = key;
            desc.Rumble = &OnRumble;
            var id = SDL_AttachVirtualJoystick(&desc);
            if (id == 0)
            {
                throw new InvalidOperationException($"no virtual pad: {SdlPlatform.LastError}");
            }

            var joystick = SDL_OpenJoystick(id);
            return new VirtualGamepad(id, joystick, key);
        }
        finally
        {
            Marshal.FreeCoTaskMem(nameBytes);
        }
    }

    public void SetButton(PadButton button, bool down) => SDL_SetJoystickVirtualButton(joystick, (int)button, down);

    public void SetAxis(PadAxis axis, short value) => SDL_SetJoystickVirtualAxis(joystick, (int)axis, value);

    /// <summary>Unplugs the pad.</summary>
    public void Dispose()
    {
        SDL_CloseJoystick(joystick);
        SDL_DetachVirtualJoystick(id);
        lock (RumbleGate)
        {
            LastRumbles.Remove(key);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnRumble(nint userdata, ushort low, ushort high)
    {
        lock (RumbleGate)
        {
            LastRumbles[userdata] = (low, high);
        }

        return true;
    }
}
