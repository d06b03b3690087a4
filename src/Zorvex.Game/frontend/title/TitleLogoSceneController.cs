/*
 * Runs a state machine over a list of picture slots, stepped once per Update. Awake sets the
 * pictures and the saved settings, and Start begins the first fade in; each slot but the last then
 * goes FadeIn, ShowLogo, FadeOut and back with logoIndex one higher. The last slot goes FadeIn,
 * ShowTitle, ShowBtn, FadeOut and Finish, where the title scene is loaded. Fades run in the fader,
 * and the states only wait for IsFading to turn false.
 */
namespace Zorvex;

/// <summary>
/// Shows the logos one after another, each faded in from black and out again, and ends on the title picture
/// with its call; a button then fades to white and hands over to the title. On the way it applies the saved
/// volumes, vibration and subtitle switches for the first time.
/// </summary>
public sealed class TitleLogoSceneController : Component
{
    public const float titleOutFadeDuration = 4f;
    public const float faderDuration = 0.5f;
    public const string bgmVolumeStr = "BgmVolume";
    public const string seVolumeStr = "SoundVolume";
    public const string voiceVolumeStr = "VoiceVolume";
    public const float audioVolumeMax = 100f;
    public const float audioVolumeMin = 0f;
    public const float audioVolumeStep = 10f;
    public const float decibelMin = 0.001f;
    public const float decibelMax = 1f;

    public Node? canvasRoot;

    /// <summary>The picture slots in showing order; the last one is the title picture.</summary>
    public Node[] logoImgList = Array.Empty<Node>();

    public AssetDB.AssetId[] texAssetList = Array.Empty<AssetDB.AssetId>();
    public Node? anybtnSprite;

    /// <summary>Seconds a logo stays at most before it fades out by itself.</summary>
    public float logoShowMin = 2f;

    public CameraFader? fader;
    public AudioSource? voiceSource;

    [Inject(Optional = true)] private AudioMixer? masterMixer = null;

    /// <summary>
    /// Seconds the current logo has been shown; it is put back to 0 on leaving ShowLogo so that the
    /// next logo gets its full time.
    /// </summary>
    private float counter;
    private bool finalProceed;

    public enum State
    {
        FadeIn = 0,
        ShowLogo = 1,
        ShowTitle = 2,
        ShowBtn = 3,
        FadeOut = 4,
        Finish = 5,
    }

    public State state { get; private set; }

    public int logoIndex { get; private set; }

    /// <summary>Maps a 0 to 100 volume to mixer decibels on a natural-log curve: 100 is 0 dB, 0 about -138 dB.</summary>
    public static float ConvVolumeToDecibel(float volume)
    {
        // A volume of 50 gives a fraction of 0.5, then 0.001 + 0.999 * 0.5 = 0.5005, whose natural
        // log times 20 is about -13.8 dB. The 0.001 floor keeps volume 0 away from the log of
        // zero, which would be minus infinity. Volumes outside 0 to 100 are not clamped.
        var fraction = (volume - audioVolumeMin) / (audioVolumeMax - audioVolumeMin);
        return 20f * MathF.Log(decibelMin + ((decibelMax - decibelMin) * fraction));
    }

    public void InitializeMixerVolume(float bgm, float se, float voice)
    {
        masterMixer?.SetFloat(bgmVolumeStr, ConvVolumeToDecibel(bgm));
        masterMixer?.SetFloat(seVolumeStr, ConvVolumeToDecibel(se));
        masterMixer?.SetFloat(voiceVolumeStr, ConvVolumeToDecibel(voice));
    }

    public void InitializeAllSettings()
    {
        var settings = Storage.GetSettingData();
        InitializeMixerVolume(settings.bgmVolume, settings.seVolume, settings.voiceVolume);
        if (Config.Data is { } data)
        {
            data.languageConfig.enableSubtitle = settings.subtitleSwitch;
        }
    }

    protected override void Awake()
    {
        ApplyLogoTextures();
        voiceSource?.Node.SetActive(false);
        InitializeAllSettings();
    }

    protected override void Start()
    {
        // Colour and duration are set before the fade starts, and the logo fades that follow set
        // neither themselves.
        fader?.SetColor(CameraFader.ColorType.Black);
        fader?.SetDuration(faderDuration);
        fader?.StartFadeIn();
        logoIndex = 0;
        ShowOnly(logoIndex);
        state = State.FadeIn;
        anybtnSprite?.SetActive(false);
    }

    protected override void Update()
    {
        // Finish has no case here, so the scene change is asked for once. A missing fader counts
        // as not fading, so the fade states pass on the next frame.
        switch (state)
        {
            case State.FadeIn when !IsFading():
                EndFadeIn();
                break;
            case State.ShowLogo:
                counter += Time.DeltaTime;
                if (FrontInput.AnyButtonDown(World) || counter > logoShowMin)
                {
                    counter = 0f;
                    fader?.StartFadeOut();
                    state = State.FadeOut;
                }

                break;
            case State.ShowTitle:
                UpdateShowTitle();
                break;
            case State.ShowBtn:
                UpdateShowButton();
                break;
            case State.FadeOut when !IsFading():
                EndFadeOut();
                break;
        }
    }

    private bool IsFading() => fader?.IsFading() == true;

    /// <summary>
    /// With three slots only index 2 is last; with an empty list 0 is at least -1, so the sequence
    /// goes straight to the title steps.
    /// </summary>
    private bool IsLast => logoIndex >= logoImgList.Length - 1;

    private bool IsCallPlaying => voiceSource?.IsPlaying == true;

    private void EndFadeIn()
    {
        if (!IsLast)
        {
            state = State.ShowLogo;
            return;
        }

        anybtnSprite?.SetActive(true);
        voiceSource?.Node.SetActive(true);
        voiceSource?.Play();
        state = State.ShowTitle;
    }

    private void UpdateShowTitle()
    {
        // A press during the call goes into finalProceed, so UpdateShowButton starts the final
        // fade on the next frame without asking for a second press. If the call ends unpressed,
        // the button prompt shows and waits.
        var pressed = FrontInput.AnyButtonDown(World);
        if (IsCallPlaying && !pressed)
        {
            return;
        }

        anybtnSprite?.SetActive(!pressed);
        counter = 0f;
        finalProceed = pressed;
        state = State.ShowBtn;
    }

    private void UpdateShowButton()
    {
        finalProceed |= FrontInput.AnyButtonDown(World);
        anybtnSprite?.SetActive(!finalProceed);
        if (!finalProceed)
        {
            return;
        }

        fader?.SetColor(CameraFader.ColorType.White);
        fader?.SetDuration(titleOutFadeDuration);
        fader?.StartFadeOut();
        state = State.FadeOut;
    }

    private void EndFadeOut()
    {
        if (!IsLast)
        {
            logoIndex++;
            ShowOnly(logoIndex);
            fader?.StartFadeIn();
            state = State.FadeIn;
            return;
        }

        // The state stays at FadeOut while the call still plays, so this check runs again each
        // frame and the scene change does not cut the voice off.
        if (IsCallPlaying)
        {
            return;
        }

        SceneLoader.LoadSceneAsync(TitleSceneUtil.GetTitleSceneName());
        SceneLoader.UnloadSceneAsync(SceneAlias.TITLE_LOGO);
        state = State.Finish;
    }

    private void ShowOnly(int index)
    {
        for (var i = 0; i < logoImgList.Length; i++)
        {
            logoImgList[i].SetActive(i == index);
        }
    }

    /// <summary>A slot whose id names a loaded picture shows it; otherwise the slot keeps its own drawing.</summary>
    private void ApplyLogoTextures()
    {
        // The shorter list sets the limit, so slots without a matching id are left alone.
        var count = Math.Min(logoImgList.Length, texAssetList.Length);
        for (var i = 0; i < count; i++)
        {
            if (AssetDB.Instance?.GetAsset<Texture2D>(texAssetList[i]) is { } texture
                && logoImgList[i].GetComponent<Image>() is { } image)
            {
                image.Sprite = new Sprite(texture);
            }
        }
    }
}
