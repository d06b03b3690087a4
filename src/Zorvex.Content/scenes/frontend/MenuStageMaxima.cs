namespace Zorvex.Content;

/// <summary>
/// What counts as complete for each story record, by save index (0 the tutorial, 1 to 4 the episodes): the
/// rating in tenths of a percent and the number of secrets each episode hides, taken from the stages' own data.
/// Episodes still to come count as complete at a full rating with no secrets.
/// </summary>
public static class MenuStageMaxima
{
    private const int FullRatingX10 = 1000;

    private static readonly StageDataInstaller.StageData?[] Stages = { null, Report01Stage.Data, null, null, null };

    public static int[] RatingX10 => Stages
        .Select(stage => stage is { } data ? data.score.maxViewingRate * 10 : FullRatingX10)
        .ToArray();

    public static int[] Secrets => Stages.Select(stage => stage?.score.secretNum ?? 0).ToArray();

    /// <summary>The arcade plays the first episode's stage; the guest show is listed at index 5.</summary>
    public static StageDataInstaller ArcadeStages()
    {
        var stages = new StageDataInstaller.StageData[6];
        stages[5] = Record("koyu", StageDefines.StageIndex_Koyu, maxViewingRate: 100, secrets: 0);
        return new StageDataInstaller
        {
            battleSettings = new BattleSettings(),
            stageData = stages,
            arcadeStageData = Report01Stage.Data,
            exhibitionStageData = Report01Stage.Data,
        };
    }

    private static StageDataInstaller.StageData Record(string label, int stage, int maxViewingRate, int secrets) =>
        new(label, stage, default, default, new StageDataInstaller.ScoreData(0, maxViewingRate, Array.Empty<int>(), secrets));
}
