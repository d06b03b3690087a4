/*
 * Keeps the player's reports, calorie counts, active user and settings in two places: the
 * in-memory Record, which the getters answer from, and StorageCore, which takes the same values
 * under keys from StorageKeys. The save methods compare new values with Record, not with the
 * stored keys, so Record has to hold the saved state before they are called. Best values only
 * grow, while settings and the current day are plainly overwritten.
 */
namespace Zorvex;

public sealed partial class Storage
{
    /// <summary>
    /// Report is a struct, so the caller receives a copy, and changing it leaves the record as it
    /// was.
    /// </summary>
    public static Report GetReportData(int slot) => Record.reportData[slot];

    /// <summary>
    /// The enum's number is the slot: Report_02 reads slot 2. NotSupported is -1 and has no slot,
    /// so callers must rule it out first.
    /// </summary>
    public static Report GetReportData(StageIndex stage) => GetReportData((int)stage);

    /// <summary>
    /// Each stored value becomes the larger of stored and given; a key is written only when it grows.
    /// </summary>
    public static void SaveReportData(int slot, int viewingRateX10, int secretMax)
    {
        // The ref local points into the array; with a plain copy the new values would never reach
        // the record.
        ref var report = ref Record.reportData[slot];
        // The two values are judged apart: with 125 and 3 stored, a call with 130 and 2 writes
        // only the rating.
        if (viewingRateX10 > report.viewingRateX10)
        {
            report.viewingRateX10 = viewingRateX10;
            StorageCore.SetInt(StorageKeys.ViewingRate(slot), viewingRateX10);
        }

        if (secretMax > report.secretMax)
        {
            report.secretMax = secretMax;
            StorageCore.SetInt(StorageKeys.SecretMax(slot), secretMax);
        }
    }

    /// <summary>
    /// Writes zeros directly, because SaveReportData accepts only larger values and could not lower
    /// a record.
    /// </summary>
    public static void ClearReportData()
    {
        for (var slot = 0; slot < ReportMax; slot++)
        {
            Record.reportData[slot] = default;
            StorageCore.SetInt(StorageKeys.ViewingRate(slot), 0);
            StorageCore.SetInt(StorageKeys.SecretMax(slot), 0);
        }
    }

    public static CalorieUserData GetCalorieUserData(int user) => Record.calorieUserData[user];

    /// <summary>Total and best day only grow; today and its day number are always written.</summary>
    public static void SaveCalorieUserData(int user, int total, int today, int oneDayMax, int day)
    {
        ref var calories = ref Record.calorieUserData[user];
        if (total > calories.total)
        {
            calories.total = total;
            StorageCore.SetInt(StorageKeys.Total(user), total);
        }

        if (oneDayMax > calories.oneDayMax)
        {
            calories.oneDayMax = oneDayMax;
            StorageCore.SetInt(StorageKeys.OneDayMax(user), oneDayMax);
        }

        // No comparison here: today's count belongs to the given day and may be smaller than the
        // one before it, so the number and its day are written together.
        calories.today = today;
        StorageCore.SetInt(StorageKeys.Today(user), today);
        calories.lastUpdateDay = day;
        StorageCore.SetInt(StorageKeys.Day(user), day);
    }

    /// <summary>Deletes the user's keys; the record keeps the old values until the next <see cref="Load"/>.</summary>
    public static void ClearCalorieUserData(int user)
    {
        StorageCore.DeleteKey(StorageKeys.Day(user));
        StorageCore.DeleteKey(StorageKeys.OneDayMax(user));
        StorageCore.DeleteKey(StorageKeys.Today(user));
        StorageCore.DeleteKey(StorageKeys.Total(user));
    }

    public static int GetActiveUserIndex() => Record.activeUserIndex;

    public static void SetActiveUserIndex(int user)
    {
        // Choosing the user who is already active costs no write.
        if (Record.activeUserIndex != user)
        {
            Record.activeUserIndex = user;
            StorageCore.SetInt(StorageKeys.ActiveUser, user);
        }
    }

    public static SettingsData GetSettingData() => Record.settingsData;

    /// <summary>
    /// Lets the shorter overload handle volumes and switches, then stores the languages as their
    /// enum numbers.
    /// </summary>
    public static void SaveSettingData(float bgmVolume, float seVolume, float voiceVolume, bool vibration,
        bool subtitle, Config.Language textLanguage, Config.Language voiceLanguage)
    {
        SaveSettingData(bgmVolume, seVolume, voiceVolume, vibration, subtitle);
        Record.settingsData.textLanguage = textLanguage;
        Record.settingsData.voiceLanguage = voiceLanguage;
        StorageCore.SetInt(StorageKeys.TextLanguage, (int)textLanguage);
        StorageCore.SetInt(StorageKeys.VoiceLanguage, (int)voiceLanguage);
    }

    /// <summary>
    /// Leaves both languages untouched. Every value is written on each call, changed or not, and
    /// nothing is clamped.
    /// </summary>
    public static void SaveSettingData(float bgmVolume, float seVolume, float voiceVolume, bool vibration,
        bool subtitle)
    {
        ref var settings = ref Record.settingsData;
        settings.bgmVolume = bgmVolume;
        settings.seVolume = seVolume;
        settings.voiceVolume = voiceVolume;
        settings.vibrationSwitch = vibration;
        settings.subtitleSwitch = subtitle;
        StorageCore.SetFloat(StorageKeys.BgmVolume, bgmVolume);
        StorageCore.SetFloat(StorageKeys.SeVolume, seVolume);
        StorageCore.SetFloat(StorageKeys.VoiceVolume, voiceVolume);
        StorageCore.SetBool(StorageKeys.VibrationSwitch, vibration);
        StorageCore.SetBool(StorageKeys.SubtitleSwitch, subtitle);
    }

    /// <summary>
    /// A negative language means none is chosen yet. The default then goes into the record but not
    /// into StorageCore, so later calls in the same session return that first default even when
    /// they pass another.
    /// </summary>
    public static Config.Language GetLanguageText(Config.Language defaultText)
    {
        if (Record.settingsData.textLanguage < 0)
        {
            Record.settingsData.textLanguage = defaultText;
        }

        return Record.settingsData.textLanguage;
    }

    /// <summary>
    /// Works like GetLanguageText on its own field, so voice and text can settle on different
    /// languages.
    /// </summary>
    public static Config.Language GetLanguageVoice(Config.Language defaultVoice)
    {
        if (Record.settingsData.voiceLanguage < 0)
        {
            Record.settingsData.voiceLanguage = defaultVoice;
        }

        return Record.settingsData.voiceLanguage;
    }
}
