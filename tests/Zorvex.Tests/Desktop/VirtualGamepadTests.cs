/*
 * Takes one software pad through plugging in, input, rumble and unplugging. Changes to the pad are
 * checked in the host's input after a call to Frame. Rumble goes the other way, from the host's
 * pad through the hub to the device, and needs no frame.
 */
using SDL;
using Zorvex.Desktop;
using static SDL.SDL3;

namespace Zorvex.Tests.Desktop;

/// <summary>A pad made in software, read through the same device path as a plugged-in one.</summary>
[Collection(PlatformCollection.Name)]
public sealed class VirtualGamepadTests
{
    /// <summary>
    /// SDL's stick Y axis grows downwards, so up is the negative end, yet the game's Vertical axis
    /// must read +1 for it.
    /// </summary>
    private const short FullUp = short.MinValue;

    [Fact]
    public void APadPluggedInPressedRumbledAndUnpluggedReachesTheNamedInputs()
    {
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_GAMEPAD), SDL_GetError());
        try
        {
            using var host = new HeadlessHost();
            using var hub = new SdlGamepadHub(host.Input);
            var pump = new SdlEventPump(host.Input, host.Application, hub, window: null);
            var pad = VirtualGamepad.Attach();
            Frame(pump, host);
            Assert.Equal(1, host.Input.Gamepads.Count);

            pad.SetButton(PadButton.South, true);
            pad.SetAxis(PadAxis.LeftY, FullUp);
            pad.SetAxis(PadAxis.RightTrigger, short.MaxValue);
            Frame(pump, host);
            Assert.True(host.Input.GetButtonDown("Submit"));
            Assert.Equal(1f, host.Input.GetAxisRaw("Vertical"));
            Assert.Equal(1f, host.Input.GetAxisRaw("TriggerRight"));

            host.Input.Gamepads.First!.Rumble(1f, 0.5f, 0.2f);
            hub.SendRumble();
            // Half strength is 0.5 * 65535 = 32767.5, cut to 32767, which the integer division
            // here also gives.
            Assert.Equal((ushort.MaxValue, (ushort)(ushort.MaxValue / 2)), pad.LastRumble);

            pad.Dispose();
            Frame(pump, host);
            Assert.True(host.Input.GetButtonUp("Submit"));
            Assert.Equal(0, host.Input.Gamepads.Count);
            Assert.Equal(0, hub.OpenCount);
        }
        finally
        {
            SDL_Quit();
        }
    }

    private static void Frame(SdlEventPump pump, HeadlessHost host)
    {
        // The order matters: SDL reads the devices and queues their events, the pump passes them
        // on, and the step makes them current.
        SDL_UpdateJoysticks();
        pump.Pump();
        host.Step();
    }
}
