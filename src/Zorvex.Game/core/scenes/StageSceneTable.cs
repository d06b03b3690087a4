/*
 * Looks up a stage's scene names in one array whose row position is the stage index; an index
 * outside the array throws.
 */
namespace Zorvex;

/// <summary>The main scene and the background scene of each stage, by stage index 0 to 5.</summary>
public static class StageSceneTable
{
    /// <summary>
    /// Rows must keep the order of the StageDefines constants: StageIndex_Trial is 4, so it reads
    /// the fifth row, RENZOKU_01 with BG_RENZOKU_01.
    /// </summary>
    public static readonly StageSceneInfo[] stageInfoTable =
    {
        new(SceneAlias.REPORT_01, SceneAlias.BG_01),
        new(SceneAlias.REPORT_02, SceneAlias.BG_02),
        new(SceneAlias.REPORT_03, SceneAlias.BG_03),
        new(SceneAlias.REPORT_04, SceneAlias.BG_04),
        new(SceneAlias.RENZOKU_01, SceneAlias.BG_RENZOKU_01),
        new(SceneAlias.REPORT_KOYU, SceneAlias.BG_KOYU),
    };

    public static string GetMainSceneName(int stageIndex) => stageInfoTable[stageIndex].mainSceneName;

    public static string GetBgSceneName(int stageIndex) => stageInfoTable[stageIndex].bgSceneName;

    public readonly record struct StageSceneInfo(string mainSceneName, string bgSceneName);
}
