namespace Zorvex;

/// <summary>Tables that turn stage indices, achievement ids and menu notices into save-file flag bits.</summary>
public static class SaveDataUtil
{
    public static readonly Storage.AchievementFlag[] achievementIDToAchievementFlagTable =
        Enumerable.Range(0, 15).Select(static id => (Storage.AchievementFlag)(1 << id)).ToArray();

    public static readonly Storage.UnlockNoticeFlag[] intToUnlockNoticeFlagTable =
        Enum.GetValues<Storage.UnlockNoticeFlag>();

    /// <summary>By stage index of <see cref="StageDefines"/>, 0 to 5.</summary>
    public static readonly Storage.ProgressFlag[] stageIndexToCompleteProgressFlagTable =
    {
        Storage.ProgressFlag.CompletedReport01,
        Storage.ProgressFlag.CompletedReport02,
        Storage.ProgressFlag.CompletedReport03,
        Storage.ProgressFlag.CompletedReport04,
        Storage.ProgressFlag.CompletedRenzoku00,
        Storage.ProgressFlag.CompletedKoyu,
    };

    public static readonly (Storage.ProgressFlag checkFlag, int reportNo)[] availableReportFlags =
    {
        (Storage.ProgressFlag.CompletedReport04, 5),
        (Storage.ProgressFlag.CompletedReport03, 4),
        (Storage.ProgressFlag.CompletedReport02, 3),
        (Storage.ProgressFlag.CompletedReport01, 2),
        (Storage.ProgressFlag.CompletedTutorial, 1),
    };

    public static Storage.ProgressFlag ConvStageIndexToCompleteProgressFlag(int stageIndex) =>
        stageIndexToCompleteProgressFlagTable[stageIndex];

    /// <summary>The highest report the progress opens, 1 to 5, or 0 before the tutorial is done.</summary>
    public static int GetMaxAvailableReportNo()
    {
        foreach (var (checkFlag, reportNo) in availableReportFlags)
        {
            if (Storage.CheckProgressFlag(checkFlag))
            {
                return reportNo;
            }
        }

        return 0;
    }
}
