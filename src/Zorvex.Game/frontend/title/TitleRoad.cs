namespace Zorvex;

/// <summary>Where the title leads for a choice taken in its menu: a scene with its background, or a stage.</summary>
public readonly record struct TitleRoad(string? Scene, string? Background, bool LoadsStage)
{
    public static readonly TitleRoad Nowhere = new(null, null, false);

    /// <summary>
    /// The next step for a completed choice. The first intro road always sets <c>showStageIntro</c> before it is
    /// asked, so a mode left over from another road never sends the intro room down its after-stage path.
    /// </summary>
    public static TitleRoad For(SelectMenuSignals.BeginSceneTransition.GameMode mode, BattleSettings settings,
        Config.PlayMode configured)
    {
        switch (mode)
        {
            case SelectMenuSignals.BeginSceneTransition.GameMode.GamePlay:
                return ForGamePlay(settings, configured);
            case SelectMenuSignals.BeginSceneTransition.GameMode.Options:
                return new TitleRoad(SceneAlias.OPTION, null, false);
            case SelectMenuSignals.BeginSceneTransition.GameMode.NakamaZukan:
                return new TitleRoad(SceneAlias.NAKAMAZUKAN, SceneAlias.BG_NAKAMAZUKAN, false);
            case SelectMenuSignals.BeginSceneTransition.GameMode.CostumeRoom:
                return new TitleRoad(SceneAlias.COSTUMEROOM, SceneAlias.COSTUMEROOM_BG, false);
            default:
                return Nowhere;
        }
    }

    private static TitleRoad ForGamePlay(BattleSettings settings, Config.PlayMode configured)
    {
        if (settings.sequenceType == BattleSettings.SequenceType.SkipCalibraiton && settings.stageIdx >= 0)
        {
            return settings.showStageIntro && configured != Config.PlayMode.VideoCapture
                ? new TitleRoad(SceneAlias.RESULT, SceneAlias.BG_RESULT, false)
                : new TitleRoad(null, null, true);
        }

        if (configured == Config.PlayMode.Production && settings.sequenceType == BattleSettings.SequenceType.ViaTutorial)
        {
            settings.showStageIntro = true;
            return new TitleRoad(SceneAlias.RESULT, SceneAlias.BG_RESULT, false);
        }

        return new TitleRoad(SceneAlias.CALIBRATION, null, false);
    }
}
