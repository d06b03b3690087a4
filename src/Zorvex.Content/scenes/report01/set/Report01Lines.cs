namespace Zorvex.Content;

/// <summary>
/// Report 1's voiced lines by id, in the order the show uses them. Each is a clip per voice language under
/// the game's voices, spoken by <see cref="Speaker"/>, and a message "vo_" + id that is its subtitle.
/// </summary>
public static class Report01Lines
{
    public const string Narrator = "narrator";
    public const string Host = "lirae";

    /// <summary>The announcer reads the title card.</summary>
    public const string TitleCard = "r01_title_card";

    /// <summary>Lirae's entrance and her report, in order.</summary>
    public const string Entrance = "r01_entrance";
    public const string ReportBeacon = "r01_report_beacon";
    public const string ReportCrowd = "r01_report_crowd";
    public const string ReportAnswer = "r01_report_answer";

    /// <summary>Short cheers for a good run of answers.</summary>
    public const string CheerGreat = "r01_cheer_great";
    public const string CheerBeat = "r01_cheer_beat";

    /// <summary>Cheers for a moment of the show: the shoot-out's beams, a rescued crowd, the boss, the end in sight.</summary>
    public const string CheerDodge = "r01_cheer_dodge";
    public const string CheerCrowd = "r01_cheer_crowd";
    public const string CheerBoss = "r01_cheer_boss";
    public const string CheerClose = "r01_cheer_close";

    /// <summary>The finale's call to fire, the cheer when the beacon falls, and the sign-off.</summary>
    public const string Finale = "r01_finale";
    public const string FinaleWon = "r01_finale_won";
    public const string SignOff = "r01_signoff";

    /// <summary>The title card's two texts: the report's number and name, and where it comes from.</summary>
    public const string TitleMessage = "REPORT01_TITLE";
    public const string TitleNameMessage = "REPORT01_TITLE_NAME";

    public static readonly string[] Report = { Entrance, ReportBeacon, ReportCrowd, ReportAnswer };

    public static readonly string[] Cheers = { CheerGreat, CheerBeat };

    public static readonly string[] All =
    {
        TitleCard, Entrance, ReportBeacon, ReportCrowd, ReportAnswer, CheerGreat, CheerBeat, CheerDodge, CheerCrowd,
        CheerBoss, CheerClose, Finale, FinaleWon, SignOff,
    };

    /// <summary>Who speaks a line: the announcer the title card, Lirae the rest.</summary>
    public static string Character(string id) => id == TitleCard ? Narrator : Host;

    /// <summary>The subtitle's message id.</summary>
    public static string SubtitleKey(string id) => "vo_" + id;

    /// <summary>The clip's path under the game's assets, for a voice language.</summary>
    public static string ClipPath(string id, Config.Language voice) =>
        Path.Combine("audio", "voices", Character(id), voice == Config.Language.ja ? "ja" : "en", id + ".ogg");
}
