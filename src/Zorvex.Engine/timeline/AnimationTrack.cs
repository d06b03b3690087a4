namespace Zorvex.Engine;

/// <summary>
/// Plays clips on the bound animator's node (or a bound node) after the animators have run, so it overrides
/// what they wrote for the values its clips drive. Where two clips overlap, the earlier fades into the later
/// across the overlap. Outside its clips the track writes nothing.
/// </summary>
public sealed class AnimationTrack : TimelineTrack
{
    private readonly List<AnimationTrackClip> clips = new();

    public AnimationTrack(string streamName)
        : base(streamName)
    {
    }

    public override Type TargetKind => typeof(Animator);

    public IReadOnlyList<AnimationTrackClip> Clips => clips;

    public override double End => TimelineClip.LatestEnd(clips);

    public AnimationTrack Clip(double start, double duration, AnimationClip clip, double clipIn = 0, float speed = 1f)
    {
        var index = clips.Count;
        while (index > 0 && clips[index - 1].Start > start)
        {
            index--;
        }

        clips.Insert(index, new AnimationTrackClip(start, duration, clip, clipIn, speed));
        return this;
    }

    internal override TrackPlayer CreatePlayer(TimelineDirector director, object? binding) =>
        new AnimationPlayer(this, binding);

    private sealed class AnimationPlayer : TrackPlayer
    {
        private readonly AnimationTrack track;
        private PoseBuffer? pose;

        public AnimationPlayer(AnimationTrack track, object? binding)
            : base(track, binding)
        {
            this.track = track;
        }

        public override void Evaluate(TimelineDirector director, double from, double to, bool includeFrom)
        {
        }

        public override void ApplyAnimation(double time, double duration)
        {
            var root = NodeOf(Binding);
            if (root is null)
            {
                return;
            }

            if (pose is null || !ReferenceEquals(pose.Root, root))
            {
                pose = new PoseBuffer(root);
            }

            pose.BeginFromCurrent();
            pose.BeginLayer();
            var any = false;
            for (var i = 0; i < track.clips.Count; i++)
            {
                var clip = track.clips[i];
                if (!clip.Covers(time, duration))
                {
                    continue;
                }

                any = true;
                pose.Bind(clip.Clip, false).Sample(pose, clip.ClipTimeAt(time), Weight(i, time, duration));
            }

            if (any)
            {
                pose.EndLayer(1f);
                pose.Write();
            }
        }

        /// <summary>Full weight, except where a later clip overlaps this one: there it fades out linearly.</summary>
        private float Weight(int index, double time, double duration)
        {
            var clip = track.clips[index];
            if (index + 1 < track.clips.Count)
            {
                var later = track.clips[index + 1];
                if (later.Covers(time, duration) && clip.End > later.Start)
                {
                    return (float)Math.Clamp((clip.End - time) / (clip.End - later.Start), 0, 1);
                }
            }

            if (index > 0)
            {
                var earlier = track.clips[index - 1];
                if (earlier.Covers(time, duration) && earlier.End > clip.Start)
                {
                    return (float)Math.Clamp((time - clip.Start) / (earlier.End - clip.Start), 0, 1);
                }
            }

            return 1f;
        }
    }
}
