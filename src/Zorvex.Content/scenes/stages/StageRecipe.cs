namespace Zorvex.Content;

/// <summary>
/// What makes one stage: its index, music, choreography, where the players and the cast stand, when it ends and
/// how it opens. The stage's own scene adds its set pieces and battle on top of what this composes.
/// </summary>
public sealed record StageRecipe
{
    public required int StageIndex { get; init; }

    /// <summary>The score's name, which also names the baked music folder.</summary>
    public required string ScoreName { get; init; }

    /// <summary>The choreography files' stage name ("stage1" for stage1.normal.choreo).</summary>
    public required string ChoreographyName { get; init; }

    public required StageDataInstaller.StageData Data { get; init; }

    /// <summary>The measure that ends the stage and the viewing show's own, if it has one.</summary>
    public required MainMusicSignals.MeasureArg ResultMeasure { get; init; }

    public MainMusicSignals.MeasureArg? ViewingMeasure { get; init; }

    /// <summary>The early beat on which the host strikes her finishing pose.</summary>
    public required MainMusicSignals.BeatComeArg FinishPoseBeat { get; init; }

    /// <summary>Message ids of the title card's two lines.</summary>
    public required string TitleKey { get; init; }

    public string SubtitleKey { get; init; } = "";

    /// <summary>Real seconds between the last life lost and the game-over menu, for parts that want longer.</summary>
    public GameOverSceneWaitController.SpecificEndWaitTime[] GameOverWaits { get; init; } = [];

    /// <summary>From this part on the last life is never lost; -1 for none.</summary>
    public int BlockDiePartId { get; init; } = -1;

    /// <summary>World places of the host and the caller, metres, and the way each faces, degrees of yaw.</summary>
    public Vector3 HostPosition { get; init; } = new(-1.35f, 0f, 2.8f);

    public float HostYaw { get; init; } = 162f;

    public Vector3 CallerPosition { get; init; } = new(0.25f, 0f, 3.0f);

    public float CallerYaw { get; init; } = 180f;

    /// <summary>Where the monitor floats, metres.</summary>
    public Vector3 MonitorPosition { get; init; } = new(1.55f, 1.95f, 3.2f);

    /// <summary>The host's voiced lines and the measures she speaks them on.</summary>
    public StageHostTalk.Cue[] HostLines { get; init; } = [];

    /// <summary>The announcer's line over the title card, by its clip's name; empty for none.</summary>
    public string TitleVoice { get; init; } = "";

    /// <summary>The measure on which the auto-play dancers step in (heard time).</summary>
    public MainMusicSignals.MeasureArg AutoPlayAppears { get; init; } = new() { measure = 0, id = 1 };

    /// <summary>A stretch of slow motion between two measures (heard time), and its time scale; none when null.</summary>
    public (MainMusicSignals.MeasureArg From, MainMusicSignals.MeasureArg To, float Scale)? SlowMotion { get; init; }

    /// <summary>Whether the first story play shows the game-over warning first.</summary>
    public bool HasGameOverWarning { get; init; }
}
