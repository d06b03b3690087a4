namespace Zorvex.Engine;

/// <summary>
/// A track of a timeline: one output, named by its stream name, that drives the object bound to it. Several
/// tracks may share a stream name. A track's clips and markers are read when a play begins.
/// </summary>
public abstract class TimelineTrack
{
    protected TimelineTrack(string streamName)
    {
        StreamName = streamName;
    }

    public string StreamName { get; }

    /// <summary>The kind of object this track drives when bound.</summary>
    public abstract Type TargetKind { get; }

    /// <summary>A muted track is skipped by every play.</summary>
    public bool Muted { get; set; }

    /// <summary>The time of the track's last clip end or marker, in seconds.</summary>
    public abstract double End { get; }

    internal abstract TrackPlayer CreatePlayer(TimelineDirector director, object? binding);

    public override string ToString() => $"{GetType().Name} {StreamName}";
}
