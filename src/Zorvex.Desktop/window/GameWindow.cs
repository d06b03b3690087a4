using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zorvex.Desktop;

/// <summary>
/// The desktop window with its OpenGL 3.3 core context. Opening it without a display, or on a driver below
/// OpenGL 3.3, throws one <see cref="DisplayUnavailableException"/> that says which. A frame:
/// <code>
/// window.PumpEvents();                       // input handlers listen on EventReceived
/// world.Step(delta);                         // a DrawListBuilder fills its list at the end of the frame
/// var (w, h) = window.PixelSize;
/// renderer.Render(builder.List, w, h);       // a GlRenderer made with window.Gl
/// window.SwapBuffers();
/// </code>
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int GlMajor = 3;
    private const int GlMinor = 3;

    private SDL_Window* window;
    private SDL_GLContextState* context;
    private bool vsync;

    public GameWindow(GameWindowOptions? options = null)
    {
        options ??= new GameWindowOptions();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DisplayUnavailableException($"no display to open a window on: {SDL_GetError()}");
        }

        try
        {
            Samples = OpenWithContext(options);
            Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            RequireVersion(Gl);
        }
        catch
        {
            if (window is not null)
            {
                Dispose();
            }
            else
            {
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            }

            throw;
        }

        VSync = options.VSync;
    }

    /// <summary>The context's functions; only the thread that opened the window may call them.</summary>
    public GL Gl { get; }

    /// <summary>The platform's id for the window, to match its events.</summary>
    public uint Id => (uint)SDL_GetWindowID(window);

    /// <summary>The platform's window handle.</summary>
    public nint Handle => (nint)window;

    /// <summary>Multisample count the window got: 4 normally, 0 when the driver had none to give.</summary>
    public int Samples { get; }

    public bool IsCloseRequested { get; set; }

    /// <summary>Raised for every pumped event, window events included.</summary>
    public event SdlEventHandler? EventReceived;

    /// <summary>Raised when the drawable size in pixels changes.</summary>
    public event Action<int, int>? Resized;

    public string Title
    {
        get => SDL_GetWindowTitle(window) ?? "";
        set => SDL_SetWindowTitle(window, value);
    }

    /// <summary>Size in window units.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int w, h;
            SDL_GetWindowSize(window, &w, &h);
            return (w, h);
        }

        set => SDL_SetWindowSize(window, value.Width, value.Height);
    }

    /// <summary>Size of the drawable in pixels, which is what the renderer draws to.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return (w, h);
        }
    }

    /// <summary>Pixels per window unit: 2 on a typical high-density screen.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsFullscreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(window, value);
    }

    /// <summary>Waits for the display's refresh on each swap when on; adaptive sync is tried first.</summary>
    public bool VSync
    {
        get => vsync;
        set
        {
            vsync = value;
            if (value && !SDL_GL_SetSwapInterval(-1))
            {
                SDL_GL_SetSwapInterval(1);
            }
            else if (!value)
            {
                SDL_GL_SetSwapInterval(0);
            }
        }
    }

    public void ToggleFullscreen() => IsFullscreen = !IsFullscreen;

    /// <summary>Handles waiting events: closing and resizing here, then each to <see cref="EventReceived"/>.</summary>
    public void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    IsCloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Resized?.Invoke(e.window.data1, e.window.data2);
                    break;
            }

            EventReceived?.Invoke(e);
        }
    }

    public void SwapBuffers() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        if (window is null)
        {
            return;
        }

        if (context is not null)
        {
            SDL_GL_DestroyContext(context);
        }

        SDL_DestroyWindow(window);
        window = null;
        context = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Opens the window and context, dropping multisampling if the driver refuses it.</summary>
    private int OpenWithContext(GameWindowOptions options)
    {
        var samples = options.Samples > 1 ? options.Samples : 0;
        while (true)
        {
            SetAttributes(samples);
            window = SDL_CreateWindow(options.Title, options.Width, options.Height, Flags(options));
            if (window is not null)
            {
                context = SDL_GL_CreateContext(window);
                if (context is not null)
                {
                    SDL_GL_MakeCurrent(window, context);
                    return samples;
                }

                SDL_DestroyWindow(window);
                window = null;
            }

            if (samples == 0)
            {
                throw new DisplayUnavailableException(
                    $"cannot open an OpenGL {GlMajor}.{GlMinor} core window on this display: {SDL_GetError()}");
            }

            samples = 0;
        }
    }

    private static void SetAttributes(int samples)
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, GlMajor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, GlMinor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
    }

    private static SDL_WindowFlags Flags(GameWindowOptions options)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (options.Resizable)
        {
            flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        }

        if (options.Fullscreen)
        {
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        }

        if (options.Hidden)
        {
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        }

        return flags;
    }

    private static void RequireVersion(GL gl)
    {
        var major = gl.GetInteger(GLEnum.MajorVersion);
        var minor = gl.GetInteger(GLEnum.MinorVersion);
        if ((major * 10) + minor < (GlMajor * 10) + GlMinor)
        {
            throw new DisplayUnavailableException(
                $"OpenGL {GlMajor}.{GlMinor} is needed; this driver gives {major}.{minor}");
        }
    }
}
