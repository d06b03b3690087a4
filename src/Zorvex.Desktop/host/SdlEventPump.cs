/*
 * Drains the platform's event queue and routes each event by type. Pump takes events until none
 * are left and passes each to Handle, which deals with closing, focus, size, full-screen, key and
 * text events; what it does not recognise falls through to HandleDevice, where mouse, gamepad and
 * audio-device events are sorted and the remaining types are ignored. Input reaches the game
 * through the input queue in arrival order, pad events by way of the gamepad hub. Window, sound
 * and clock may each be null, and the steps that need them are then skipped or given a default.
 */
using SDL;
using static SDL.SDL3;

namespace Zorvex.Desktop;

/// <summary>
/// Reads the platform's events between frames: device events go to the input queue, window events to the
/// application. F11 toggles full screen here, before the game sees it, so it works on every screen.
/// </summary>
internal sealed unsafe class SdlEventPump
{
    private readonly Input input;
    private readonly Application application;
    private readonly SdlGamepadHub pads;
    private readonly IHostWindow? window;
    private readonly SdlAudioOutput? sound;
    private readonly IHostClock? clock;

    public SdlEventPump(Input input, Application application, SdlGamepadHub pads, IHostWindow? window,
        SdlAudioOutput? sound = null, IHostClock? clock = null)
    {
        this.input = input;
        this.application = application;
        this.pads = pads;
        this.window = window;
        this.sound = sound;
        this.clock = clock;
    }

    /// <summary>Set when the window was closed or the platform asked the program to end.</summary>
    public bool CloseRequested { get; private set; }

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Both focus events share this branch, so the type decides the flag; the queue and
                // the application are told the same value.
                var focused = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                input.Queue.Focus(focused);
                application.ReportFocus(focused);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The event carries the new width and height in pixels. With no window, the
                // application still gets the size.
                window?.Resized(e.window.data1, e.window.data2);
                application.ReportScreenSize(e.window.data1, e.window.data2);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
            case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                // The platform's report overwrites the flag, so it follows switches that did not
                // come from F11 as well.
                application.Fullscreen = e.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                Key(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Queue.Text(e.text.GetText() ?? "");
                break;
            default:
                HandleDevice(e);
                break;
        }
    }

    private void HandleDevice(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Queue.MouseMove(new Vector2(e.motion.x, e.motion.y), new Vector2(e.motion.xrel, e.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (SdlKeyMap.ToMouseButton(e.button.button) is { } button)
                {
                    input.Queue.MouseButton(button, e.button.down);
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A flipped wheel reports its amounts negated, so they are turned back here: a y
                // of -1 from a flipped wheel is queued as 1.
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                input.Queue.MouseWheel(new Vector2(e.wheel.x, e.wheel.y) * flip);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                pads.Added(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED:
                // Without a clock the removal is stamped as second 0.
                sound?.OnDeviceRemoved(e.adevice.which, clock?.RealTimeSeconds ?? 0);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                pads.Removed(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                pads.Button(e.gbutton);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                pads.Axis(e.gaxis);
                break;
        }
    }

    private void Key(in SDL_KeyboardEvent e)
    {
        var key = SdlKeyMap.ToKey(e.scancode);
        // Repeats are handled first and return early, so holding F11 toggles full screen once
        // instead of flickering.
        if (e.repeat)
        {
            // The type name is written in full because plain Key would mean this class's method of
            // that name.
            if (key != Zorvex.Engine.Key.None)
            {
                input.Queue.KeyRepeat(key);
            }

            return;
        }

        // Testing for the press keeps the release from toggling back. F11 is still queued below
        // like other mapped keys.
        if (key == Zorvex.Engine.Key.F11 && e.down)
        {
            application.Fullscreen = !application.Fullscreen;
        }

        if (key != Zorvex.Engine.Key.None)
        {
            input.Queue.Key(key, e.down);
        }
    }
}
