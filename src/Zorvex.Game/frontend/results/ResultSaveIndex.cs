namespace Zorvex;

/// <summary>
/// Which save slot a stage's records go to: the stage data's own index when the scene has one, else the slot
/// the stage index names (reports 1 to 4, the continuous stage, the arcade and the guest stage).
/// </summary>
public static class ResultSaveIndex
{
    /// <summary>Hard-mode records sit this far above the story slot.</summary>
    public const int HardOffset = 10;

    private static readonly Storage.StageIndex[] ByStageIdx =
    {
        Storage.StageIndex.Report_01, Storage.StageIndex.Report_02, Storage.StageIndex.Report_03,
        Storage.StageIndex.Report_04, Storage.StageIndex.Renzoku_01, Storage.StageIndex.Koyu_01,
    };

    public static int Of(BattleSettings settings, StageDataInstaller.StageData? stageData)
    {
        if (stageData is { } data)
        {
            return data.stageIndex;
        }

        if (settings.playMode == BattleSettings.PlayMode.Arcade)
        {
            return (int)Storage.StageIndex.Arcade_01;
        }

        return settings.stageIdx >= 0 && settings.stageIdx < ByStageIdx.Length
            ? (int)ByStageIdx[settings.stageIdx]
            : (int)Storage.StageIndex.NotSupported;
    }
}
