/*
 * Pushes hand-made events onto SDL's own queue and checks what the pump makes of them in a
 * headless host. The order is push, then Pump, then Step, after which the host's input shows the
 * changes for that frame; the close flag belongs to the pump and is read without a Step. Only the
 * event subsystem is asked for and the pump gets no window, so focus and size changes come from
 * the pushed events.
 */
using SDL;
using Zorvex.Desktop;
using static SDL.SDL3;

namespace Zorvex.Tests.Desktop;

/// <summary>Platform events, as the window would receive them, turned into input and window changes.</summary>
[Collection(PlatformCollection.Name)]
public sealed unsafe class SdlEventPumpTests
{
    [Fact]
    public void KeysMouseFocusFullScreenAndCloseReachTheGame()
    {
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_EVENTS), SDL_GetError());
        try
        {
            using var host = new HeadlessHost();
            using var hub = new SdlGamepadHub(host.Input);
            var pump = new SdlEventPump(host.Input, host.Application, hub, window: null);

            PushKey(SDL_Scancode.SDL_SCANCODE_SPACE, down: true);
            PushKey(SDL_Scancode.SDL_SCANCODE_SPACE, down: false);
            // F11 goes down once and then repeats. Full screen must still be on afterwards, so a
            // repeat may not toggle it back.
            PushKey(SDL_Scancode.SDL_SCANCODE_F11, down: true);
            PushKey(SDL_Scancode.SDL_SCANCODE_F11, down: true, repeat: true);
            PushMouseButton(button: 3, down: true);
            pump.Pump();
            host.Step();
            Assert.True(host.Input.GetButtonDown("Fire1"));
            Assert.True(host.Input.Mouse.WentDown(MouseButton.Right));
            Assert.True(host.Application.Fullscreen);
            Assert.True(host.Input.Keyboard.Repeated(Key.F11));

            // No mouse release is pushed, so the right button's WentUp below comes from the loss
            // of focus, which lets go of held buttons.
            PushWindow(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
            PushWindow(SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED, 800, 450);
            pump.Pump();
            host.Step();
            Assert.True(host.Input.GetButtonUp("Fire1"));
            Assert.True(host.Input.Mouse.WentUp(MouseButton.Right));
            Assert.False(host.Application.HasFocus);
            Assert.Equal((800, 450), (host.Application.ScreenWidth, host.Application.ScreenHeight));
            Assert.False(pump.CloseRequested);

            PushWindow(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
            pump.Pump();
            Assert.True(pump.CloseRequested);
        }
        finally
        {
            // The usings inside the try dispose the hub and the host before this runs, so SDL is
            // still up while they clean up.
            SDL_Quit();
        }
    }

    private static void PushKey(SDL_Scancode code, bool down, bool repeat = false)
    {
        // The default value zeroes the fields not set below. SDL copies the event into its queue,
        // so a local is enough.
        SDL_Event e = default;
        e.key.type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        e.key.scancode = code;
        e.key.down = down;
        e.key.repeat = repeat;
        Assert.True(SDL_PushEvent(&e), SDL_GetError());
    }

    private static void PushMouseButton(byte button, bool down)
    {
        SDL_Event e = default;
        e.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        e.button.button = button;
        e.button.down = down;
        Assert.True(SDL_PushEvent(&e), SDL_GetError());
    }

    private static void PushWindow(SDL_EventType type, int data1 = 0, int data2 = 0)
    {
        SDL_Event e = default;
        e.window.type = type;
        e.window.data1 = data1;
        e.window.data2 = data2;
        Assert.True(SDL_PushEvent(&e), SDL_GetError());
    }
}
