using SDL;
using static SDL.SDL3;

namespace Zorvex.Desktop;

/// <summary>
/// The window's frame loop on real time: read the platform's events, step the world, send rumble, draw, then
/// wait for vsync or the frame cap. Closing the window ends the loop cleanly, after the save hooks.
/// </summary>
internal sealed unsafe class DesktopHost : IDisposable
{
    /// <summary>A ceiling under vsync, for displays that do not wait (such as a virtual one).</summary>
    private const int VsyncCeilingFps = 360;

    private readonly World world;
    private readonly Input input;
    private readonly Application application;
    private readonly IHostWindow window;
    private readonly SdlGamepadHub pads;
    private readonly SdlEventPump events;
    private readonly FramePacer pacer;
    private bool fullscreenAsked;
    private bool cursorVisible = true;
    private bool cursorLocked;
    private bool textActive;

    public DesktopHost(World world, Input input, Application application, IHostWindow window,
        SdlAudioOutput? sound)
    {
        this.world = world;
        this.input = input;
        this.application = application;
        this.window = window;
        pads = new SdlGamepadHub(input);
        events = new SdlEventPump(input, application, pads, window, sound, world.Clock);
        pacer = new FramePacer(application.Options.FrameRate ?? VsyncCeilingFps);
        var (width, height) = window.PixelSize;
        application.ReportScreenSize(width, height);
    }

    public long FramesRun { get; private set; }

    public void Run()
    {
        using var signals = new SignalQuit(application);
        try
        {
            Loop();
        }
        finally
        {
            application.ReportQuitting();
        }
    }

    public void Dispose() => pads.Dispose();

    private void Loop()
    {
        var last = world.Clock.RealTimeSeconds;
        while (true)
        {
            events.Pump();
            if (events.CloseRequested || application.IsQuitRequested)
            {
                return;
            }

            ApplyRequests();
            var now = world.Clock.RealTimeSeconds;
            world.Step(now - last);
            last = now;
            pads.SendRumble();
            window.Present(world);
            FramesRun++;
            Wait(pacer.WaitAfterFrame(world.Clock.RealTimeSeconds));
        }
    }

    private static void Wait(double seconds)
    {
        if (seconds > 0)
        {
            SDL_DelayNS((ulong)(seconds * 1e9));
        }
    }

    /// <summary>Carries out what the game asked of the window last frame.</summary>
    private void ApplyRequests()
    {
        // Asked once per change: the window manager may take a while to switch, or decline.
        if (application.Fullscreen != fullscreenAsked)
        {
            fullscreenAsked = application.Fullscreen;
            window.SetFullscreen(fullscreenAsked);
        }

        var sdlWindow = (SDL_Window*)window.Handle;
        var mouse = input.Mouse;
        if (mouse.CursorLocked != cursorLocked)
        {
            cursorLocked = mouse.CursorLocked;
            SDL_SetWindowRelativeMouseMode(sdlWindow, cursorLocked);
        }

        if (mouse.CursorVisible != cursorVisible)
        {
            cursorVisible = mouse.CursorVisible;
            _ = cursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        }

        if (input.Text.Active != textActive)
        {
            textActive = input.Text.Active;
            _ = textActive ? SDL_StartTextInput(sdlWindow) : SDL_StopTextInput(sdlWindow);
        }
    }
}
