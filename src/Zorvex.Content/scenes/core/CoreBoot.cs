using Zorvex.OculusQuest;

namespace Zorvex.Content;

/// <summary>
/// What a host does to start the game: serve the data folder as the headset's storage, read the machine's
/// preference file with the launch options over it, register the scenes and open the launch screen.
/// </summary>
public static class CoreBoot
{
    /// <summary>
    /// Returns the platform stand-in, which the host tells of pauses and focus changes. A developer may open
    /// another registered scene first instead of the launch screen; the front end's rooms open after start-up.
    /// </summary>
    public static StandaloneHeadsetStandIn Start(World world, string dataDirectory, LaunchSettings launch,
        string systemLanguage, CoreSceneSettings? settings = null, string firstScene = SceneAlias.LAUNCH_LOADING)
    {
        var platform = new StandaloneHeadsetStandIn(dataDirectory);
        CloudStorageManager.Platform = platform;
        Config.SystemLanguage = systemLanguage;
        launch.ApplyTo(MachinePreferenceFile.Load(dataDirectory));
        // Text drawn before the font bundles load, or without them, uses the built-in font.
        var ui = UiSystem.For(world);
        ui.DefaultFont ??= CoreFonts.BuiltIn;
        CoreScenes.Register(world, settings);
        if (FrontScenes.LaunchRooms.GetValueOrDefault(firstScene) is { } room)
        {
            RoomLaunch.Requested = room;
            firstScene = SceneAlias.LAUNCH_LOADING;
        }

        world.Scenes.Load(firstScene);
        return platform;
    }

    /// <summary>
    /// The user's language from LC_ALL, LC_MESSAGES or LANG ("ja_JP.UTF-8" gives "ja-JP"); "en" when unset.
    /// </summary>
    public static string SystemLanguageFromEnvironment()
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = Environment.GetEnvironmentVariable(name);
            if (!string.IsNullOrEmpty(value) && value is not ("C" or "POSIX"))
            {
                return value.Split('.', '@')[0].Replace('_', '-');
            }
        }

        return "en";
    }
}
