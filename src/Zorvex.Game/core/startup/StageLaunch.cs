namespace Zorvex;

/// <summary>
/// A stage asked for on the command line: start-up opens it directly instead of the health notice and the
/// title, as a player who chose it from the title's menus would find it.
/// </summary>
public sealed record StageLaunch(int StageIndex, BattleSettings.PlayMode PlayMode,
    BattleSettings.DifficultyMode Difficulty)
{
    static StageLaunch()
    {
        StaticServices.Register(static () => Requested = null);
    }

    public static StageLaunch? Requested { get; set; }

    /// <summary>Fills the battle settings as the title does for this stage, mode and difficulty.</summary>
    public void ApplyTo(BattleSettings settings)
    {
        settings.stageIdx = StageIndex;
        settings.playMode = PlayMode;
        settings.difficultyMode = Difficulty;
        settings.sequenceType = BattleSettings.SequenceType.SkipCalibraiton;
        settings.showStageIntro = false;
        settings.Immortal = PlayMode is BattleSettings.PlayMode.Arcade or BattleSettings.PlayMode.ViewingShow
            or BattleSettings.PlayMode.TrialDance;
    }
}
