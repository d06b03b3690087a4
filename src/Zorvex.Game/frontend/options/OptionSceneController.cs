/*
 * Both exits run as coroutines in the same order: fade to black, announce the transition, save the
 * panel, reload language assets, write the config, then change scenes. The back button arrives
 * through OptionUI's onBackTriggered, calibration through a direct call from MainmenuOptions.
 * IsTransition lets the first request win and also keeps the panel from opening a confirmation
 * during the exit. The two language triggers collect changes while the panel is in use and are
 * read only on leaving.
 */
namespace Zorvex;

/// <summary>
/// The options scene's entry and its two exits, back to the title or on to calibration. Leaving saves the
/// panel and, when a language changed, reloads the bundles that come in language variants.
/// </summary>
public sealed class OptionSceneController : Component
{
    [Inject] private SignalBus signals = null!;
    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private MessageInstaller.MessageDictionary messageDic = null!;
    [Inject(Optional = true)] private PlayerRig? rig = null;

    public OptionUI? optionUI;
    public MainmenuOptions? mainmenuOptions;
    public CameraFader? fader;

    private readonly SequenceSignals.SceneTransitionStart transitionStart = new();
    private readonly SequenceSignals.SceneTransitionEnd transitionEnd = new();

    /// <summary>
    /// Stays raised until the next Start, so choosing another language and then the first one again
    /// still costs a reload on leaving.
    /// </summary>
    public bool voiceLanguageUpdateTrigger { get; private set; }

    public bool textLanguageUpdateTrigger { get; private set; }

    public bool IsTransition { get; private set; }

    public void SetVoiceLanguageUpdateTrigger() => voiceLanguageUpdateTrigger = true;

    public void SetTextLanguageUpdateTrigger() => textLanguageUpdateTrigger = true;

    /// <summary>The texts switch at once; the language's fonts and pictures follow on leaving.</summary>
    public void ChangeDisplayTexts()
    {
        // The dictionary is rebuilt before the panel refreshes, so its texts are looked up in the
        // new language.
        messageDic.Rebuild();
        mainmenuOptions?.UpdateTextMessage();
    }

    public void SceneBackTriggered()
    {
        if (IsTransition)
        {
            return;
        }

        // Raised before the routine starts, so a second request during the fade returns above;
        // nothing here lowers it again.
        IsTransition = true;
        StopAllRoutines();
        StartRoutine(BackToTitle());
    }

    public void SceneGotoCalibaration()
    {
        if (IsTransition)
        {
            return;
        }

        IsTransition = true;
        StopAllRoutines();
        StartRoutine(ToCalibration());
    }

    protected override void OnEnable()
    {
        // optionUI has to be assigned before this runs; one set later would not be listened to
        // until the component is enabled again.
        if (optionUI is not null)
        {
            optionUI.onBackTriggered += SceneBackTriggered;
        }
    }

    protected override void OnDisable()
    {
        if (optionUI is not null)
        {
            optionUI.onBackTriggered -= SceneBackTriggered;
        }
    }

    protected override void Start()
    {
        signals.Fire(transitionEnd);
        fader?.SetColor(CameraFader.ColorType.Black);
        fader?.StartFadeIn();
        voiceLanguageUpdateTrigger = false;
        textLanguageUpdateTrigger = false;
        rig?.Node.GetComponentInChildren<PlayerModelController>(includeInactive: true)?.RemoveModel();
        optionUI?.PlayRootAnimator();
    }

    private IEnumerator<Wait> BackToTitle()
    {
        yield return Wait.For(FadeOut());
        signals.Fire(transitionStart);
        mainmenuOptions?.SaveSettingsData();
        // Comes after the fade, so the unloading and loading happen behind black; with neither
        // trigger raised it ends without touching a bundle.
        yield return Wait.For(OptionLanguageReload.Run(World, voiceLanguageUpdateTrigger, textLanguageUpdateTrigger));
        SaveConfigWhenChanged();
        SceneLoader.LoadSceneAsync(TitleSceneUtil.GetTitleSceneName());
        SceneLoader.UnloadSceneAsync(SceneAlias.OPTION);
    }

    private IEnumerator<Wait> ToCalibration()
    {
        yield return Wait.For(FadeOut());
        signals.Fire(transitionStart);
        mainmenuOptions?.SaveSettingsData();
        mainmenuOptions?.DisablePointerUI();
        battleSettings.returnToOption = true;
        battleSettings.sequenceType = BattleSettings.SequenceType.SkipTutorial;
        yield return Wait.For(OptionLanguageReload.Run(World, voiceLanguageUpdateTrigger, textLanguageUpdateTrigger));
        SaveConfigWhenChanged();
        if (!World.Scenes.IsKnown(SceneAlias.CALIBRATION))
        {
            // Without calibration in this build, the options come back as they were left.
            Log.Once(LogLevel.Warning, "option-calibration", "calibration is not in this build yet; back to the options");
            // This branch loads the title scene, so the request to return from calibration to the
            // options is withdrawn.
            battleSettings.returnToOption = false;
            SceneLoader.LoadSceneAsync(TitleSceneUtil.GetTitleSceneName());
            SceneLoader.UnloadSceneAsync(SceneAlias.OPTION);
            yield break;
        }

        SceneLoader.LoadSceneAsync(SceneAlias.CALIBRATION);
        // The view stays black until loading ends; only then does the fade-in start and the
        // options scene go.
        yield return Wait.While(SceneLoader.IsLoading);
        fader?.StartFadeIn();
        SceneLoader.UnloadSceneAsync(SceneAlias.OPTION);
    }

    private IEnumerator<Wait> FadeOut()
    {
        fader?.SetColor(CameraFader.ColorType.Black);
        fader?.StartFadeOut();
        // Without a fader the comparison is null == true, which is false, so the exit goes on at
        // once.
        yield return Wait.While(() => fader?.IsFading() == true);
    }

    private void SaveConfigWhenChanged()
    {
        if (voiceLanguageUpdateTrigger || textLanguageUpdateTrigger)
        {
            Config.SaveConfig();
        }
    }
}
