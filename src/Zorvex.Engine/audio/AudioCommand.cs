namespace Zorvex.Engine;

internal enum AudioCommandKind : byte
{
    Attach,
    Detach,
    Play,
    Schedule,
    Stop,
    Pause,
    Unpause,
    Seek,
}

/// <summary>
/// One request from the main thread to the mixing thread. Plain data, copied into a preallocated ring, so sending
/// allocates nothing. <see cref="Serial"/> lets the main thread tell when the mixer has caught up with it.
/// </summary>
internal struct AudioCommand
{
    public AudioCommandKind Kind;
    public MixerVoice Voice;
    public AudioClip? Clip;

    /// <summary>Stream frame at which a scheduled start is due.</summary>
    public long Frame;

    /// <summary>Clip frame to start or seek to.</summary>
    public double Position;

    public int Serial;
}
