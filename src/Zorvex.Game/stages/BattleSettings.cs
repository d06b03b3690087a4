namespace Zorvex;

/// <summary>
/// Which stage is about to be or is being played, how it was reached, in which mode and at which difficulty,
/// and the test switches. One instance for the process, bound at start-up; fields start at zero.
/// </summary>
public sealed class BattleSettings
{
    /// <summary>Losing the last life raises no death, and a failed final beam does not end the stage.</summary>
    public bool Immortal;

    /// <summary>A missed turn costs no life; the result neither saves records nor checks achievements.</summary>
    public bool Invincible;

    /// <summary>-1 none, 0 to 3 the reports, 4 the continuous stage, 5 the guest stage.</summary>
    public int stageIdx;

    public bool showStageIntro;
    public bool returnToOption;
    public SequenceType sequenceType;
    public PlayMode playMode;
    public DifficultyMode difficultyMode;

    public enum SequenceType
    {
        ViaTutorial = 0,
        SkipTutorial = 1,
        SkipCalibraiton = 2,
    }

    public enum PlayMode
    {
        Story = 0,
        Arcade = 1,
        ViewingShow = 2,
        ExtraChara = 3,
        TrialDance = 4,
        Koyu = 5,
    }

    public enum DifficultyMode
    {
        Normal = 0,
        Hard = 1,
    }

    /// <summary>The dance plays itself: a viewing show, or any stage while capturing video.</summary>
    public bool IsAutoPlayMode() =>
        playMode == PlayMode.ViewingShow || Config.Data?.playMode == Config.PlayMode.VideoCapture;
}
