namespace Zorvex.Engine;

/// <summary>A phrase written once for one track and placed, repeated or transposed, by the parts.</summary>
public sealed record ScorePattern(string Name, string Track, double Beats, IReadOnlyList<ScoreNote> Notes);
