namespace Zorvex.Playtest;

/// <summary>Report 1 from launch to its result, in story, hard, arcade and the viewing show.</summary>
public static class Report1Roads
{
    /// <summary>The episode's length with its opening, simulated seconds.</summary>
    private const double LengthSeconds = 260.0;

    public static StageRoad Story() => new("report1", "report 1 in story, from launch to the result", 0,
        LengthSeconds);

    public static StageRoad Hard() => new("report1-hard", "report 1 in hard mode", 0, LengthSeconds,
        difficulty: BattleSettings.DifficultyMode.Hard);

    public static StageRoad Arcade() => new("report1-arcade", "report 1 in arcade play", 0, LengthSeconds,
        BattleSettings.PlayMode.Arcade);

    public static StageRoad Viewing() => new("report1-viewing", "report 1 as a viewing show, dancing by itself", 0,
        LengthSeconds, BattleSettings.PlayMode.ViewingShow);
}
