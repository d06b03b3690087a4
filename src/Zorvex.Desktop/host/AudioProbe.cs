using SDL;
using static SDL.SDL3;

namespace Zorvex.Desktop;

/// <summary>
/// Checks for a sound device at start-up. Without one the game still runs, silent, after one warning.
/// </summary>
internal static unsafe class AudioProbe
{
    public static bool HasSoundDevice()
    {
        AlsaQuiet.Apply();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warn($"no sound: {SdlPlatform.LastError}; playing silent");
            return false;
        }

        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            Log.Warn($"no sound device: {SdlPlatform.LastError}; playing silent");
            return false;
        }

        SDL_CloseAudioDevice(device);
        return true;
    }
}
