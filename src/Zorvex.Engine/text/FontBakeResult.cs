namespace Zorvex.Engine;

/// <summary>A baked font, and the characters that no face in the chain could give it.</summary>
public sealed record FontBakeResult(Font Font, IReadOnlyList<int> Missing);
