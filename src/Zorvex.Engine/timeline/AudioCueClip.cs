namespace Zorvex.Engine;

/// <summary>A named sound cue over a span of an audio-cue track.</summary>
public sealed class AudioCueClip : TimelineClip
{
    public AudioCueClip(double start, double duration, string cue)
        : base(start, duration)
    {
        Cue = cue;
    }

    public string Cue { get; }
}
