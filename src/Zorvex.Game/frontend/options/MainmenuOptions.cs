/*
 * Holds a working copy of the player's settings and keeps the panel's controls in step with it.
 * Start loads the copy from the config, the storage and the battle settings, remembers the
 * languages it found, and InitializeAllSettings shows it all. Volume, vibration, subtitle and
 * language edits take effect at once, whereas invincibility waits for SaveSettingsData. That
 * method stores everything and tells the scene controller which languages differ from those found
 * in Start.
 */
namespace Zorvex;

/// <summary>
/// The settings panel of the options scene: three volumes, vibration, subtitles, invincibility, the text and
/// voice languages, a reset and a recalibration behind a question, and the credits. Edits live in the panel;
/// the scene saves them when it is left.
/// </summary>
public sealed partial class MainmenuOptions : Component
{
    public const string confirmMenuIn = "retry_in";
    public const string confirmMenuOut = "retry_out";
    /// <summary>
    /// Label texts written by ShowSwitch; the lower-case pair below names animator states for
    /// LightButton, so the two pairs are not interchangeable.
    /// </summary>
    public const string switchTextOn = "ON";
    public const string switchTextOFF = "OFF";
    public const string buttonAnimationOn = "on";
    public const string buttonAnimationOff = "off";
    public const string cacheResetDialogText = "OPTIONMENU_DIALOG_DEFAULTSETTINGS";
    public const string calibrationDialogText = "OPTIONMENU_DIALOG_CALIBRATION";

    /// <summary>Test vibration when vibration is switched on: full strength, seconds.</summary>
    public const float vibrationLevel = 1f;
    public const float vibrationLength = 0.5f;

    /// <summary>Button keys in order; the voice offers only the first two.</summary>
    public static readonly Config.Language[] textLanguageDic =
    {
        Config.Language.ja, Config.Language.en, Config.Language.ct, Config.Language.cs, Config.Language.de,
        Config.Language.fr, Config.Language.ptbr,
    };

    /// <summary>
    /// Index is the button key, so the order must match the children of voiceLanguageButtonGroup,
    /// just as the text languages must match theirs. Key 1 is en in both arrays; key 2 is ct for
    /// text and out of range for voice.
    /// </summary>
    public static readonly Config.Language[] voiceLanguageDic = { Config.Language.ja, Config.Language.en };

    [Inject] private BattleSettings battleSettings = null!;
    [Inject(Optional = true)] private AudioMixer? masterMixer = null;
    [Inject(Optional = true)] private PlayerRig? rig = null;

    public OptionSceneController? optionSceneController;

    /// <summary>The scene's texts (headings, labels, buttons) that follow the text language at once.</summary>
    public TextFromMessage[] localizeTextElements = Array.Empty<TextFromMessage>();

    /// <summary>The help bubbles' texts, which take the new language's font the next time they open.</summary>
    public HelpWindowText[] helpWindowTexts = Array.Empty<HelpWindowText>();

    /// <summary>The options' heading picture, one per text-language key.</summary>
    public Sprite?[] titleTexture = Array.Empty<Sprite?>();

    public Image? titleImage;
    public CanvasGroup? optionMenu;
    public CanvasGroup? resetConfirmMenu;
    public CanvasGroup? backCanvas;
    public Animator? cacheClearConfirmMenuAnimator;
    public TextFromMessage? confirmDialogText;
    public Button[] confirmButton = Array.Empty<Button>();

    public RectTransform? bgm_Bar;
    public RectTransform? se_Bar;
    public RectTransform? voice_Bar;
    public Label? bgmValueText;
    public Label? seValueText;
    public Label? voiceValueText;

    public Label? vibrationSwitchText;
    public Label? subtitleSwitchText;
    public Label? invincibleSwitchText;

    /// <summary>The invincibility switch, whose label shows the switch's state.</summary>
    public Button? InvincibleButton;

    /// <summary>Children are the buttons in key order; each one's first child carries the "on"/"off" lamp.</summary>
    public Node? textLanguageButtonGroup;
    public Node? voiceLanguageButtonGroup;

    public Node? licenseRoot;

    /// <summary>Sample lines, one played at random when the voice volume changes.</summary>
    public AudioSource[] voiceList = Array.Empty<AudioSource>();

    /// <summary>
    /// Replaces the world's random source when set: it is given the number of samples and returns
    /// the index to play.
    /// </summary>
    public Func<int, int>? randomIndex;

    /// <summary>
    /// The panel's working copy, down to invincibleSwitch; SaveSettingsData reads these fields, not
    /// the controls.
    /// </summary>
    public float bgm_Volume;
    public float se_Volume;
    public float voice_Volume;
    public bool vibrationSwitch;
    public bool subtitleSwitch;
    public bool invincibleSwitch;

    /// <summary>
    /// Frame on which the credits were opened; -1 matches no frame.
    /// </summary>
    private long licenseOpenedFrame = -1;

    public enum VolumeKind
    {
        BGM = 1,
        SE = 2,
        Voice = 3,
    }

    /// <summary>
    /// The language chosen now; pastTextLanguage keeps the one found in Start, and the voice has
    /// the same pair.
    /// </summary>
    public Config.Language intTextLanguage { get; private set; }

    public Config.Language intVoiceLanguage { get; private set; }

    public Config.Language pastTextLanguage { get; private set; }

    public Config.Language pastVoiceLanguage { get; private set; }

    /// <summary>0 asks for the reset, 1 for the recalibration.</summary>
    public int confirmationPanel { get; private set; }

    /// <summary>
    /// The canvas group's own flag is the state; without a group the question counts as closed.
    /// </summary>
    public bool IsConfirmationOpen => resetConfirmMenu?.Interactable == true;

    public bool IsLicenseShown => licenseRoot?.ActiveSelf == true;

    public static bool IsDefault() => false;

    /// <summary>Every text of the scene in the text language just chosen, and the help bubbles' fonts to follow.</summary>
    public void UpdateTextMessage()
    {
        foreach (var text in localizeTextElements)
        {
            text.RefreshTextFromMessage();
        }

        foreach (var help in helpWindowTexts)
        {
            help.Refresh();
        }
    }

    public float Volume(VolumeKind kind) => kind switch
    {
        VolumeKind.BGM => bgm_Volume,
        VolumeKind.SE => se_Volume,
        _ => voice_Volume,
    };

    /// <summary>
    /// Steps the current value through OptionVolume and hands it to SetVolume, so field, bar, label
    /// and mixer change together.
    /// </summary>
    public void SetVolumeUp(VolumeKind kind) => SetVolume(kind, OptionVolume.Up(Volume(kind)));

    public void SetVolumeDown(VolumeKind kind) => SetVolume(kind, OptionVolume.Down(Volume(kind)));

    public void SetVibration()
    {
        vibrationSwitch = !vibrationSwitch;
        DeviceVibrationManager.EnableVibration = vibrationSwitch;
        ShowSwitch(vibrationSwitchText, vibrationSwitch);
        if (vibrationSwitch)
        {
            DeviceVibrationManager.StartVibration(DeviceVibrationManager.VibrationDevice.All, vibrationLevel,
                vibrationLength);
        }
    }

    public void SetSubtitle()
    {
        // The live config follows at once; the stored value changes only in SaveSettingsData.
        subtitleSwitch = !subtitleSwitch;
        Config.Data?.languageConfig.enableSubtitle = subtitleSwitch;
        ShowSwitch(subtitleSwitchText, subtitleSwitch);
    }

    /// <summary>The stage follows only once the settings are saved on leaving.</summary>
    public void SetInvincible()
    {
        invincibleSwitch = !invincibleSwitch;
        ShowSwitch(invincibleSwitchText, invincibleSwitch);
    }

    public void TextLanguageOnValueChanged(int key)
    {
        // The cast turns a negative key into a huge number, so one comparison covers both ends: -1
        // becomes 4294967295 and is refused. Choosing the current language again does nothing
        // either, which spares a refresh of the texts.
        if ((uint)key >= textLanguageDic.Length || textLanguageDic[key] == intTextLanguage)
        {
            return;
        }

        SelectTextLanguage(key);
    }

    public void VoiceLanguageOnValueChanged(int key)
    {
        if ((uint)key >= voiceLanguageDic.Length || voiceLanguageDic[key] == intVoiceLanguage)
        {
            return;
        }

        LightButton(voiceLanguageButtonGroup, key);
        intVoiceLanguage = voiceLanguageDic[key];
        Config.Data?.languageConfig.voice = intVoiceLanguage;
        // Raised on every change of voice, apart from the comparison SaveSettingsData makes on
        // leaving.
        optionSceneController?.SetVoiceLanguageUpdateTrigger();
    }

    public void ShowLicense()
    {
        licenseRoot?.SetActive(true);
        // Remembered so that Update does not take the very press that opened the credits as the
        // one to close them.
        licenseOpenedFrame = World.Time.FrameCount;
    }

    public void HideLicense() => licenseRoot?.SetActive(false);

    public void DisablePointerUI() =>
        rig?.Node.GetComponentInChildren<UIPointerDrawerRoot>(includeInactive: true)?.SetVisible(false);

    /// <summary>Keeps the panel's edits: invincibility for the stages, the rest in the save.</summary>
    public void SaveSettingsData()
    {
        // Invincibility goes to the battle settings alone; it is not among the values handed to
        // storage.
        battleSettings.Invincible = invincibleSwitch;
        Storage.SaveSettingData(bgm_Volume, se_Volume, voice_Volume, vibrationSwitch, subtitleSwitch, intTextLanguage,
            intVoiceLanguage);
        Storage.Write();
        // Compared with the language found in Start, not the last click: going from ja to en and
        // back to ja raises nothing here.
        if (intVoiceLanguage != pastVoiceLanguage)
        {
            optionSceneController?.SetVoiceLanguageUpdateTrigger();
        }

        if (intTextLanguage != pastTextLanguage)
        {
            optionSceneController?.SetTextLanguageUpdateTrigger();
        }
    }

    protected override void Start()
    {
        // Without config data a fresh LanguageConfig supplies the languages, and later writes to
        // the config are skipped; the choice then lives in this panel until saved.
        var config = Config.Data?.languageConfig ?? new Config.LanguageConfig();
        intTextLanguage = config.text;
        intVoiceLanguage = config.voice;
        var settings = Storage.GetSettingData();
        bgm_Volume = OptionVolume.Sanitize(settings.bgmVolume);
        se_Volume = OptionVolume.Sanitize(settings.seVolume);
        voice_Volume = OptionVolume.Sanitize(settings.voiceVolume);
        vibrationSwitch = settings.vibrationSwitch;
        subtitleSwitch = settings.subtitleSwitch;
        invincibleSwitch = battleSettings.Invincible;
        // Taken before InitializeAllSettings, which may replace a text language that has no
        // button; the save then sees the difference and reports it.
        pastTextLanguage = intTextLanguage;
        pastVoiceLanguage = intVoiceLanguage;
        licenseRoot?.SetActive(false);
        // An assigned label wins over the search. It must be found before InitializeAllSettings
        // writes the switch texts.
        invincibleSwitchText ??= InvincibleButton?.Node.GetComponentInChildren<Label>();
        InitializeAllSettings();
    }

    protected override void Update()
    {
        if (IsLicenseShown && World.Time.FrameCount != licenseOpenedFrame && FrontInput.AnyButtonDown(World))
        {
            HideLicense();
        }
    }

    /// <summary>
    /// Pushes the loaded values to the controls and live settings without going through the public
    /// setters, which would flip the switches.
    /// </summary>
    private void InitializeAllSettings()
    {
        foreach (var kind in new[] { VolumeKind.BGM, VolumeKind.SE, VolumeKind.Voice })
        {
            ApplyVolume(kind);
        }

        DeviceVibrationManager.EnableVibration = vibrationSwitch;
        ShowSwitch(vibrationSwitchText, vibrationSwitch);
        Config.Data?.languageConfig.enableSubtitle = subtitleSwitch;
        ShowSwitch(subtitleSwitchText, subtitleSwitch);
        invincibleSwitch = battleSettings.Invincible;
        ShowSwitch(invincibleSwitchText, invincibleSwitch);
        // IndexOf gives -1 for a language without a button, which becomes key 0, ja.
        var textKey = Math.Max(0, Array.IndexOf(textLanguageDic, intTextLanguage));
        SelectTextLanguage(textKey);
        LightButton(voiceLanguageButtonGroup, Math.Max(0, Array.IndexOf(voiceLanguageDic, intVoiceLanguage)));
    }

    /// <summary>
    /// Shared by a click and the first display. The key must already be within textLanguageDic: the
    /// click handler checks it, and InitializeAllSettings derives it from the array.
    /// </summary>
    private void SelectTextLanguage(int key)
    {
        LightButton(textLanguageButtonGroup, key);
        // The picture array may be shorter than the language list or have gaps; the heading then
        // keeps its present picture.
        if (titleImage is not null && key < titleTexture.Length && titleTexture[key] is { } title)
        {
            titleImage.Sprite = title;
        }

        // Compared before the field is overwritten. The config gets the new language before
        // ChangeDisplayTexts runs, and on first display an unchanged language causes no refresh.
        var changed = intTextLanguage != textLanguageDic[key];
        intTextLanguage = textLanguageDic[key];
        Config.Data?.languageConfig.text = intTextLanguage;
        if (changed)
        {
            optionSceneController?.ChangeDisplayTexts();
        }
    }

    private void SetVolume(VolumeKind kind, float value)
    {
        switch (kind)
        {
            case VolumeKind.BGM:
                bgm_Volume = value;
                break;
            case VolumeKind.SE:
                se_Volume = value;
                break;
            default:
                voice_Volume = value;
                // Plays on each press, even if the value stays the same. It sits here rather than
                // in ApplyVolume so that the first display, which calls ApplyVolume directly,
                // stays silent.
                PlaySampleVoice();
                break;
        }

        ApplyVolume(kind);
    }

    private void ApplyVolume(VolumeKind kind)
    {
        var (bar, text) = kind switch
        {
            VolumeKind.BGM => (bgm_Bar, bgmValueText),
            VolumeKind.SE => (se_Bar, seValueText),
            _ => (voice_Bar, voiceValueText),
        };
        // Unlike the pause menu, this passes a value label and a single mixer, which is optional
        // and may be null.
        new VolumeRow(bar, text, OptionVolume.ParameterOf(kind), OptionVolume.OptionBarScale).Show(Volume(kind), masterMixer);
    }

    private void PlaySampleVoice()
    {
        // An empty list has to leave early, because Math.Clamp throws when its upper bound, here
        // -1, is below the lower.
        if (voiceList.Length == 0)
        {
            return;
        }

        var pick = randomIndex?.Invoke(voiceList.Length) ?? World.Random.Next(voiceList.Length);
        // Clamping keeps an index from randomIndex within the list: with three samples, 7 plays
        // the last and -1 the first.
        voiceList[Math.Clamp(pick, 0, voiceList.Length - 1)].Play();
    }

    private static void ShowSwitch(Label? text, bool on) => text?.Text = on ? switchTextOn : switchTextOFF;

    /// <summary>"on" on the chosen button's lamp, "off" on every other.</summary>
    private static void LightButton(Node? group, int key)
    {
        if (group is null)
        {
            return;
        }

        var index = 0;
        foreach (var button in group.Children)
        {
            var lamp = button.Children.FirstOrDefault()?.GetComponent<Animator>();
            lamp?.Play(index == key ? buttonAnimationOn : buttonAnimationOff);
            // Counts every child, even one without a lamp, so that keys stay matched to button
            // positions: key 2 is always the third child.
            index++;
        }
    }
}
