namespace Zorvex;

/// <summary>
/// Shows named segments of one combined video by seeking frame by frame, so that many short clips share one
/// file and one decoder. A segment loops; the picture advances only while seeks are confirmed, so a slow decoder
/// makes it stall rather than run ahead.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage monitors: video")]
public sealed class CombinedVideoPlayer : Component
{
    public const int framerate = 30;
    public const float invFramerate = 1f / framerate;

    public sealed class Clip
    {
        public string clipName = "";
        public int startFrame;
        public int endFrame;
    }

    public VideoClipCombineConverter? combineConverter;

    /// <summary>Frames a seek may stay unconfirmed before the picture holds.</summary>
    public int waitSeekFrames;

    private readonly Dictionary<string, Clip> clips = [];
    private VideoPlayer? videoPlayer;
    private Clip? currentClip;
    private int currentFrame = -1;
    private float elapsedTime;
    private int waitSeek;

    /// <summary>-1 while stopped.</summary>
    public int CurrentFrame => currentFrame;

    public IReadOnlyDictionary<string, Clip> Clips => clips;

    /// <summary>Lays the segments end to end in whole frames, carrying the fractions so that none overlaps.</summary>
    public static IEnumerable<Clip> Segments(VideoClipCombineConverter converter)
    {
        const double frame = 1.0 / framerate;
        var carry = frame;
        var end = 0;
        for (var i = 0; i < converter.clipData.Length; i++)
        {
            var data = converter.clipData[i];
            var start = i == 0 ? end : end + (int)Math.Ceiling((carry / frame) - 1e-9);
            var frames = (int)Math.Floor((data.length / frame) + 1e-9);
            var segment = new Clip { clipName = data.videoClips.Name, startFrame = start, endFrame = end + frames };
            carry += data.length - (frames * frame);
            end = segment.endFrame;
            yield return segment;
        }
    }

    public void PlayClip(string name)
    {
        if (videoPlayer is null || !clips.TryGetValue(name, out var clip))
        {
            Stop();
            return;
        }

        elapsedTime = 0;
        currentClip = clip;
        currentFrame = clip.startFrame;
        waitSeek = waitSeekFrames + 1;
        videoPlayer.Play();
        videoPlayer.Seek(currentFrame * invFramerate);
    }

    public void Stop()
    {
        currentFrame = -1;
        if (videoPlayer is not null)
        {
            videoPlayer.Stop();
            videoPlayer.Prepare();
        }
    }

    protected override void Start()
    {
        videoPlayer = Node.GetComponent<VideoPlayer>();
        if (combineConverter is not null)
        {
            foreach (var segment in Segments(combineConverter))
            {
                clips.TryAdd(segment.clipName, segment);
            }
        }

        if (videoPlayer is null)
        {
            Log.Error($"{Node.Path}: a combined video needs a video player on its node");
            return;
        }

        videoPlayer.SeekCompleted += OnSeekCompleted;
        videoPlayer.Prepare();
    }

    protected override void OnEnable() => videoPlayer?.Prepare();

    protected override void OnDestroy()
    {
        if (videoPlayer is not null)
        {
            videoPlayer.SeekCompleted -= OnSeekCompleted;
        }
    }

    protected override void Update()
    {
        if (currentFrame < 0 || currentClip is null || waitSeek > waitSeekFrames || videoPlayer is null)
        {
            return;
        }

        elapsedTime += World.Time.DeltaTime;
        currentFrame = currentClip.startFrame + (int)MathF.Ceiling(elapsedTime / invFramerate);
        if (currentFrame >= currentClip.endFrame)
        {
            elapsedTime = 0;
            currentFrame = currentClip.startFrame;
        }

        videoPlayer.Seek(currentFrame * invFramerate);
        waitSeek++;
    }

    private void OnSeekCompleted(VideoPlayer player) => waitSeek = 0;
}
