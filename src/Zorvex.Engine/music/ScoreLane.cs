namespace Zorvex.Engine;

/// <summary>What one track plays through a part, placement after placement.</summary>
public sealed record ScoreLane(ScoreTrack Track, IReadOnlyList<PatternUse> Uses);
