namespace Zorvex.Content;

/// <summary>
/// What counts as complete for each story record, by save index (0 the tutorial, 1 to 4 the episodes): the
/// rating in tenths of a percent and the number of secrets each episode hides.
/// </summary>
public static class MenuStageMaxima
{
    public static readonly int[] RatingX10 = { 1000, 1000, 1000, 1000, 1000 };

    public static readonly int[] Secrets = { 0, 3, 3, 3, 3 };

    /// <summary>The arcade stage (rated up to 120 %) and, at index 5, the guest show, for the arcade menu.</summary>
    public static StageDataInstaller ArcadeStages()
    {
        var stages = new StageDataInstaller.StageData[6];
        stages[5] = Record("koyu", 5, maxViewingRate: 100, secrets: 3);
        return new StageDataInstaller
        {
            battleSettings = new BattleSettings(),
            stageData = stages,
            arcadeStageData = Record("arcade", 0, maxViewingRate: 120, secrets: 3),
            exhibitionStageData = Record("exhibition", 0, maxViewingRate: 100, secrets: 3),
        };
    }

    private static StageDataInstaller.StageData Record(string label, int stage, int maxViewingRate, int secrets) =>
        new(label, stage, default, default, new StageDataInstaller.ScoreData(0, maxViewingRate, Array.Empty<int>(), secrets));
}
