namespace Zorvex.Engine;

/// <summary>
/// A video drawn by code: a painter that gives the picture for any time, with a frame rate for random access
/// (a frame shows the picture at its start time), a size and an optional sound for <see cref="IVideoSound"/>.
/// </summary>
public sealed class VideoClip
{
    public const double DefaultFrameRate = 30;

    /// <summary>Below a frame by this much still counts as on it, so 1/30 s times 30 is frame 1, not 0.</summary>
    private const double FrameTolerance = 1e-6;

    public VideoClip(
        string name, double lengthSeconds, int width, int height, VideoFramePainter painter,
        double frameRate = DefaultFrameRate, object? sound = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(lengthSeconds);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameRate);
        Name = name;
        LengthSeconds = lengthSeconds;
        Width = width;
        Height = height;
        Painter = painter;
        FrameRate = frameRate;
        Sound = sound;
    }

    public string Name { get; }

    public double LengthSeconds { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Frames a second.</summary>
    public double FrameRate { get; }

    public VideoFramePainter Painter { get; }

    /// <summary>The sound handed to the player's <see cref="IVideoSound"/>, or null for a silent video.</summary>
    public object? Sound { get; }

    /// <summary>Frames from the start to the end; a last partial frame counts.</summary>
    public long FrameCount => (long)Math.Ceiling((LengthSeconds * FrameRate) - FrameTolerance);

    /// <summary>The frame shown at a time, within 0 to the last frame.</summary>
    public long FrameAt(double seconds) =>
        Math.Clamp((long)Math.Floor((seconds * FrameRate) + FrameTolerance), 0, Math.Max(0, FrameCount - 1));

    /// <summary>The start of a frame, in seconds.</summary>
    public double TimeOf(long frame) => frame / FrameRate;
}
