namespace Zorvex;

/// <summary>
/// A monitor that plays one episode's introduction: a clip per voice language (0 English, 1 Japanese), a
/// standby loop between plays, timed subtitles, a skip control while a clip plays and a selector to play it
/// again. Once stopped for good the standby loop no longer comes back.
/// </summary>
public sealed class DemoVideoPlayer : Component
{
    [Inject(Optional = true)] private MessageInstaller.MessageDictionary? messages = null;

    public VideoPlayer? player;

    /// <summary>By voice language: 0 English, 1 Japanese; a missing one falls back to the first.</summary>
    public VideoClip?[] clips = [];

    public VideoClip? standby;

    /// <summary>The screen's picture, hidden while stopped.</summary>
    public Node? screen;

    public Node? skipUI;
    public Node? selectorUI;
    public Label? subtitle;
    public Subtitle[] subtitles = [];

    private bool stoppedForGood;
    private int shownSubtitle = -1;

    public bool isPlaying { get; private set; }

    /// <summary>Plays the clip for a voice language from its start; the skip control shows when allowed.</summary>
    public void OnPlayVideoSelected(int index, bool allowSkip)
    {
        var clip = index >= 0 && index < clips.Length && clips[index] is { } chosen ? chosen : FirstClip();
        if (player is null || clip is null)
        {
            return;
        }

        stoppedForGood = false;
        screen?.SetActive(true);
        SetActiveSelectorUI(false);
        SetActiveSkipUI(allowSkip);
        player.IsLooping = false;
        player.Clip = clip;
        player.Play();
        isPlaying = true;
        ShowSubtitle(-1);
    }

    public void SetActiveSelectorUI(bool active) => selectorUI?.SetActive(active);

    public void SetActiveSkipUI(bool active) => skipUI?.SetActive(active);

    /// <summary>The skip control: ends the clip at once.</summary>
    public void Skip()
    {
        if (isPlaying)
        {
            EndClip();
        }
    }

    /// <summary>Stops and hides the screen; with <paramref name="stopAll"/> the standby loop stays off.</summary>
    public void Stop(bool stopAll)
    {
        stoppedForGood |= stopAll;
        isPlaying = false;
        player?.Stop();
        ShowSubtitle(-1);
        if (stoppedForGood)
        {
            screen?.SetActive(false);
        }
        else
        {
            PlayStandby();
        }
    }

    protected override void OnEnable()
    {
        if (!isPlaying && !stoppedForGood)
        {
            PlayStandby();
        }
    }

    protected override void Update()
    {
        if (!isPlaying || player is null)
        {
            return;
        }

        if (!player.IsPlaying && player.IsPrepared)
        {
            EndClip();
            return;
        }

        var time = player.ClipTime;
        ShowSubtitle(Array.FindIndex(subtitles, s => time >= s.start && time < s.end));
    }

    private void EndClip()
    {
        isPlaying = false;
        SetActiveSkipUI(false);
        ShowSubtitle(-1);
        player?.Stop();
        PlayStandby();
    }

    private void PlayStandby()
    {
        if (player is null || standby is null || stoppedForGood)
        {
            return;
        }

        screen?.SetActive(true);
        player.IsLooping = true;
        player.Clip = standby;
        player.Play();
    }

    private void ShowSubtitle(int index)
    {
        if (index == shownSubtitle || subtitle is null)
        {
            return;
        }

        shownSubtitle = index;
        subtitle.Text = index >= 0 ? messages?.Message(subtitles[index].messageKey) ?? "" : "";
        subtitle.Node.Parent?.SetActive(index >= 0);
    }

    private VideoClip? FirstClip() => Array.Find(clips, c => c is not null);

    /// <summary>Seconds from the clip's start.</summary>
    public readonly record struct Subtitle(double start, double end, string messageKey);
}
