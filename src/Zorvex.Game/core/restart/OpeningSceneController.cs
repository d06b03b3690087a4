/*
 * Start picks the video by voice language and fades in, then Update steps a small state machine
 * through fade-out, loading calibration and unloading this scene. The videoEnded flag links the
 * two: the player's end event sets it, or PlayVideo itself when there is nothing to play.
 */
namespace Zorvex;

/// <summary>Plays the opening video once, fades out and leads into calibration, then removes its scene.</summary>
public sealed class OpeningSceneController : Component
{
    public const int EnglishVideo = 0;
    public const int JapaneseVideo = 1;

    /// <summary>Seconds of the opening's fade-in.</summary>
    private const float FadeSeconds = 2f;

    [Inject] private SignalBus signals = null!;

    public VideoPlayer? videoPlayer;

    /// <summary>The opening by language: <see cref="EnglishVideo"/> and <see cref="JapaneseVideo"/>.</summary>
    public VideoClip?[] videoClips = Array.Empty<VideoClip?>();
    public CameraFader? fader;

    private bool videoEnded;

    private readonly SequenceSignals.LoadingGameSceneEnd loadingEnd = new();
    private readonly SequenceSignals.LoadingCalibrationSceneStart calibrationStart = new();

    /// <summary>
    /// 0 waits for the video, 1 for the fade-out, 2 for the calibration load; 3 matches no case, so
    /// the unload is requested once.
    /// </summary>
    public int state { get; private set; }

    protected override void Start()
    {
        if (MainCameraLookup.Find(World) is { } camera)
        {
            camera.ClearColor = Color.Black;
        }

        signals.Fire(loadingEnd);
        // Without config data the comparison is false, which selects the English video.
        var japanese = Config.Data?.languageConfig.voice == Config.Language.ja;
        PlayVideo(japanese ? JapaneseVideo : EnglishVideo);
        if (fader is not null)
        {
            fader.SetColor(CameraFader.ColorType.Black);
            fader.SetDuration(FadeSeconds);
            fader.StartFadeIn();
        }
    }

    protected override void OnDestroy()
    {
        if (videoPlayer.IsAlive())
        {
            videoPlayer.EndReached -= OnVideoEnded;
        }
    }

    protected override void Update()
    {
        switch (state)
        {
            case 0 when videoEnded:
                fader?.StartFadeOut();
                state = 1;
                break;
            // Without a fader the left side is null, which also differs from true, so the sequence
            // moves on instead of hanging.
            case 1 when fader?.IsFading() != true:
                signals.Fire(calibrationStart);
                SceneLoader.LoadSceneAsync(SceneAlias.CALIBRATION);
                state = 2;
                break;
            // The busy flag is shared by all loads, so another load in progress also holds this
            // scene open.
            case 2 when !SceneLoader.IsLoading():
                Node.SetActive(false);
                World.Scenes.UnloadAsync(SceneAlias.OPENING);
                state = 3;
                break;
        }
    }

    /// <summary>A missing player or entry is logged and counts as a video already over.</summary>
    private void PlayVideo(int index)
    {
        // An index past the end of the array becomes null and takes the same path as an empty
        // entry.
        var clip = index < videoClips.Length ? videoClips[index] : null;
        if (!videoPlayer.IsAlive() || clip is null)
        {
            Log.Error($"{Node.Name}: no opening video {index}");
            // No end event will come on this path, so the flag is set here to let Update leave
            // state 0.
            videoEnded = true;
            return;
        }

        videoPlayer.EndReached += OnVideoEnded;
        videoPlayer.IsLooping = false;
        videoPlayer.Clip = clip;
        videoPlayer.Play();
    }

    private void OnVideoEnded(VideoPlayer player) => videoEnded = true;
}
