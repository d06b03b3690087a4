using SDL;
using static SDL.SDL3;

namespace Zorvex.Desktop;

/// <summary>
/// Starts and stops the platform layer: video and events, pads. Sound is started apart, since a machine with no
/// sound device still plays.
/// </summary>
internal static class SdlPlatform
{
    private const SDL_InitFlags Subsystems = SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_GAMEPAD;

    /// <summary>Starts video and pads; null on success, else why it failed.</summary>
    public static string? Start()
    {
        if (OperatingSystem.IsLinux() && !HasEnvironment("WAYLAND_DISPLAY"))
        {
            if (!HasEnvironment("DISPLAY"))
            {
                return "neither DISPLAY nor WAYLAND_DISPLAY is set";
            }

            // With no Wayland compositor to talk to, its driver only prints complaints before giving way to X11.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        SDL_SetHint(SDL_HINT_APP_NAME, "Zorvex");
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        if (SDL_Init(Subsystems))
        {
            return null;
        }

        var error = SDL_GetError();
        return string.IsNullOrEmpty(error) ? "the platform layer would not start" : error;
    }

    public static void Stop() => SDL_Quit();

    public static string LastError => SDL_GetError() ?? "";

    private static bool HasEnvironment(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
}
