/*
 * Runs game-written behaviours over the spans of a track. Creating the player copies the templates
 * and calls OnCreate on the copies, Evaluate then calls ProcessFrame on those whose clip covers
 * the frame's end time, and Stop calls OnStop. Behaviours and clips are matched by index.
 * Exceptions from these three callbacks are logged one behaviour at a time, so a failing one does
 * not keep its neighbours from running.
 */
namespace Zorvex.Engine;

/// <summary>
/// A track of game-defined clips: each clip's behaviour is copied from its template for every play and driven
/// with the track's binding, which should be a <typeparamref name="TBinding"/> (or a node that carries one).
/// </summary>
public sealed class CustomTrack<TBehaviour, TBinding> : TimelineTrack
    where TBehaviour : TimelineBehaviour
    where TBinding : class
{
    private readonly List<BehaviourClip<TBehaviour>> clips = new();

    public CustomTrack(string streamName)
        : base(streamName)
    {
    }

    public override Type TargetKind => typeof(TBinding);

    public IReadOnlyList<BehaviourClip<TBehaviour>> Clips => clips;

    public override double End => TimelineClip.LatestEnd(clips);

    public CustomTrack<TBehaviour, TBinding> Clip(double start, double duration, TBehaviour template)
    {
        clips.Add(new BehaviourClip<TBehaviour>(start, duration, template));
        return this;
    }

    internal override TrackPlayer CreatePlayer(TimelineDirector director, object? binding) =>
        new BehaviourPlayer(this, director, binding);

    private sealed class BehaviourPlayer : TrackPlayer
    {
        private readonly CustomTrack<TBehaviour, TBinding> track;
        private readonly TimelineBehaviour[] behaviours;

        public BehaviourPlayer(CustomTrack<TBehaviour, TBinding> track, TimelineDirector director, object? binding)
            : base(track, binding)
        {
            this.track = track;
            // Sized once, so a clip added while the timeline plays gets its behaviour only in the
            // next play.
            behaviours = new TimelineBehaviour[track.clips.Count];
            for (var i = 0; i < behaviours.Length; i++)
            {
                behaviours[i] = track.clips[i].Template.Copy();
                // A behaviour whose OnCreate throws stays in the array and still gets ProcessFrame
                // and OnStop, so those must cope with a setup that did not finish.
                Guard(behaviours[i], b => b.OnCreate(director, binding), director);
            }
        }

        public override void Evaluate(TimelineDirector director, double from, double to, bool includeFrom)
        {
            for (var i = 0; i < behaviours.Length; i++)
            {
                var clip = track.clips[i];
                if (!clip.Covers(to, director.Duration))
                {
                    continue;
                }

                var local = to - clip.Start;
                // A clip of no length counts as complete, which avoids 0 / 0 giving NaN. Otherwise
                // a clip at 4 lasting 2 gives local 1 and progress 0.5 at time 5.
                var progress = clip.Duration <= 0 ? 1f : (float)Math.Clamp(local / clip.Duration, 0, 1);
                try
                {
                    // Binding is read here on each call, so a target changed during the play
                    // arrives with the next frame. It is passed on without a check against
                    // TBinding.
                    behaviours[i].ProcessFrame(Binding, local, progress);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, $"{behaviours[i].GetType().Name} on {director.Describe()}");
                }
            }
        }

        public override void Stop()
        {
            // Goes through all the behaviours, including those whose clip the play never reached,
            // so OnStop cannot assume an earlier ProcessFrame.
            foreach (var behaviour in behaviours)
            {
                try
                {
                    behaviour.OnStop();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, behaviour.GetType().Name);
                }
            }
        }

        private static void Guard(TimelineBehaviour behaviour, Action<TimelineBehaviour> call,
            TimelineDirector director)
        {
            try
            {
                call(behaviour);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{behaviour.GetType().Name} on {director.Describe()}");
            }
        }
    }
}
