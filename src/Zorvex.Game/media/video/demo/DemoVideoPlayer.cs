namespace Zorvex;

/// <summary>
/// A monitor that plays short demos, one per key (the callers key them by voice language), and a looping standby
/// clip between them. The picture is shown only once the player has started and a moment has passed, so a demo
/// never opens on a black or stale frame. <see cref="Stop"/> with stopAll leaves the monitor dark for good.
/// </summary>
public sealed class DemoVideoPlayer : Component
{
    /// <summary>Seconds between the player starting and the picture showing.</summary>
    public const float waitSecVideoRenderer = 0.05f;

    public DemoClipInfo[] clipInfo = [];

    /// <summary>The standby loop.</summary>
    public VideoClip? staticClip;

    /// <summary>The node that draws the picture; hidden while nothing is ready to show.</summary>
    public Node? videoRenderer;

    private VideoPlayer? videoPlayer;
    private IDemoVideoUI? demoUI;
    private Node? demoVideoClip;
    private Routine? revealRoutine;
    private bool firstPlayed;
    private bool isPlaying;
    private bool isStaticPlaying;
    private bool stopAll;

    /// <summary>A demo by key: a template whose <see cref="DemoVideoClip"/> holds the video.</summary>
    public sealed class DemoClipInfo
    {
        public int reportIndex;
        public Prefab? template;
    }

    public bool HasReportDemo(int index) => Array.Exists(clipInfo, info => info.reportIndex == index);

    /// <summary>True while a demo (not the standby loop) plays.</summary>
    public bool IsPlaying() => isPlaying;

    public bool IsPlayingStatic() => isStaticPlaying;

    /// <summary>The key of the demo on show, or of the last one; -1 before the first.</summary>
    public int PlayingIndex { get; private set; } = -1;

    public void PlayVideo(int index)
    {
        HideRenderer();
        var info = Array.Find(clipInfo, entry => entry.reportIndex == index);
        if (info?.template is null || videoPlayer is null)
        {
            return;
        }

        if (demoVideoClip.IsAlive())
        {
            World.Destroy(demoVideoClip!);
        }

        demoVideoClip = World.Spawn(info.template, Node);
        PlayingIndex = index;
        var clip = demoVideoClip.GetComponentInChildren<DemoVideoClip>(includeInactive: true)?.Clip;
        videoPlayer.IsLooping = false;
        videoPlayer.Clip = clip;
        videoPlayer.Stop();
        videoPlayer.Play();
        firstPlayed = true;
        isPlaying = true;
        isStaticPlaying = false;
        Reveal();
    }

    public void PlayStatic()
    {
        if (staticClip is null || stopAll || videoPlayer is null)
        {
            return;
        }

        videoPlayer.IsLooping = true;
        videoPlayer.Clip = staticClip;
        videoPlayer.Stop();
        videoPlayer.Play();
        isStaticPlaying = true;
        Reveal();
    }

    /// <summary>Stops the picture; with <paramref name="stopAll"/> the standby loop never comes back.</summary>
    public void Stop(bool stopAll)
    {
        if (videoPlayer is null)
        {
            return;
        }

        videoPlayer.Stop();
        isPlaying = false;
        this.stopAll |= stopAll;
        HideRenderer();
    }

    public void OnPlayVideoSelected(int index, bool allowSkip)
    {
        SetActiveSkipUI(allowSkip);
        SetActiveSelectorUI(false);
        PlayVideo(index);
    }

    public void SetActiveSkipUI(bool active) => UI()?.SetActiveSkipUI(active);

    public void SetActiveSelectorUI(bool active) => UI()?.SetActiveSelectUI(active);

    protected override void Awake()
    {
        videoPlayer = Node.GetComponent<VideoPlayer>();
        if (videoPlayer is not null)
        {
            videoPlayer.EndReached += OnEndReached;
        }

        HideRenderer();
        isPlaying = false;
        if (UI() is { } ui)
        {
            ui.onSkipTriggered += OnSkip;
        }
    }

    protected override void OnDestroy()
    {
        if (videoPlayer is not null)
        {
            videoPlayer.EndReached -= OnEndReached;
        }

        if (demoUI is not null)
        {
            demoUI.onSkipTriggered -= OnSkip;
        }
    }

    protected override void Update()
    {
        if (!isPlaying && !isStaticPlaying && firstPlayed)
        {
            PlayStatic();
        }
    }

    private void OnSkip() => Stop(false);

    private void OnEndReached(VideoPlayer player)
    {
        if (!isPlaying)
        {
            return;
        }

        HideRenderer();
        isPlaying = false;
    }

    private IDemoVideoUI? UI()
    {
        if (demoUI is null && Node.GetComponent<DemoVideoUI>() is { } found)
        {
            demoUI = found;
        }

        return demoUI;
    }

    private void HideRenderer()
    {
        StopRoutine(revealRoutine);
        revealRoutine = null;
        videoRenderer?.SetActive(false);
    }

    private void Reveal()
    {
        StopRoutine(revealRoutine);
        revealRoutine = StartRoutine(RevealWhenPlaying());
    }

    private IEnumerator<Wait> RevealWhenPlaying()
    {
        yield return Wait.Until(() => videoPlayer?.IsPlaying == true);
        yield return Wait.ForSeconds(waitSecVideoRenderer);
        videoRenderer?.SetActive(true);
    }
}
