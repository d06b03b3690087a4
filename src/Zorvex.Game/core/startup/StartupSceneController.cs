using Zorvex.OculusQuest;

namespace Zorvex;

/// <summary>
/// The road from the first frame to the first scene: storage, saved data, configuration, the first assets,
/// then the launch screen plays out and "CommonTree" takes over. A storage failure ends in the error scene.
/// </summary>
public sealed class StartupSceneController : Component
{
    /// <summary>Seconds of accumulated frame time to wait for the storage directory.</summary>
    public const float storageWaitTimeoutSec = 20f;

    private const float PermissionRetrySeconds = 3f;

    [Inject] private SaveFileSettings saveFile = null!;

    private float storageWaitElapsedTime;

    public void OnDataWritingError() =>
        StartupError.LoadErrorScene(World, (int)StartupError.ErrorCode.SaveDataException);

    protected override void Start()
    {
        if (CloudStorageManager.Platform is { } platform)
        {
            platform.ApplicationPaused += OnApplicationPaused;
        }

        StartRoutine(Run());
    }

    protected override void OnDestroy()
    {
        if (CloudStorageManager.Platform is { } platform)
        {
            platform.ApplicationPaused -= OnApplicationPaused;
        }
    }

    private static void OnApplicationPaused(bool paused)
    {
        if (!paused && !CloudStorageManager.IsReady())
        {
            CloudStorageManager.RequestPermisssion();
        }
    }

    private IEnumerator<Wait> Run()
    {
        if (!CloudStorageManager.Initialize())
        {
            StartupError.LoadErrorScene(World, (int)StartupError.ErrorCode.StorageInitializeFailed);
            yield break;
        }

        CloudStorageManager.OnDataWritingErrorOccured += OnDataWritingError;
        storageWaitElapsedTime = 0f;
        while (!CloudStorageManager.IsReady())
        {
            if (CloudStorageManager.PermissionRequestRejected())
            {
                yield return Wait.ForSeconds(PermissionRetrySeconds);
                CloudStorageManager.RequestPermisssion();
                storageWaitElapsedTime = 0f;
            }

            storageWaitElapsedTime += Time.DeltaTime;
            if (storageWaitElapsedTime > storageWaitTimeoutSec)
            {
                StartupError.LoadErrorScene(World, (int)StartupError.ErrorCode.StorageReadyTimeout);
                yield break;
            }

            yield return Wait.Frame;
        }

        LoadSavedDataAndConfig();
        yield return Wait.Frame;
        yield return Wait.Until(StartupAssetsLoader.AreLoadedAssetsForHealthAndWarningScene);
        LaunchLoadingSceneContorller.Unload();
        yield return Wait.Until(LaunchLoadingSceneContorller.IsUnloaded);
        SceneLoader.LoadSceneAsync(SceneAlias.COMMON_TREE);
        yield return Wait.While(SceneLoader.IsLoading);
    }

    /// <summary>
    /// In this order: the configuration copies the languages out of the loaded settings. Only the first start of
    /// the process builds the configuration; a restart from the operator's set-up screen keeps what was edited.
    /// </summary>
    private void LoadSavedDataAndConfig()
    {
        StorageCore.Open(new SaveStore(CloudStorageManager.storagePath, saveFile.FileName, saveFile.Codeword));
        Storage.LocalNow = () => World.Now;
        Storage.Load();
        Config.LoadConfig(force: false);
    }
}
