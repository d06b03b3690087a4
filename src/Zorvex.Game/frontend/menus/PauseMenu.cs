/*
 * Drives a stage's pause panels by switching nodes on and off, and sends the player's final choice
 * out as a signal. Awake copies the stored settings into public fields and puts them into effect;
 * the option buttons then change those fields, and CloseOptionMenu stores them. Leaving or
 * retrying takes two steps: one method shows a question, another fires the request.
 * InGameSceneVRUI calls UpdatePosition when a pause begins and HidePauseMenu when it ends.
 */
namespace Zorvex;

/// <summary>
/// The pause menu of a stage: resume, retry and back to the title (each asked once more), and a small options
/// panel with the three volumes, vibration and subtitles. Closing the options saves them; the languages are
/// never touched here.
/// </summary>
public sealed partial class PauseMenu : Component
{
    /// <summary>
    /// These three names go to VolumeRow as the mixer parameter, so they have to match the names
    /// the mixers use.
    /// </summary>
    public const string bgmVolumeStr = "BgmVolume";
    public const string seVolumeStr = "SoundVolume";
    public const string voiceVolumeStr = "VoiceVolume";
    public const float audioVolumeMax = 100f;
    public const float audioVolumeMin = 0f;
    public const float audioVolumeStep = 10f;
    public const float decibelMin = 0.001f;
    public const float decibelMax = 1f;
    /// <summary>
    /// Animator state names that PlaySwitch plays; both switch animators need states called exactly
    /// this.
    /// </summary>
    public const string switchOn = "on";
    public const string switchOff = "off";
    public const string rateTextFormat = RateText.rateTextFormat;

    /// <summary>Canvas units of bar per unit of volume.</summary>
    public const float BarUnitsPerVolume = 2.9f;

    private const float TestVibrationLevel = 1f;
    private const float TestVibrationSeconds = 3f;

    [Inject] private SignalBus signals = null!;

    public AudioMixer? masterMixer;
    public Node? pause_Optionmenu;
    public Node? pause_Mainmenu;
    public Node? confirm_Menu;
    public Node? retireMenu;
    public Node? retireBackBtn;
    public Node? retry_confirm_Menu;
    public AudioSource[] voiceList = [];
    /// <summary>
    /// Working copies of the stored settings, down to subtitle. Writing a field directly moves no
    /// bar, mixer or switch; the setters do that.
    /// </summary>
    public float bgm_Volume;
    public float se_Volume;
    public float voice_Volume;
    public bool vibration;
    public bool subtitle;

    /// <summary>The stage's pause switch: its pause controller's toggle, which resumes from here.</summary>
    public Action? pausecontroller;

    public RectTransform? bgm_Bar;
    public RectTransform? se_Bar;
    public RectTransform? voice_Bar;
    public Animator? vibrationSwitchAnimator;
    public Animator? subtitleSwitchAnimator;
    public float positionOffset = 1f;
    public bool autoPosition;

    /// <summary>
    /// One instance of each signal is kept and fired again on every request.
    /// </summary>
    private readonly InGameSignals.BackToTitleRequest backToTitle = new();
    private readonly InGameSignals.RestartRequest restart = new();
    /// <summary>
    /// The process's mixer, fetched in Awake; it stays null without an accessor, and ApplyVolume
    /// passes it on as it is.
    /// </summary>
    private AudioMixer? masterMixer2;

    /// <summary>
    /// Numbering starts at 1, so an unset value of 0 is no member and lands in the voice branch of
    /// the switches, as would a newly added kind.
    /// </summary>
    public enum VolumeKind
    {
        BGM = 1,
        SE = 2,
        Voice = 3,
    }

    /// <summary>Resume: the stage runs again and every panel goes.</summary>
    public void ChangePause()
    {
        // Without a controller assigned the panels still go, but nothing here resumes the stage.
        pausecontroller?.Invoke();
        HidePauseMenu();
    }

    public void HidePauseMenu()
    {
        pause_Mainmenu?.SetActive(false);
        pause_Optionmenu?.SetActive(false);
        confirm_Menu?.SetActive(false);
        retry_confirm_Menu?.SetActive(false);
        retireMenu?.SetActive(false);
    }

    /// <summary>
    /// Only asks the question; the signal waits for ConfirmQuit, and CancelQuit leads back.
    /// </summary>
    public void BacktotitleRequest()
    {
        retireMenu?.SetActive(false);
        pause_Mainmenu?.SetActive(false);
        confirm_Menu?.SetActive(true);
    }

    public void ConfirmQuit()
    {
        pause_Mainmenu?.SetActive(false);
        confirm_Menu?.SetActive(false);
        retireMenu?.SetActive(false);
        retry_confirm_Menu?.SetActive(false);
        signals.Fire(backToTitle);
    }

    /// <summary>
    /// Serves as the "no" of both questions and as the way back from the retire panel, so it closes
    /// all three whichever was open.
    /// </summary>
    public void CancelQuit()
    {
        retireMenu?.SetActive(false);
        retry_confirm_Menu?.SetActive(false);
        confirm_Menu?.SetActive(false);
        pause_Mainmenu?.SetActive(true);
    }

    public void RetryRequestConfirm()
    {
        retireMenu?.SetActive(false);
        pause_Mainmenu?.SetActive(false);
        retry_confirm_Menu?.SetActive(true);
    }

    public void RestartRequest()
    {
        retireMenu?.SetActive(false);
        retry_confirm_Menu?.SetActive(false);
        signals.Fire(restart);
    }

    public void OpenOptionMenu()
    {
        pause_Mainmenu?.SetActive(false);
        pause_Optionmenu?.SetActive(true);
        // The fields hold the state and the animators merely show it, so both are played again at
        // each opening.
        PlaySwitch(vibrationSwitchAnimator, vibration);
        PlaySwitch(subtitleSwitchAnimator, subtitle);
    }

    public void CloseOptionMenu()
    {
        pause_Mainmenu?.SetActive(true);
        // Volumes, vibration and subtitles already took effect when edited; only storing them
        // waits until here. HidePauseMenu stores nothing, so the save depends on this path.
        Storage.SaveSettingData(bgm_Volume, se_Volume, voice_Volume, vibration, subtitle);
        Storage.Write();
        pause_Optionmenu?.SetActive(false);
    }

    /// <summary>
    /// Shows the retire panel without its back button; TrialDanceShowResultIngame shows the same
    /// panel with it. Each sets the button explicitly because the node keeps the state the other
    /// left.
    /// </summary>
    public void TrialDanceShowResult()
    {
        pause_Mainmenu?.SetActive(false);
        retireMenu?.SetActive(true);
        retireBackBtn?.SetActive(false);
    }

    public void TrialDanceShowResultIngame()
    {
        pause_Mainmenu?.SetActive(false);
        retireMenu?.SetActive(true);
        retireBackBtn?.SetActive(true);
    }

    /// <summary>With <see cref="autoPosition"/>: the panels stand in front of the current view.</summary>
    public void UpdatePosition()
    {
        if (!autoPosition || MainCameraLookup.Find(World) is not { } camera)
        {
            return;
        }

        var forward = camera.Node.Forward;
        // The full view direction is used, height included: with an offset of 1 and a forward of
        // (0, 0.6, 0.8) the panels stand 0.6 higher and 0.8 ahead.
        var position = camera.Node.Position + (forward * positionOffset);
        // Only the heading is taken, so panels stay upright however the head tilts. A forward of
        // (0, 0, 1) gives yaw 0, and (1, 0, 0) gives a quarter turn.
        var rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), 0f, 0f);
        foreach (var panel in new[] { pause_Mainmenu, pause_Optionmenu, confirm_Menu })
        {
            if (panel is not null)
            {
                panel.Position = position;
                panel.Rotation = rotation;
            }
        }
    }

    protected override void Awake()
    {
        // Has to come before the ApplyVolume loop, or the stored volumes would miss this mixer.
        masterMixer2 = AudioMixerAccessor.Instance?.audioMixer;
        var settings = Storage.GetSettingData();
        bgm_Volume = settings.bgmVolume;
        se_Volume = settings.seVolume;
        voice_Volume = settings.voiceVolume;
        vibration = settings.vibrationSwitch;
        subtitle = settings.subtitleSwitch;
        foreach (var kind in Enum.GetValues<VolumeKind>())
        {
            ApplyVolume(kind);
        }

        // Assigned directly, since SetVibration would flip the stored value and could start the
        // test buzz.
        DeviceVibrationManager.EnableVibration = vibration;
        Config.Data?.languageConfig.enableSubtitle = subtitle;
    }

    private static void PlaySwitch(Animator? animator, bool on) => animator?.Play(on ? switchOn : switchOff);
}
