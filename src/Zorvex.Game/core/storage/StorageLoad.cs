/*
 * Builds the in-memory record from StorageCore, key by key, with a default for each missing value.
 * Settings and the active user are range-checked, while the flag words, calorie figures and report
 * figures are taken as stored. The finished record replaces the current one in a single assignment
 * at the end. Language defaults come from the system language, so they can differ between
 * machines.
 */
namespace Zorvex;

public sealed partial class Storage
{
    public const float DefaultVolume = 100f;

    private const float MaxVolume = 100f;

    /// <summary>Builds a new record from the save store; nothing is written.</summary>
    public static void Load()
    {
        var record = new Storage
        {
            progress = StorageCore.GetInt(StorageKeys.Progress, 0),
            unlockMode = StorageCore.GetInt(StorageKeys.UnlockMode, 0),
            activeUserIndex = ReadInRange(StorageKeys.ActiveUser, 0, 0, UserMax - 1),
            achievements = StorageCore.GetInt(StorageKeys.Achievements, 0),
            demo = StorageCore.GetInt(StorageKeys.Demo, 0),
            costumeNo = StorageCore.GetInt(StorageKeys.CostumeNo, 0),
            unlockNotice = StorageCore.GetInt(StorageKeys.UnlockNotice, 0),
        };

        ReadFlagWords(record.costumeFlag, StorageKeys.CostumeFlagPrefix);
        ReadFlagWords(record.nakamazukanFlag, StorageKeys.NakamaFlagPrefix);
        record.settingsData = ReadSettings();
        for (var user = 0; user < UserMax; user++)
        {
            record.calorieUserData[user] = new CalorieUserData
            {
                lastUpdateDay = StorageCore.GetInt(StorageKeys.Day(user), 0),
                oneDayMax = StorageCore.GetInt(StorageKeys.OneDayMax(user), 0),
                today = StorageCore.GetInt(StorageKeys.Today(user), 0),
                total = StorageCore.GetInt(StorageKeys.Total(user), 0),
            };
        }

        for (var slot = 0; slot < ReportMax; slot++)
        {
            record.reportData[slot] = new Report
            {
                viewingRateX10 = StorageCore.GetInt(StorageKeys.ViewingRate(slot), 0),
                secretMax = StorageCore.GetInt(StorageKeys.SecretMax(slot), 0),
            };
        }

        // Assigned last, so the old record stays in use until the new one is complete. Flag sets
        // fetched before this belong to the old record, and saving afterwards would not include
        // changes made to them.
        data = record;
    }

    private static SettingsData ReadSettings()
    {
        var systemText = Config.ConvSystemLanguageToConfigLanguage();
        // Only ja keeps its own voice default; every other system language starts with en voices,
        // whatever its text language is.
        var systemVoice = systemText == Config.Language.ja ? Config.Language.ja : Config.Language.en;
        return new SettingsData
        {
            bgmVolume = ReadVolume(StorageKeys.BgmVolume),
            seVolume = ReadVolume(StorageKeys.SeVolume),
            voiceVolume = ReadVolume(StorageKeys.VoiceVolume),
            vibrationSwitch = StorageCore.GetBool(StorageKeys.VibrationSwitch, true),
            subtitleSwitch = StorageCore.GetBool(StorageKeys.SubtitleSwitch, false),
            textLanguage = ReadLanguage(StorageKeys.TextLanguage, systemText),
            voiceLanguage = ReadLanguage(StorageKeys.VoiceLanguage, systemVoice),
        };
    }

    private static void ReadFlagWords(BitFlag128 flags, string prefix)
    {
        for (var word = 0; word < BitFlag128.ArraySize; word++)
        {
            flags.NumArray[word] = StorageCore.GetInt(prefix + word, 0);
        }
    }

    /// <summary>A language outside the enumeration would index every message table out of range.</summary>
    private static Config.Language ReadLanguage(string key, Config.Language fallback)
    {
        var value = StorageCore.GetInt(key, (int)fallback);
        return Enum.IsDefined((Config.Language)value) ? (Config.Language)value : fallback;
    }

    private static int ReadInRange(string key, int fallback, int min, int max)
    {
        var value = StorageCore.GetInt(key, fallback);
        // The fallback is returned unchecked, so the caller must pass one that lies within min and
        // max.
        return value >= min && value <= max ? value : fallback;
    }

    private static float ReadVolume(string key)
    {
        var value = StorageCore.GetFloat(key, DefaultVolume);
        // Out-of-range values are replaced, not clamped: -5 and 150 both read as 100. Zero is
        // accepted as a real setting, and NaN fails both comparisons and so gives the default.
        return value is >= 0f and <= MaxVolume ? value : DefaultVolume;
    }
}
