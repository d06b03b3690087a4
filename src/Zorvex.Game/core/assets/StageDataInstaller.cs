namespace Zorvex;

/// <summary>
/// Binds the authored record of the stage being played: the exhibition's in the exhibition, the arcade's in
/// arcade play, otherwise the record of the current stage index.
/// </summary>
public sealed class StageDataInstaller : IInstaller
{
    public required BattleSettings battleSettings;
    public required StageData[] stageData;
    public required StageData arcadeStageData;
    public required StageData exhibitionStageData;

    public void InstallBindings(Container container)
    {
        if (Config.Data?.playMode == Config.PlayMode.Exhibition)
        {
            container.Bind(new StageRecord(exhibitionStageData));
        }
        else if (battleSettings.playMode == BattleSettings.PlayMode.Arcade)
        {
            container.Bind(new StageRecord(arcadeStageData));
        }
        else if (battleSettings.stageIdx >= 0 && battleSettings.stageIdx < stageData.Length)
        {
            container.Bind(new StageRecord(stageData[battleSettings.stageIdx]));
        }
        else
        {
            Log.Error($"stage data: no record for stage index {battleSettings.stageIdx}");
        }
    }

    /// <summary>The bound copy, as a reference so that it can be injected.</summary>
    public sealed record StageRecord(StageData Data);

    public readonly record struct StageData(
        string label,
        int stageIndex,
        Locator locator,
        CameraSettings cameraSettings,
        ScoreData score);

    public readonly record struct Pose(Vector3 position, Vector3 eulerRotation);

    /// <summary>The stage root's pose and the two players' places below it, in metres.</summary>
    public readonly record struct Locator(Pose rootPosition, Vector3 localPosition_1p, Vector3 localPosition_2p);

    /// <summary>Clip distances in metres.</summary>
    public readonly record struct CameraSettings(float near, float far, Color clearColor, CameraClear clearFlags);

    /// <summary>Ratings in tenths of a percent; one table entry per choreography entry.</summary>
    public readonly record struct ScoreData(
        int initialViewingRate,
        int maxViewingRate,
        int[] partViewingRateTable,
        int secretNum);
}
