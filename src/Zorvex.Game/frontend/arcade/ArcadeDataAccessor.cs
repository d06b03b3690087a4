/*
 * Maps an arcade stage to its saved record and to its authored stage data, through two tables
 * indexed by the Stage value. Ratings and found secrets come from static storage reads, while the
 * maxima need the installer to be set.
 */
namespace Zorvex;

/// <summary>Reads the saved records and the stage maxima of the arcade stages for the buttons below it.</summary>
public sealed class ArcadeDataAccessor : Component
{
    /// <summary>
    /// The first entry is -1 because GetStageData takes Arcade from its own field; Koyu uses entry
    /// 5 of the installer's stageData.
    /// </summary>
    public static readonly int[] stageDataIndexTable = { -1, 5 };
    public static readonly int[] storageIndexTable = { (int)Storage.StageIndex.Arcade_01, (int)Storage.StageIndex.Koyu_01 };

    public StageDataInstaller? stageDataInstaller;

    /// <summary>
    /// The first two values index both tables, so their order must match the tables.
    /// </summary>
    public enum Stage
    {
        Arcade = 0,
        Koyu = 1,
        Vodoru = 2,
        ZarkosTibb = 3,
        ZarkosWemi = 4,
        ZarkosRzrz = 5,
    }

    public static int GetStorageIndex(Stage stage) => (int)stage is >= 0 and < 2
        ? storageIndexTable[(int)stage]
        : (int)Storage.StageIndex.Report_01;

    public static int GetStageDataIndex(Stage stage) => (int)stage is >= 0 and < 2 ? stageDataIndexTable[(int)stage] : -1;

    public StageDataInstaller.StageData? GetStageData(Stage stage)
    {
        if (stageDataInstaller is null)
        {
            return null;
        }

        if (stage == Stage.Arcade)
        {
            return stageDataInstaller.arcadeStageData;
        }

        // An index of -1 or one past the array gives null: Koyu needs at least six entries in
        // stageData.
        var index = GetStageDataIndex(stage);
        return index >= 0 && index < stageDataInstaller.stageData.Length ? stageDataInstaller.stageData[index] : null;
    }

    public static int GetViewingRateX10(Stage stage) => Storage.GetReportData(GetStorageIndex(stage)).viewingRateX10;

    public static int GetSecretAcquiredNum(Stage stage) => Storage.GetReportData(GetStorageIndex(stage)).secretMax;

    /// <summary>
    /// Whole percent, unlike the saved rating in tenths; 0 when the stage has no data.
    /// </summary>
    public int GetMaxViewingRate(Stage stage) => GetStageData(stage)?.score.maxViewingRate ?? 0;

    public int GetSecretNum(Stage stage) => GetStageData(stage)?.score.secretNum ?? 0;
}
