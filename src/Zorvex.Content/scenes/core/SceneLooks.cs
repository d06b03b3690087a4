/*
 * Holds one table of ambient and fog colours, keyed by scene name, and hands it to a
 * RenderSettingsInstaller. Stage entries carry fog, while room entries set only the two ambient
 * colours.
 */
using Look = Zorvex.RenderSettingsInstaller.BgSceneRenderSettings;

namespace Zorvex.Content;

/// <summary>
/// Ambient light and fog of each stage (keyed by its main scene) and of the menu rooms (keyed by background).
/// Indigo and teal grounds; each stage leans toward its own colour.
/// </summary>
public static class SceneLooks
{
    /// <summary>
    /// In each stage the fog colour lies between ground and sky in every channel; for REPORT_01 red
    /// runs 0x10, 0x1C, 0x2B.
    /// </summary>
    public static readonly Look[] All =
    {
        Stage(SceneAlias.REPORT_01, sky: 0x2B3A67, ground: 0x10233A, fog: 0x1C2E4A),
        Stage(SceneAlias.REPORT_02, sky: 0x1F4E5F, ground: 0x0E2A2F, fog: 0x173E48),
        Stage(SceneAlias.REPORT_03, sky: 0x3A2E6B, ground: 0x1A1433, fog: 0x2A2150),
        Stage(SceneAlias.REPORT_04, sky: 0x16243F, ground: 0x090F1E, fog: 0x0F1A30),
        Stage(SceneAlias.RENZOKU_01, sky: 0x24506B, ground: 0x0F2432, fog: 0x1A3C52),
        Stage(SceneAlias.REPORT_KOYU, sky: 0x41306E, ground: 0x1B1236, fog: 0x2E2255),
        Room(SceneAlias.BG_NAKAMAZUKAN, sky: 0x3B4C7A, ground: 0x1B2440),
        Room(SceneAlias.COSTUMEROOM_BG, sky: 0x4A3D73, ground: 0x231C3A),
        Room(SceneAlias.BG_TITLE, sky: 0x2E4470, ground: 0x141E38),
        Room(SceneAlias.BG_RESULT, sky: 0x2A3566, ground: 0x11173A),
    };

    /// <summary>
    /// Passes the array itself, so an entry changed in All also changes for installers already
    /// created.
    /// </summary>
    public static RenderSettingsInstaller CreateInstaller() => new() { bgSceneRenderSettingsList = All };

    /// <summary>
    /// All stages share one fog range, 30 to 260; only the colours differ.
    /// </summary>
    private static Look Stage(string scene, uint sky, uint ground, uint fog) => new()
    {
        sceneName = scene,
        ambientSkyColor = Color.FromHex(sky),
        ambientGroundColor = Color.FromHex(ground),
        fog = true,
        fogColor = Color.FromHex(fog),
        fogStartDistance = 30f,
        fogEndDistance = 260f,
    };

    /// <summary>
    /// Leaves the fog fields at the defaults of the settings type.
    /// </summary>
    private static Look Room(string scene, uint sky, uint ground) => new()
    {
        sceneName = scene,
        ambientSkyColor = Color.FromHex(sky),
        ambientGroundColor = Color.FromHex(ground),
    };
}
