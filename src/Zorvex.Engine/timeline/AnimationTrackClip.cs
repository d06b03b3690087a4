namespace Zorvex.Engine;

/// <summary>
/// An animation clip placed on a track: it starts <see cref="ClipIn"/> seconds into the clip and plays at
/// <see cref="Speed"/>. A looping clip repeats to fill its span; another holds its last pose.
/// </summary>
public sealed class AnimationTrackClip : TimelineClip
{
    public AnimationTrackClip(double start, double duration, AnimationClip clip, double clipIn = 0, float speed = 1f)
        : base(start, duration)
    {
        Clip = clip;
        ClipIn = clipIn;
        Speed = speed;
    }

    public AnimationClip Clip { get; }

    public double ClipIn { get; }

    public float Speed { get; }

    /// <summary>The clip's own time in seconds at a timeline time.</summary>
    public float ClipTimeAt(double time)
    {
        var local = (float)(ClipIn + ((time - Start) * Speed));
        var length = Clip.Length;
        return Clip.Loop ? local - (MathF.Floor(local / length) * length) : Math.Clamp(local, 0f, length);
    }
}
