/*
 * Turns clip coverage into paired start and stop calls on a sound target. The player compares
 * whether a clip covers the frame's end time with the flag it kept from the frame before, and
 * calls the target only when the two differ. Stop goes through the same flags to end the cues that
 * are still on.
 */
namespace Zorvex.Engine;

/// <summary>
/// Starts each cue on its bound <see cref="IAudioCueTarget"/> when the time enters the cue's clip and stops it
/// when the time leaves, or when the play stops. The sound itself is the target's business.
/// </summary>
public sealed class AudioCueTrack : TimelineTrack
{
    private readonly List<AudioCueClip> clips = new();

    public AudioCueTrack(string streamName)
        : base(streamName)
    {
    }

    public override Type TargetKind => typeof(IAudioCueTarget);

    public IReadOnlyList<AudioCueClip> Clips => clips;

    public override double End => TimelineClip.LatestEnd(clips);

    public AudioCueTrack Cue(double start, double duration, string cue)
    {
        clips.Add(new AudioCueClip(start, duration, cue));
        return this;
    }

    internal override TrackPlayer CreatePlayer(TimelineDirector director, object? binding) =>
        new CuePlayer(this, binding);

    private sealed class CuePlayer : TrackPlayer
    {
        private readonly AudioCueTrack track;
        private readonly bool[] playing;

        public CuePlayer(AudioCueTrack track, object? binding)
            : base(track, binding)
        {
            this.track = track;
            // Flags match clips by index, which holds because Cue only appends. A clip added
            // during a play has no flag and waits for the next play.
            playing = new bool[track.clips.Count];
        }

        public override void Evaluate(TimelineDirector director, double from, double to, bool includeFrom)
        {
            var target = As<IAudioCueTarget>(Binding);
            for (var i = 0; i < playing.Length; i++)
            {
                var clip = track.clips[i];
                var covers = clip.Covers(to, director.Duration);
                if (covers == playing[i])
                {
                    continue;
                }

                // Set before the call, so a target that throws is not asked again on the next
                // frame.
                playing[i] = covers;
                if (covers)
                {
                    // The offset is how far past the clip's start this frame landed: a clip at 2
                    // first covered at 2.03 passes 0.03, and a jump to 3.5 passes 1.5.
                    target?.PlayCue(clip.Cue, to - clip.Start);
                }
                else
                {
                    target?.StopCue(clip.Cue);
                }
            }
        }

        public override void Stop()
        {
            var target = As<IAudioCueTarget>(Binding);
            for (var i = 0; i < playing.Length; i++)
            {
                if (playing[i])
                {
                    playing[i] = false;
                    target?.StopCue(track.clips[i].Cue);
                }
            }
        }
    }
}
