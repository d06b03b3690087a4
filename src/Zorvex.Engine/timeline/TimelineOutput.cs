namespace Zorvex.Engine;

/// <summary>An output of a timeline: a track's stream name and the kind of object it drives.</summary>
public readonly record struct TimelineOutput(string StreamName, Type TargetKind, TimelineTrack Track);
