namespace Zorvex.Engine;

/// <summary>
/// What the mixer last said about a voice: the clip position at a stream frame and the rate it moves at, so the
/// main thread can place the source between buffers. All frames are output frames; positions are clip frames.
/// </summary>
internal readonly struct VoiceReport
{
    public VoiceReport(int serial, bool started, bool ended, long anchorFrame, double anchorPosition, double speed,
        double segmentStart, long segmentFrame, long endFrame)
    {
        Serial = serial;
        Started = started;
        Ended = ended;
        AnchorFrame = anchorFrame;
        AnchorPosition = anchorPosition;
        Speed = speed;
        SegmentStart = segmentStart;
        SegmentFrame = segmentFrame;
        EndFrame = endFrame;
    }

    /// <summary>The last command the mixer applied to this voice.</summary>
    public int Serial { get; }

    /// <summary>Sound has begun: a scheduled start has come, or play began at once.</summary>
    public bool Started { get; }

    /// <summary>The clip ran out (not looping) at <see cref="EndFrame"/>.</summary>
    public bool Ended { get; }

    public long AnchorFrame { get; }

    public double AnchorPosition { get; }

    /// <summary>Clip frames per output frame; 0 while paused.</summary>
    public double Speed { get; }

    /// <summary>Where the current stretch of continuous play began, in clip frames.</summary>
    public double SegmentStart { get; }

    /// <summary>The stream frame at which that stretch began.</summary>
    public long SegmentFrame { get; }

    public long EndFrame { get; }
}
