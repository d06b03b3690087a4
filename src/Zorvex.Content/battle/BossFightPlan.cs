namespace Zorvex.Content;

/// <summary>
/// When the boss does what, in the stage's music: its part, the measures of its twin beam (each lands three
/// measures and one beat later: author a duck there), the measure of its rage and the beat it goes down on.
/// </summary>
public sealed record BossFightPlan(int BossPartId, int[] BeamMeasures, int RageStartMeasure,
    MainMusicSignals.BeatComeArg ForceDie)
{
    public MainMusicSignals.BeatComeArg[] ActionBeats { get; init; } = Array.Empty<MainMusicSignals.BeatComeArg>();

    /// <summary>After this measure the hit stops of frozen attacks last a frame.</summary>
    public int PauseDisabledMeasure { get; init; } = 58;
}
