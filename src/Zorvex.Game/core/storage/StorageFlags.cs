/*
 * Reads and changes the flag words and costume number of the in-memory record, and passes changes
 * to StorageCore. Single words go through SetWord, which skips the store when nothing changes. The
 * two 128-bit flag sets work differently: the getter hands out the live object, the caller alters
 * it, and the matching save method then writes its four words. Apart from GetProgress and the
 * check built on it, access goes through Record, which creates a zeroed record if none is loaded
 * yet.
 */
namespace Zorvex;

public sealed partial class Storage
{
    /// <summary>
    /// Reads the field directly, so asking before a load gives 0 without creating a record.
    /// </summary>
    public static int GetProgress() => data?.progress ?? 0;

    public static bool SetProgress(int value) => SetWord(ref Record.progress, value, StorageKeys.Progress);

    /// <summary>ORs the flag in; writes and returns true only when the word changed.</summary>
    public static bool UpdateProgressFlag(ProgressFlag flag, bool writeOnUpdate) =>
        SetWord(ref Record.progress, Record.progress | (int)flag, StorageKeys.Progress);

    public static bool CheckProgressFlag(ProgressFlag flag) => BitUtil.Check(GetProgress(), (int)flag);

    public static int GetAchievements() => Record.achievements;

    public static bool SetAchievements(int value) =>
        SetWord(ref Record.achievements, value, StorageKeys.Achievements);

    public static bool UpdateAchievementsFlag(AchievementFlag flag, bool writeOnUpdate) =>
        SetWord(ref Record.achievements, Record.achievements | (int)flag, StorageKeys.Achievements);

    public static int GetDemoFlag() => Record.demo;

    /// <summary>
    /// The index wraps at 32, so 33 tests the same bit as 1, the one with value 2; UpdateDemoFlag
    /// wraps the same way.
    /// </summary>
    public static bool CheckDemoFlag(int index) => BitUtil.Check(Record.demo, 1 << (index % 32));

    public static bool UpdateDemoFlag(int index, bool writeOnUpdate) =>
        SetWord(ref Record.demo, Record.demo | (1 << (index % 32)), StorageKeys.Demo);

    public static int GetUnlockNotice() => Record.unlockNotice;

    public static bool SetUnlockNotice(int value) =>
        SetWord(ref Record.unlockNotice, value, StorageKeys.UnlockNotice);

    public static bool UpdateUnlockNoticeFlag(UnlockNoticeFlag flag, bool writeOnUpdate) =>
        SetWord(ref Record.unlockNotice, Record.unlockNotice | (int)flag, StorageKeys.UnlockNotice);

    public static int GetUnlockMode() => Record.unlockMode;

    public static bool SetUnlockMode(int value) => SetWord(ref Record.unlockMode, value, StorageKeys.UnlockMode);

    public static bool UpdateUnlockModeFlag(UnlockModeFlag flag, bool writeOnUpdate) =>
        SetWord(ref Record.unlockMode, Record.unlockMode | (int)flag, StorageKeys.UnlockMode);

    public static bool CheckUnlockModeFlag(UnlockModeFlag flag) => BitUtil.Check(Record.unlockMode, (int)flag);

    public static int GetCostumeNo() => Record.costumeNo;

    public static bool SetCostumeNo(int value) => SetWord(ref Record.costumeNo, value, StorageKeys.CostumeNo);

    /// <summary>The live flag set; call <see cref="SaveCostumeFlag"/> after changing it.</summary>
    public static BitFlag128 GetCostumeFlag() => Record.costumeFlag;

    public static void SaveCostumeFlag() => WriteFlagWords(Record.costumeFlag, StorageKeys.CostumeFlagPrefix);

    public static BitFlag128 GetNakamazukanFlag() => Record.nakamazukanFlag;

    public static void SaveNakamazukanFlag() =>
        WriteFlagWords(Record.nakamazukanFlag, StorageKeys.NakamaFlagPrefix);

    private static bool SetWord(ref int word, int value, string key)
    {
        // With the word at 5, adding flag 2 gives 7, which is stored and returns true; adding flag
        // 4 leaves 5 and returns false without touching the store.
        if (word == value)
        {
            return false;
        }

        word = value;
        StorageCore.SetInt(key, value);
        return true;
    }

    private static void WriteFlagWords(BitFlag128 flags, string prefix)
    {
        for (var word = 0; word < BitFlag128.ArraySize; word++)
        {
            // The word number ends the key: costume flag 70 is bit 6 of word 2, saved under
            // "cosFlag2". ReadFlagWords builds the same keys on load.
            StorageCore.SetInt(prefix + word, flags.NumArray[word]);
        }
    }
}
