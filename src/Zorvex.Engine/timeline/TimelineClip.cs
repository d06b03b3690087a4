namespace Zorvex.Engine;

/// <summary>A span of a track, in seconds of the timeline.</summary>
public class TimelineClip
{
    public TimelineClip(double start, double duration)
    {
        if (duration < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "a clip cannot last less than nothing");
        }

        Start = start;
        Duration = duration;
    }

    public double Start { get; }

    public double Duration { get; }

    public double End => Start + Duration;

    /// <summary>The latest end among clips, 0 for none.</summary>
    public static double LatestEnd<T>(List<T> clips)
        where T : TimelineClip
    {
        var end = 0.0;
        foreach (var clip in clips)
        {
            end = Math.Max(end, clip.End);
        }

        return end;
    }

    /// <summary>
    /// Whether the clip covers a time: from its start up to its end, and at its end too when that is the end of
    /// the timeline, so a timeline held at its end keeps its last clips on.
    /// </summary>
    public bool Covers(double time, double timelineDuration) =>
        time >= Start && (time < End || (time <= End && End >= timelineDuration));
}
