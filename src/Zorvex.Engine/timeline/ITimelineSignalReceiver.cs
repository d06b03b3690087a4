namespace Zorvex.Engine;

/// <summary>A component that hears the markers of a signal track bound to it or to its node.</summary>
public interface ITimelineSignalReceiver
{
    void OnTimelineSignal(TimelineDirector director, TimelineMarker marker);
}
