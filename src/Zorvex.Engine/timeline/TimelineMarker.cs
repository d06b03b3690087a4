namespace Zorvex.Engine;

/// <summary>A moment of a signal track, in seconds, with a name and an optional payload for its receivers.</summary>
public sealed record TimelineMarker(double Time, string Name, object? Payload = null);
