namespace Zorvex.Engine;

/// <summary>
/// An authored sequence of tracks. Its duration is the end of its last clip or marker unless set. One asset can
/// be played by many directors, each with its own bindings.
/// </summary>
public sealed class TimelineAsset
{
    private readonly List<TimelineTrack> tracks = new();
    private double? duration;

    public TimelineAsset(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<TimelineTrack> Tracks => tracks;

    /// <summary>Seconds.</summary>
    public double Duration
    {
        get
        {
            if (duration is { } fixedDuration)
            {
                return fixedDuration;
            }

            var end = 0.0;
            foreach (var track in tracks)
            {
                end = Math.Max(end, track.End);
            }

            return end;
        }
        set => duration = Math.Max(0, value);
    }

    public T Add<T>(T track)
        where T : TimelineTrack
    {
        tracks.Add(track);
        return track;
    }

    public override string ToString() => Name;
}
