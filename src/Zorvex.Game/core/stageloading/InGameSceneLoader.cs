namespace Zorvex;

/// <summary>
/// Brings a stage up from whatever scene the player is in: the background scene, the stage's audio, the
/// report's bundle, the main scene, activation, and last the unloading of the calling scene. One load per loader.
/// </summary>
public sealed partial class InGameSceneLoader : Component
{
    public static readonly string[] unloadScenes =
    {
        SceneAlias.CALIBRATION, SceneAlias.BG_TUTORIAL, SceneAlias.TUTORIAL,
    };

    /// <summary>The audio set of each stage index; the continuous stage's comes with its own scene.</summary>
    public static readonly AssetDB.AssetId[] stageAudioAssetIds =
    {
        AssetDB.AssetId.Report_01_Audio, AssetDB.AssetId.Report_02_Audio, AssetDB.AssetId.Report_03_Audio,
        AssetDB.AssetId.Report_04_Audio, AssetDB.AssetId.Renzoku_01_Audio, AssetDB.AssetId.Report_Koyu_Audio,
    };

    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private SignalBus signals = null!;
    [Inject] private AssetBundles bundles = null!;
    [Inject(Optional = true)] private RenderSettingsInstaller.Table? renderSettings = null;

    private readonly SequenceSignals.LoadingGameSceneStart loadingStart = new();
    private readonly SequenceSignals.LoadingGameSceneEnd loadingEnd = new();
    private readonly SystemSignals.LoadEndWithDeviceError loadEndWithDeviceError = new();

    private string currentSceneName = "";
    private bool isLoading;
    private bool detectDeviceError;

    public bool IsLoading => isLoading;

    /// <summary>Ignored while loading; a negative index keeps the current stage.</summary>
    public void Load(string currentScene, int stageIndex)
    {
        if (isLoading)
        {
            return;
        }

        currentSceneName = currentScene;
        isLoading = true;
        if (stageIndex >= 0)
        {
            battleSettings.stageIdx = stageIndex;
        }

        StartRoutine(LoadRoutine());
    }

    public void SetDetectDeviceError()
    {
        if (isLoading)
        {
            detectDeviceError = true;
        }
    }

    /// <summary>Turns the main camera's post-processing off, when there is a main camera.</summary>
    public static void DisablePostProcessing(World world)
    {
        if (MainCameraLookup.Find(world) is { } camera)
        {
            camera.PostProcessing = false;
        }
    }

    protected override void OnEnable()
    {
        signals.Subscribe<SystemSignals.HmdUnplugged>(OnHmdUnplugged);
        signals.Subscribe<SystemSignals.ControllerError>(OnControllerError);
        signals.Subscribe<SystemSignals.ApplicationSuspended>(OnSuspended);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<SystemSignals.HmdUnplugged>(OnHmdUnplugged);
        signals.Unsubscribe<SystemSignals.ControllerError>(OnControllerError);
        signals.Unsubscribe<SystemSignals.ApplicationSuspended>(OnSuspended);
    }

    private void OnHmdUnplugged(SystemSignals.HmdUnplugged signal) => SetDetectDeviceError();

    private void OnControllerError(SystemSignals.ControllerError signal) => SetDetectDeviceError();

    private void OnSuspended(SystemSignals.ApplicationSuspended signal) => SetDetectDeviceError();
}
