/*
 * Opens an SDL window with its own OpenGL context and draws a plain moving picture using nothing
 * but clears. Open does the steps that can fail and gives the finished handles to the private
 * constructor. Present then draws at the stored pixel size, which Resized must keep up to date,
 * and swaps the buffers.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zorvex.Desktop;

/// <summary>
/// A resizable window with an OpenGL 3.3 core context that clears to the show's indigo and runs a small amber
/// tick along the bottom edge, so a glance shows frames are coming. The full renderer takes its place.
/// </summary>
internal sealed unsafe class BasicGlWindow : IHostWindow
{
    private const int GlMajor = 3;
    private const int GlMinor = 3;

    /// <summary>Seconds for the tick to cross the window.</summary>
    private const double TickCrossingSeconds = 2.0;

    private const int TickWidthPixels = 48;
    private const int TickHeightPixels = 6;

    private static readonly Color Background = Color.FromHex(0x141036);
    private static readonly Color Tick = Color.FromHex(0xFFB020);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private int width;
    private int height;

    private BasicGlWindow(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.context = context;
        this.gl = gl;
        int w;
        int h;
        // Asks for pixels because viewport and scissor are measured in them. On a display with 2×
        // density, a window opened as 1280 × 720 can have 2560 × 1440 pixels.
        SDL_GetWindowSizeInPixels(window, &w, &h);
        (width, height) = (w, h);
    }

    public uint Id => (uint)SDL_GetWindowID(window);

    public nint Handle => (nint)window;

    public (int Width, int Height) PixelSize => (width, height);

    /// <summary>Opens the window; on failure gives null and one line saying why.</summary>
    public static BasicGlWindow? Open(LaunchOptions options, out string? error)
    {
        // SDL reads these attributes when it creates the window and context, so they have to be
        // set first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, GlMajor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, GlMinor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow("Zorvex", options.Width, options.Height, flags);
        if (window is null)
        {
            error = $"could not open a {options.Width}x{options.Height} OpenGL window: {SdlPlatform.LastError}";
            return null;
        }

        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            // The message is built before the window is destroyed, so that SDL call cannot change
            // the error text.
            error = $"this display offers no OpenGL {GlMajor}.{GlMinor} core context: {SdlPlatform.LastError}";
            SDL_DestroyWindow(window);
            return null;
        }

        // The swap interval and the function lookup below both work on the current context, so
        // this comes first.
        SDL_GL_MakeCurrent(window, context);
        // With no frame rate given, the swap waits for vsync. A given rate turns that off and
        // leaves the pace to the wait in the host's loop.
        SDL_GL_SetSwapInterval(options.FrameRate is null ? 1 : 0);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        error = null;
        return new BasicGlWindow(window, context, gl);
    }

    public void SetFullscreen(bool fullscreen) => SDL_SetWindowFullscreen(window, fullscreen);

    public void Resized(int width, int height) => (this.width, this.height) = (width, height);

    public void Present(World world)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.ScissorTest);
        Clear(Background);

        // A fraction from 0 up to but not including 1. At 3 seconds, 3 / 2 % 1 is 0.5, which in a
        // window 1280 pixels wide puts the tick at (1280 - 48) × 0.5 = 616.
        var crossing = world.Time.UnscaledTime / TickCrossingSeconds % 1.0;
        // Clears ignore the viewport but obey the scissor box, which is how a clear can draw a
        // small bar. GL counts y from the bottom, so 0 is the lower edge.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)(crossing * (width - TickWidthPixels)), 0, TickWidthPixels, TickHeightPixels);
        Clear(Tick);
        gl.Disable(EnableCap.ScissorTest);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // The context belongs to the window, so it goes first.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    /// <summary>Clears to a linear colour, encoded for the window's plain (not sRGB) framebuffer.</summary>
    private void Clear(Color color)
    {
        gl.ClearColor(ToSrgb(color.R), ToSrgb(color.G), ToSrgb(color.B), color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// The sRGB curve is a straight line near black and a power curve above: 0.002 becomes about
    /// 0.026, and 0.5 about 0.735. Alpha does not pass through here.
    /// </summary>
    private static float ToSrgb(float linear) =>
        linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1f / 2.4f) - 0.055f;
}
