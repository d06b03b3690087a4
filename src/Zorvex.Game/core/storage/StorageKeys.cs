/*
 * Names the entries that loading and saving share, so both sides must build a key through the same
 * member. Changing a text here makes values saved under the old one read as their defaults.
 */
namespace Zorvex;

/// <summary>The save file's keys; per-user and per-slot keys carry the index with at least two digits.</summary>
public static class StorageKeys
{
    public const string Progress = "pr";
    public const string UnlockMode = "um";
    public const string ActiveUser = "au";
    public const string Achievements = "ac";
    public const string Demo = "demo";
    public const string CostumeNo = "cn";
    public const string UnlockNotice = "un";
    /// <summary>
    /// A prefix only: the word number 0 to 3 is appended without padding, as in "cosFlag0".
    /// </summary>
    public const string CostumeFlagPrefix = "cosFlag";
    public const string NakamaFlagPrefix = "nakama";
    public const string BgmVolume = "bv";
    public const string SeVolume = "sv";
    public const string VoiceVolume = "vv";
    public const string VibrationSwitch = "vs";
    public const string SubtitleSwitch = "ss";
    public const string TextLanguage = "tl";
    public const string VoiceLanguage = "vl";

    /// <summary>
    /// User 3 gives "cday03"; the padding is a minimum width, so 100 would give three digits.
    /// </summary>
    public static string Day(int user) => $"cday{user:D2}";

    public static string OneDayMax(int user) => $"conedaymax{user:D2}";

    public static string Today(int user) => $"ctoday{user:D2}";

    public static string Total(int user) => $"ctotal{user:D2}";

    public static string ViewingRate(int slot) => $"v{slot:D2}";

    public static string SecretMax(int slot) => $"s{slot:D2}";
}
