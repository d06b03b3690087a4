namespace Zorvex.Engine;

/// <summary>
/// Plays a <see cref="VideoClip"/> into a texture: <see cref="TargetTexture"/> when set, otherwise a texture of
/// the clip's size put on <see cref="TargetRenderer"/>'s own material copy under <see cref="TargetProperty"/>.
/// Like a decoder, it answers on a later frame: preparing shows the first picture at the player's next update,
/// a seek completes there with <see cref="SeekCompleted"/>. Time runs on unscaled seconds times
/// <see cref="PlaybackSpeed"/>, so game slow motion reaches a video only through its speed. The sound plays
/// only at speed 1 and is kept at the picture's time. Disabling the player stops it.
/// </summary>
public sealed class VideoPlayer : Component
{
    public const string MainTextureProperty = "_MainTex";

    private VideoClip? clip;
    private Texture2D? ownTexture;
    private double time;
    private double pendingSeek = double.NaN;
    private long seekAskedFrame;
    private long prepareAskedFrame = -1;
    private bool playWhenPrepared;
    private double playbackSpeed = 1;

    /// <summary>The clip to play; changing it stops the player.</summary>
    public VideoClip? Clip
    {
        get => clip;
        set
        {
            if (!ReferenceEquals(clip, value))
            {
                Stop();
                clip = value;
            }
        }
    }

    /// <summary>Painted into directly, whatever its size, when set.</summary>
    public Texture2D? TargetTexture { get; set; }

    public Renderer? TargetRenderer { get; set; }

    public string TargetProperty { get; set; } = MainTextureProperty;

    public IVideoSound? Sound { get; set; }

    /// <summary>At the end, go on from the start, raising <see cref="EndReached"/> each time, not stop.</summary>
    public bool IsLooping { get; set; }

    /// <summary>1 is normal speed; 0 holds the picture. Never negative.</summary>
    public double PlaybackSpeed
    {
        get => playbackSpeed;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            var wasAudible = IsAudible;
            playbackSpeed = value;
            SyncSound(wasAudible);
        }
    }

    public bool IsPrepared { get; private set; }

    public bool IsPreparing => prepareAskedFrame >= 0;

    /// <summary>True while pictures advance: from the first prepared update after <see cref="Play"/>.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused => IsPrepared && !IsPlaying && !playWhenPrepared;

    public bool IsSeeking => !double.IsNaN(pendingSeek);

    /// <summary>Seconds into the clip; reads the target of a seek in progress. Setting it seeks.</summary>
    public double ClipTime
    {
        get => IsSeeking ? pendingSeek : time;
        set => Seek(value);
    }

    /// <summary>The frame on the target, or -1 before the first picture.</summary>
    public long Frame { get; private set; } = -1;

    /// <summary>The texture pictures go to: the target texture or the player's own.</summary>
    public Texture2D? Texture => TargetTexture ?? ownTexture;

    public double Length => clip?.LengthSeconds ?? 0;

    public event Action<VideoPlayer>? Prepared;

    public event Action<VideoPlayer>? PlaybackStarted;

    public event Action<VideoPlayer>? SeekCompleted;

    /// <summary>Raised on reaching the end: each loop when looping, else once, as playback stops there.</summary>
    public event Action<VideoPlayer>? EndReached;

    private bool IsAudible => IsPlaying && playbackSpeed == 1 && clip?.Sound is not null && Sound is not null;

    /// <summary>Readies the first picture, at the player's next update in a later frame.</summary>
    public void Prepare()
    {
        if (clip is null)
        {
            Log.Once(LogLevel.Warning, "video-no-clip:" + Describe(), $"video player {Describe()} has no clip");
            return;
        }

        if (!IsPrepared && !IsPreparing)
        {
            prepareAskedFrame = World.Time.FrameCount;
        }
    }

    /// <summary>Plays from the current time, preparing first when needed; at the end, plays from the start.</summary>
    public void Play()
    {
        if (IsPlaying)
        {
            return;
        }

        if (!IsPrepared)
        {
            playWhenPrepared = clip is not null;
            Prepare();
            return;
        }

        if (time >= Length && !IsSeeking)
        {
            time = 0;
        }

        Begin();
    }

    public void Pause()
    {
        var wasAudible = IsAudible;
        playWhenPrepared = false;
        IsPlaying = false;
        SyncSound(wasAudible);
    }

    /// <summary>Stops, back at the start and unprepared; the target keeps its last picture.</summary>
    public void Stop()
    {
        if (IsPlaying || IsPrepared || IsPreparing)
        {
            Sound?.Stop();
        }

        IsPlaying = false;
        IsPrepared = false;
        playWhenPrepared = false;
        prepareAskedFrame = -1;
        pendingSeek = double.NaN;
        time = 0;
        Frame = -1;
    }

    /// <summary>
    /// Moves to a time, clamped to the clip. The picture and <see cref="SeekCompleted"/> come at the player's
    /// update in a later frame, once it is prepared; pictures do not advance until then.
    /// </summary>
    public void Seek(double seconds)
    {
        pendingSeek = Math.Clamp(seconds, 0, Length);
        seekAskedFrame = World.Time.FrameCount;
        if (IsAudible)
        {
            Sound!.SetTime(pendingSeek);
        }
    }

    public void SeekToFrame(long frame) => Seek(clip?.TimeOf(frame) ?? 0);

    protected internal override void OnDisable() => Stop();

    protected internal override void Update()
    {
        var frame = World.Time.FrameCount;
        if (IsPreparing)
        {
            // The first picture takes this update; time starts to run at the next one.
            if (frame > prepareAskedFrame)
            {
                FinishPrepare();
            }

            return;
        }

        if (!IsPrepared)
        {
            return;
        }

        if (IsSeeking)
        {
            if (frame > seekAskedFrame)
            {
                FinishSeek();
            }

            return;
        }

        if (IsPlaying)
        {
            Advance(Time.UnscaledDeltaTime * playbackSpeed);
        }
    }

    private void FinishPrepare()
    {
        prepareAskedFrame = -1;
        if (!BindTarget())
        {
            playWhenPrepared = false;
            return;
        }

        IsPrepared = true;
        Show(force: true);
        Prepared?.Invoke(this);
        if (playWhenPrepared)
        {
            playWhenPrepared = false;
            Play();
        }
    }

    private void FinishSeek()
    {
        time = pendingSeek;
        pendingSeek = double.NaN;
        Show(force: false);
        SeekCompleted?.Invoke(this);
    }

    private void Begin()
    {
        IsPlaying = true;
        SyncSound(wasAudible: false);
        PlaybackStarted?.Invoke(this);
    }

    private void Advance(double seconds)
    {
        var length = Length;
        time += seconds;
        if (time < length)
        {
            Show(force: false);
            return;
        }

        if (IsLooping && length > 0)
        {
            time %= length;
            Show(force: false);
            if (IsAudible)
            {
                Sound!.Play(clip!.Sound!, time);
            }

            EndReached?.Invoke(this);
            return;
        }

        time = length;
        Show(force: false);
        var wasAudible = IsAudible;
        IsPlaying = false;
        if (wasAudible)
        {
            Sound!.Stop();
        }

        EndReached?.Invoke(this);
    }

    /// <summary>Paints the frame at the current time when it is not the one already shown.</summary>
    private void Show(bool force)
    {
        var texture = Texture;
        var shown = clip!.FrameAt(time);
        if (texture is null || (!force && shown == Frame))
        {
            return;
        }

        Frame = shown;
        clip.Painter(texture, clip.TimeOf(shown));
        texture.MarkChanged();
    }

    /// <summary>Makes sure there is a texture to paint; with no target texture, puts its own on the renderer.</summary>
    private bool BindTarget()
    {
        if (TargetTexture is not null)
        {
            return true;
        }

        if (TargetRenderer?.Material is null)
        {
            Log.Once(LogLevel.Error, "video-no-target:" + Describe(),
                $"video player {Describe()} has neither a target texture nor a renderer with a material");
            return false;
        }

        if (ownTexture is null || ownTexture.Width != clip!.Width || ownTexture.Height != clip.Height)
        {
            ownTexture = new Texture2D(clip!.Width, clip.Height, clip.Name);
        }

        var material = TargetRenderer.OwnMaterial();
        if (!ReferenceEquals(material.GetTexture(TargetProperty), ownTexture))
        {
            material.SetTexture(TargetProperty, ownTexture);
        }

        return true;
    }

    /// <summary>Starts or pauses the sound when a change made the video audible or silent.</summary>
    private void SyncSound(bool wasAudible)
    {
        var audible = IsAudible;
        if (audible && !wasAudible)
        {
            Sound!.Play(clip!.Sound!, ClipTime);
        }
        else if (wasAudible && !audible)
        {
            Sound!.Pause();
        }
    }
}
