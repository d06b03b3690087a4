/*
 * Delivers named markers to receivers as playback crosses their times. Marker keeps the list
 * sorted by time, which End relies on and which makes Evaluate send in time order. The player
 * keeps no record of what has fired: the director's from, to and includeFrom alone decide it.
 */
namespace Zorvex.Engine;

/// <summary>
/// Markers sent to the bound receiver, or to every receiver on the bound node, as the time passes them. A marker
/// fires once a play, and again on each loop; a jump of <see cref="TimelineDirector.CurrentTime"/> skips the markers
/// between.
/// </summary>
public sealed class SignalTrack : TimelineTrack
{
    private readonly List<TimelineMarker> markers = new();

    public SignalTrack(string streamName)
        : base(streamName)
    {
    }

    public override Type TargetKind => typeof(ITimelineSignalReceiver);

    public IReadOnlyList<TimelineMarker> Markers => markers;

    public override double End => markers.Count == 0 ? 0 : markers[^1].Time;

    public SignalTrack Marker(double time, string name, object? payload = null)
    {
        // Walks back past later markers only, so markers with equal times keep the order they were
        // added in. Adding 2 to 1 and 3 moves the index from 2 to 1.
        var index = markers.Count;
        while (index > 0 && markers[index - 1].Time > time)
        {
            index--;
        }

        markers.Insert(index, new TimelineMarker(time, name, payload));
        return this;
    }

    internal override TrackPlayer CreatePlayer(TimelineDirector director, object? binding) =>
        new SignalPlayer(this, binding);

    private sealed class SignalPlayer : TrackPlayer
    {
        private readonly SignalTrack track;

        public SignalPlayer(SignalTrack track, object? binding)
            : base(track, binding)
        {
            this.track = track;
        }

        public override void Evaluate(TimelineDirector director, double from, double to, bool includeFrom)
        {
            foreach (var marker in track.markers)
            {
                // The start is left out and the end included, so a marker on a frame boundary
                // fires once: one at 2 fires in the frame 1.98 to 2, not in 2 to 2.02. includeFrom
                // lets a marker at exactly 0 fire on the first frame. A receiver must not add
                // markers to this track from its callback, as that breaks the enumeration.
                if ((marker.Time > from || (includeFrom && marker.Time == from)) && marker.Time <= to)
                {
                    Send(director, marker);
                }
            }
        }

        private void Send(TimelineDirector director, TimelineMarker marker)
        {
            // A live receiver bound directly is the only one called; its node's other components
            // hear nothing.
            if (Binding is ITimelineSignalReceiver receiver and not EngineObject { IsDestroyed: true })
            {
                receiver.OnTimelineSignal(director, marker);
                return;
            }

            var node = NodeOf(Binding);
            if (node is null)
            {
                return;
            }

            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is ITimelineSignalReceiver each && !components[i].IsDestroyed)
                {
                    each.OnTimelineSignal(director, marker);
                }
            }
        }
    }
}
