namespace Zorvex.RootUI;

/// <summary>
/// The title's sound apart from the clicks: it owns the title theme's source, the host's title call that a start
/// button plays over the fade, and on booth machines the narration. The call's end tells the title to go on.
/// </summary>
public sealed class MainMenuAudioController : Component
{
    [Inject(Optional = true)] private CaptureSettings? captureSettings = null;

    /// <summary>The title theme, on an object of its own; removed when the call plays.</summary>
    public Component? bgm;

    /// <summary>Where the call and the narration play.</summary>
    public AudioMixerGroup? output;

    private AudioSource? titleSound;
    private AudioSource? narationVoice;

    /// <summary>Raised once the title call has been heard out, or at once when there is no call to play.</summary>
    public event Action? onEndTitleVoice;

    public bool IsPlayingTitleVoice { get; private set; }

    public AudioSource? TitleSound => titleSound;

    public AudioSource? NarationVoice => narationVoice;

    /// <summary>Silences the theme and the narration for good, and plays the call through.</summary>
    public void PlayTitleVoice()
    {
        if (narationVoice.IsAlive())
        {
            World.Destroy(narationVoice.Node);
        }

        if (bgm.IsAlive())
        {
            World.Destroy(bgm.Node);
        }

        StartRoutine(TitleVoiceRoutine());
    }

    public void StopTitleVoice()
    {
        titleSound?.Stop();
        IsPlayingTitleVoice = false;
    }

    protected override void Start()
    {
        if (captureSettings?.Sequence.restartSection >= 0)
        {
            // A capture restart goes straight back to its stage: no theme, no call.
            if (bgm.IsAlive())
            {
                World.Destroy(bgm.Node);
            }

            return;
        }

        titleSound = AddVoice("TitleVoice", AssetDB.AssetId.TitleVoice);
        if (Config.Data?.playMode == Config.PlayMode.ExhibitionBooth)
        {
            narationVoice = AddVoice("TitleNaration", AssetDB.AssetId.TitleNaration);
            narationVoice?.Play();
        }
    }

    private AudioSource? AddVoice(string name, AssetDB.AssetId id)
    {
        if (AssetDB.Instance?.IsLoaded(id) != true || AssetDB.Instance.GetAsset<AudioClip>(id) is not { } clip)
        {
            return null;
        }

        return Node.AddChild(name).Add(new AudioSource { Clip = clip, PlayOnAwake = false, OutputGroup = output });
    }

    private IEnumerator<Wait> TitleVoiceRoutine()
    {
        if (titleSound.IsAlive())
        {
            IsPlayingTitleVoice = true;
            titleSound.Play();
            var source = titleSound;
            yield return Wait.While(() => source.IsAlive() && source.IsPlaying);
            IsPlayingTitleVoice = false;
        }

        onEndTitleVoice?.Invoke();
    }
}
