namespace Zorvex.Engine;

/// <summary>A music piece as a score file writes it: tracks, patterns, and parts in playing order.</summary>
public sealed record Score(
    string Name,
    string Key,
    IReadOnlyList<ScoreTrack> Tracks,
    IReadOnlyDictionary<string, ScorePattern> Patterns,
    IReadOnlyList<ScorePart> Parts)
{
    public ScorePart? FindPart(string name) => Parts.FirstOrDefault(part => part.Name == name);
}
