/*
 * Update drives a small state machine that asks AssetDB for one array of ids, waits until all of
 * them are loaded, and then asks for the next array. The state names the set in flight, so the
 * static checks answer by comparing it with the set they are about. They read the registered
 * instance and answer false while none is alive. Nothing advances until AssetDB has an instance.
 */
namespace Zorvex;

/// <summary>Requests the three start-up asset sets one after the other, each once the one before has loaded.</summary>
public sealed class StartupAssetsLoader : Component
{
    public static readonly AssetDB.AssetId[] assetsForHealthAndWarningScene =
    {
        AssetDB.AssetId.PressAnyButton, AssetDB.AssetId.TextFontAsset, AssetDB.AssetId.FontData_enja,
        AssetDB.AssetId.SubtitleFont,
    };

    public static readonly AssetDB.AssetId[] assetsForTitleLogo =
    {
        AssetDB.AssetId.MainSprite, AssetDB.AssetId.TitleWrenfoldLogo, AssetDB.AssetId.TitleZXLogo,
        AssetDB.AssetId.TitleEngineLogo, AssetDB.AssetId.TitleLogo, AssetDB.AssetId.TitleLogoDemo,
        AssetDB.AssetId.TitleVoice, AssetDB.AssetId.CharacterAssetDababase,
    };

    public static readonly AssetDB.AssetId[] assetsForInGame =
    {
        AssetDB.AssetId.GameOverWarning, AssetDB.AssetId.MonitorImages, AssetDB.AssetId.ResultMonitorUI,
        AssetDB.AssetId.TitleTxtImages, AssetDB.AssetId.TitleTxtDisabledImages, AssetDB.AssetId.TitleNaration,
        AssetDB.AssetId.ResultNarationVoice, AssetDB.AssetId.CalibrationNaration, AssetDB.AssetId.TutorialGuideVoice,
        AssetDB.AssetId.TutorialInstructionVoice, AssetDB.AssetId.TutorialFailureVoice, AssetDB.AssetId.InGameAudio,
        AssetDB.AssetId.ResultAudio, AssetDB.AssetId.TutorialWallMonitor, AssetDB.AssetId.CalibrationVoiceSubtitle,
        AssetDB.AssetId.IntroductionVoiceSubtitle, AssetDB.AssetId.ReportSubtitle00,
    };

    private static StartupAssetsLoader? instance;

    private State state;

    static StartupAssetsLoader()
    {
        StaticServices.Register(static () => instance = null);
    }

    /// <summary>
    /// The numeric order matters: the static checks compare with greater-than, so a new state must
    /// be numbered by its place in the sequence.
    /// </summary>
    public enum State
    {
        None = 0,
        LoadingForHealthAndWarning = 1,
        LoadingForTitleLogo = 2,
        LoadingForInGame = 3,
        Finish = 4,
    }

    public static bool AreLoadedAssetsForHealthAndWarningScene() => StateOf() > State.LoadingForHealthAndWarning;

    /// <summary>
    /// In LoadingForTitleLogo this compares 2 &gt; 2 and is false, while the health-and-warning
    /// check compares 2 &gt; 1 and is already true.
    /// </summary>
    public static bool AreLoadedAssetsForTitleLogo() => StateOf() > State.LoadingForTitleLogo;

    public static bool AreLoadedAssetsForInGame() => StateOf() > State.LoadingForInGame;

    protected override void Awake()
    {
        // A loader that wakes while another is alive leaves that one registered, so the static
        // checks keep following the first.
        if (!instance.IsAlive())
        {
            instance = this;
        }
    }

    protected override void Update()
    {
        if (AssetDB.Instance is not { } db)
        {
            return;
        }

        // While a set is still loading its guard fails, no case matches and the state holds until
        // a later frame. Each update takes at most one step, so even with everything loaded
        // already, Finish is reached on the fourth.
        switch (state)
        {
            case State.None:
                Request(db, assetsForHealthAndWarningScene, State.LoadingForHealthAndWarning);
                break;
            case State.LoadingForHealthAndWarning when AllLoaded(db, assetsForHealthAndWarningScene):
                Request(db, assetsForTitleLogo, State.LoadingForTitleLogo);
                break;
            case State.LoadingForTitleLogo when AllLoaded(db, assetsForTitleLogo):
                Request(db, assetsForInGame, State.LoadingForInGame);
                break;
            case State.LoadingForInGame when AllLoaded(db, assetsForInGame):
                state = State.Finish;
                break;
        }
    }

    private static State StateOf() => instance.IsAlive() ? instance.state : State.None;

    private void Request(AssetDB db, AssetDB.AssetId[] ids, State next)
    {
        foreach (var id in ids)
        {
            db.LoadAsync(id);
        }

        state = next;
    }

    /// <summary>
    /// Stops at the first id still missing; an empty array counts as loaded.
    /// </summary>
    private static bool AllLoaded(AssetDB db, AssetDB.AssetId[] ids)
    {
        foreach (var id in ids)
        {
            if (!db.IsLoaded(id))
            {
                return false;
            }
        }

        return true;
    }
}
