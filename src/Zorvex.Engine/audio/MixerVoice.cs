namespace Zorvex.Engine;

/// <summary>
/// The mixing thread's half of an audio source. Levels, pitch and looping are single fields the main thread
/// writes and the mixer reads; everything ordered (play, stop, seek...) arrives as commands. The mixer reports
/// back through a sequence lock, so a report is always read whole.
/// </summary>
internal sealed class MixerVoice
{
    private int reportSequence;
    private int reportSerial;
    private bool reportStarted;
    private bool reportEnded;
    private long reportAnchorFrame;
    private double reportAnchorPosition;
    private double reportSpeed;
    private double reportSegmentStart;
    private long reportSegmentFrame;
    private long reportEndFrame;
    private readonly VoiceAnchors anchors = new();
    private long blockAnchorFrame;
    private double blockAnchorPosition;
    private double blockAnchorSpeed;
    private bool hasBlockAnchor;
    private bool segmentChanged;

    // Written by the main thread.
    public volatile float GainLeft;
    public volatile float GainRight;
    public volatile float TapGain = 1f;
    public volatile float Pitch = 1f;
    public volatile bool Loop;
    public volatile AudioMixerGroup? Group;
    public volatile SourceTap? Tap;

    // Owned by the mixing thread.
    public VoiceState State;
    public AudioClip? Clip;
    public double Position;
    public double SegmentStart;
    public long StartFrame;
    public long SegmentFrame;
    public long EndFrame;
    public double Speed;
    public bool Started;
    public bool Ended;
    public bool PausedWhileScheduled;
    public int AppliedSerial;
    public float AppliedLeft;
    public float AppliedRight;
    public int Slot = -1;

    /// <summary>A new stretch of play begins (start, seek, resume): older blocks no longer place it.</summary>
    public void BeginSegment(long frame)
    {
        SegmentStart = Position;
        SegmentFrame = frame;
        segmentChanged = true;
    }

    /// <summary>Notes where this block's sound begins, for the next report.</summary>
    public void MarkBlock(long frame, double position, double speed)
    {
        blockAnchorFrame = frame;
        blockAnchorPosition = position;
        blockAnchorSpeed = speed;
        hasBlockAnchor = true;
    }

    public void Publish(long anchorFrame, double speed)
    {
        Volatile.Write(ref reportSequence, reportSequence + 1);
        if (segmentChanged)
        {
            anchors.Clear();
            segmentChanged = false;
        }

        if (hasBlockAnchor)
        {
            anchors.Push(blockAnchorFrame, blockAnchorPosition, blockAnchorSpeed);
            hasBlockAnchor = false;
        }

        reportSerial = AppliedSerial;
        reportStarted = Started;
        reportEnded = Ended;
        reportAnchorFrame = anchorFrame;
        reportAnchorPosition = Position;
        reportSpeed = speed;
        reportSegmentStart = SegmentStart;
        reportSegmentFrame = SegmentFrame;
        reportEndFrame = EndFrame;
        Volatile.Write(ref reportSequence, reportSequence + 1);
    }

    /// <summary>Reads the last report whole, its block anchors into <paramref name="into"/> when given;
    /// retries while the mixer is writing one.</summary>
    public VoiceReport ReadReport(VoiceAnchors? into = null)
    {
        var spin = new SpinWait();
        while (true)
        {
            var before = Volatile.Read(ref reportSequence);
            if ((before & 1) == 0)
            {
                var report = new VoiceReport(reportSerial, reportStarted, reportEnded, reportAnchorFrame,
                    reportAnchorPosition, reportSpeed, reportSegmentStart, reportSegmentFrame, reportEndFrame);
                if (into is not null)
                {
                    anchors.CopyTo(into);
                }

                Interlocked.MemoryBarrier();
                if (Volatile.Read(ref reportSequence) == before)
                {
                    return report;
                }
            }

            spin.SpinOnce();
        }
    }
}

internal enum VoiceState : byte
{
    Idle,
    Scheduled,
    Playing,
    Paused,
}
