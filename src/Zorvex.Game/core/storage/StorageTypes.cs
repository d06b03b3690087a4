/*
 * Defines the data shapes the storage methods work on: plain structs held in the record, the stage
 * numbers that double as report slots, and flag sets in which each member owns one bit. The
 * structs are copied when a getter returns them, so changes must go through the save methods.
 */
namespace Zorvex;

public sealed partial class Storage
{
    /// <summary>
    /// The default value, all zeros, is the cleared state that ClearReportData puts back. A
    /// viewingRateX10 of 255 means 25.5 percent.
    /// </summary>
    public struct Report
    {
        /// <summary>Best audience rating, tenths of a percent.</summary>
        public int viewingRateX10;

        /// <summary>Most secret targets found.</summary>
        public int secretMax;
    }

    /// <summary>Calorie values are thousandths of a kilocalorie.</summary>
    public struct CalorieUserData
    {
        /// <summary>
        /// 12500 stands for 12.5 kcal; an int has room for about 2.1 million kcal.
        /// </summary>
        public int total;
        /// <summary>
        /// Counts only for the day in lastUpdateDay, and is saved together with it.
        /// </summary>
        public int today;
        public int oneDayMax;

        /// <summary>Day number, see <see cref="GetToday()"/>.</summary>
        public int lastUpdateDay;
    }

    /// <summary>
    /// SaveSettingData does not enforce the volume range, so callers must keep to it.
    /// </summary>
    public struct SettingsData
    {
        /// <summary>Volumes run 0 to 100.</summary>
        public float bgmVolume;
        public float seVolume;
        public float voiceVolume;
        public bool vibrationSwitch;
        public bool subtitleSwitch;
        /// <summary>
        /// Below zero means not chosen yet; GetLanguageText replaces it with the caller's default.
        /// </summary>
        public Config.Language textLanguage;
        public Config.Language voiceLanguage;
    }

    /// <summary>
    /// GetReportData casts these numbers to array slots, so renumbering a stage would make it read
    /// another stage's record.
    /// </summary>
    public enum StageIndex
    {
        NotSupported = -1,
        Tutorial = 0,
        Report_01 = 1,
        Report_02 = 2,
        Report_03 = 3,
        Report_04 = 4,
        Renzoku_01 = 5,
        Arcade_01 = 6,
        Koyu_01 = 7,
    }

    /// <summary>
    /// Bits 0 to 17, one per member, so values combine with a bitwise or: CompletedTutorial with
    /// CompletedReport02 gives 5. A new member needs an unused power of two.
    /// </summary>
    [Flags]
    public enum ProgressFlag
    {
        CompletedTutorial = 1,
        CompletedReport01 = 2,
        CompletedReport02 = 4,
        CompletedReport03 = 8,
        CompletedReport04 = 16,
        CompletedArcade = 32,
        CompletedRenzoku00 = 64,
        CompletedRenzoku01 = 128,
        CompletedRenzoku02 = 256,
        CompletedRenzoku03 = 512,
        CompletedViewingShow01 = 1024,
        CompletedViewingShow02 = 2048,
        CompletedViewingShow03 = 4096,
        CompletedViewingShow04 = 8192,
        CompletedZarkoTibb = 16384,
        CompletedZarkoWemi = 32768,
        CompletedZarkoRzrz = 65536,
        CompletedKoyu = 131072,
    }

    /// <summary>
    /// Achievement n sits at bit n - 1, so number 15 is 1 &lt;&lt; 14, or 16384.
    /// </summary>
    [Flags]
    public enum AchievementFlag
    {
        CompletedAchievement01 = 1 << 0,
        CompletedAchievement02 = 1 << 1,
        CompletedAchievement03 = 1 << 2,
        CompletedAchievement04 = 1 << 3,
        CompletedAchievement05 = 1 << 4,
        CompletedAchievement06 = 1 << 5,
        CompletedAchievement07 = 1 << 6,
        CompletedAchievement08 = 1 << 7,
        CompletedAchievement09 = 1 << 8,
        CompletedAchievement10 = 1 << 9,
        CompletedAchievement11 = 1 << 10,
        CompletedAchievement12 = 1 << 11,
        CompletedAchievement13 = 1 << 12,
        CompletedAchievement14 = 1 << 13,
        CompletedAchievement15 = 1 << 14,
    }

    /// <summary>
    /// The bits do not line up with ProgressFlag: report 1 is 1 here and 2 there, so the two sets
    /// cannot be cast into each other.
    /// </summary>
    [Flags]
    public enum UnlockNoticeFlag
    {
        MainMenuUnlocked_Report01 = 1,
        MainMenuUnlocked_Report02 = 2,
        MainMenuUnlocked_Report03 = 4,
        MainMenuUnlocked_Report04 = 8,
        MainMenuUnlocked_Arcade01 = 16,
        MainMenuUnlocked_Arcade02 = 32,
        MainMenuUnlocked_Arcade03 = 64,
        MainMenuUnlocked_Arcade04 = 128,
        MainMenuUnlocked_Trial01 = 256,
        MainMenuUnlocked_Trial02 = 512,
        MainMenuUnlocked_Viewing01 = 1024,
        MainMenuUnlocked_Viewing02 = 2048,
        MainMenuUnlocked_Viewing03 = 4096,
        MainMenuUnlocked_Viewing04 = 8192,
    }

    [Flags]
    public enum UnlockModeFlag
    {
        KoyuConfirmDone = 2,
    }
}
