/*
 * The constants are handed as plain strings to the scene loading code, such as SceneLoader, which
 * looks scenes up by them. All repeats the constants by hand, so a scene added or removed here
 * must be changed there too, along with the count in its comment.
 */
namespace Zorvex;

/// <summary>Every scene by name; the scene recipes register these exact names.</summary>
public static class SceneAlias
{
    public const string STARTUP = "Startup";
    public const string LAUNCH_LOADING = "LaunchLoading";
    public const string STARTUP_ERR = "StartupError";
    public const string COMMON_TREE = "CommonTree";
    public const string TITLE_ARCADE = "Title_Arcade";
    public const string TITLE_PRODUCTION = "Title_Production";
    /// <summary>
    /// The constant and its text differ (SECURITY against Safety); the text is what must match the
    /// recipe.
    /// </summary>
    public const string HEALTH_AND_SECURITY = "HealthAndSafety";
    public const string TITLE_LOGO = "TitleLogo";
    public const string OPENING = "Opening";
    public const string CALIBRATION = "Calibration";
    public const string TUTORIAL = "Tutorial";
    public const string BG_TUTORIAL = "Tutorial_studio";
    public const string NAKAMAZUKAN = "NakamaZukan";
    public const string COSTUMEROOM = "CostumeRoom";
    /// <summary>
    /// Differs from the room's own scene, CostumeRoom, only by an underscore and a capital, so use
    /// the constants rather than typing either name.
    /// </summary>
    public const string COSTUMEROOM_BG = "Costume_room";
    public const string OPTION = "Option";
    public const string PREORDER = "Preorder";
    public const string REPORT_01 = "M_Report_01";
    public const string REPORT_02 = "M_Report_02";
    public const string REPORT_03 = "M_Report_03";
    public const string REPORT_04 = "M_Report_04";
    public const string REPORT_KOYU = "M_Report_Koyu";
    /// <summary>
    /// Has no M_ prefix, unlike the report scenes above.
    /// </summary>
    public const string RENZOKU_01 = "Renzoku_01";
    /// <summary>
    /// Background names follow no single pattern: this one ends in SpacePort while stages 2 to 4
    /// end in bg, so a name cannot be built from the stage number.
    /// </summary>
    public const string BG_01 = "M_Stage01_SpacePort";
    public const string BG_02 = "M_Stage02_bg";
    public const string BG_03 = "M_Stage03_bg";
    public const string BG_04 = "M_Stage04_bg";
    public const string BG_KOYU = "Stage01_SpacePort_rilo_ver";
    public const string BG_RENZOKU_01 = "Renzoku_bg_01";
    public const string BG_RESULT = "Result_bg";
    public const string BG_TITLE = "Title_lobby";
    public const string BG_NAKAMAZUKAN = "Character_introduction";
    public const string RESULT = "Result";
    /// <summary>
    /// RestartSceneController passes this to the stage loader as the scene it is running in.
    /// </summary>
    public const string RESTART = "Restart";
    public const string EXHIBITION_MONITOR_TITLE = "ExhibitionMonitorTitle";

    /// <summary>All 35 names, for checks that every one has a recipe.</summary>
    public static readonly string[] All =
    {
        STARTUP, LAUNCH_LOADING, STARTUP_ERR, COMMON_TREE, TITLE_ARCADE, TITLE_PRODUCTION, HEALTH_AND_SECURITY,
        TITLE_LOGO, OPENING, CALIBRATION, TUTORIAL, BG_TUTORIAL, NAKAMAZUKAN, COSTUMEROOM, COSTUMEROOM_BG, OPTION,
        PREORDER, REPORT_01, REPORT_02, REPORT_03, REPORT_04, REPORT_KOYU, RENZOKU_01, BG_01, BG_02, BG_03, BG_04,
        BG_KOYU, BG_RENZOKU_01, BG_RESULT, BG_TITLE, BG_NAKAMAZUKAN, RESULT, RESTART, EXHIBITION_MONITOR_TITLE,
    };
}
