namespace Zorvex.Content;

/// <summary>
/// Stands in for a sound, font or table that its own tool has not made yet; it carries only its name.
/// </summary>
public sealed record PlaceholderAsset(string Name);
