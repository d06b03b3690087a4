using Zorvex.Engine;

namespace Zorvex;

/// <summary>A timeline to start on a measure of the music (measure and part id).</summary>
public sealed class TimelineData
{
    /// <summary>A note for people.</summary>
    public string comment = "";

    public TimelineDirector? director;
    public MainMusicSignals.MeasureArg timing;
}
