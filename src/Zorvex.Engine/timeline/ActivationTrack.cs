/*
 * Turns a bound node on or off by whether a clip covers the frame's end time, then leaves it in
 * the state PostPlayback asks for. The track holds the clips, while the player made by
 * CreatePlayer remembers the node it drives and the state it found it in. Evaluate reads the
 * binding afresh, so when another node is bound, the old one is handed back before the new one is
 * taken.
 */
namespace Zorvex.Engine;

/// <summary>Keeps its bound node active while one of its clips covers the time, and inactive otherwise.</summary>
public sealed class ActivationTrack : TimelineTrack
{
    private readonly List<TimelineClip> clips = new();

    public ActivationTrack(string streamName)
        : base(streamName)
    {
    }

    public override Type TargetKind => typeof(Node);

    public ActivationPostPlayback PostPlayback { get; set; }

    public IReadOnlyList<TimelineClip> Clips => clips;

    public override double End => TimelineClip.LatestEnd(clips);

    public ActivationTrack Active(double start, double duration)
    {
        clips.Add(new TimelineClip(start, duration));
        return this;
    }

    internal override TrackPlayer CreatePlayer(TimelineDirector director, object? binding) =>
        new ActivationPlayer(this, binding);

    private sealed class ActivationPlayer : TrackPlayer
    {
        private readonly ActivationTrack track;
        private Node? touched;
        private bool wasActive;

        public ActivationPlayer(ActivationTrack track, object? binding)
            : base(track, binding)
        {
            this.track = track;
        }

        public override void Evaluate(TimelineDirector director, double from, double to, bool includeFrom)
        {
            var node = NodeOf(Binding);
            if (node is null)
            {
                return;
            }

            // The state must be read before SetActive below runs, or the track's own value would
            // be recorded. Later frames on the same node skip this and keep the first reading.
            if (!ReferenceEquals(node, touched))
            {
                Restore();
                touched = node;
                wasActive = node.ActiveSelf;
            }

            // Clips may overlap and need no order, as one that covers the time is enough. With
            // clips 0 to 2 and 5 to 6, time 3 gives inactive.
            var active = false;
            foreach (var clip in track.clips)
            {
                active |= clip.Covers(to, director.Duration);
            }

            node.SetActive(active);
        }

        public override void Stop() => Restore();

        private void Restore()
        {
            if (!touched.IsAlive())
            {
                return;
            }

            // LeaveAsIs matches no case, so the node keeps what the last frame set.
            switch (track.PostPlayback)
            {
                case ActivationPostPlayback.Revert:
                    touched.SetActive(wasActive);
                    break;
                case ActivationPostPlayback.Active:
                    touched.SetActive(true);
                    break;
                case ActivationPostPlayback.Inactive:
                    touched.SetActive(false);
                    break;
            }

            touched = null;
        }
    }
}
