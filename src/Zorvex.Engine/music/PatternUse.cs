namespace Zorvex.Engine;

/// <summary>One placement on a part's lane: a pattern (or silence when <see cref="Pattern"/> is null).</summary>
/// <param name="Transpose">Semitones added to every key; drums ignore it.</param>
public sealed record PatternUse(ScorePattern? Pattern, double Beats, int Transpose);
