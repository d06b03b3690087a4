namespace Zorvex;

/// <summary>
/// The error scene's text: what went wrong at start-up, as a code. A repeated report keeps the scene that is
/// shown and only updates its code; each instance fills its own text, so a new scene never shows a stale one.
/// </summary>
public sealed class StartupError : Component
{
    private static int currentCode;
    private static bool sceneRequested;

    public WorldText? errorTextField;

    /// <summary>{0} headset type, {1} error code, {2} version.</summary>
    public string textFmt = "{1}";

    private int textCode;

    static StartupError()
    {
        StaticServices.Register(static () =>
        {
            currentCode = (int)ErrorCode.None;
            sceneRequested = false;
        });
    }

    public enum ErrorCode
    {
        None = 0,
        SaveDataException = 8193,
        StorageInitializeFailed = 8194,
        StorageReadyTimeout = 8195,
    }

    public static int CurrentCode => currentCode;

    public static void SetErrorCode(int code) => currentCode = code;

    /// <summary>Replaces every scene by the error scene, once; later reports only change the code shown.</summary>
    public static void LoadErrorScene(World world, int code)
    {
        currentCode = code;
        if (sceneRequested)
        {
            return;
        }

        sceneRequested = true;
        Log.Error($"start-up failed with code {code}");
        world.Scenes.LoadAsync(SceneAlias.STARTUP_ERR, SceneLoadMode.Single);
    }

    protected override void Update()
    {
        if (textCode == currentCode || errorTextField is null)
        {
            return;
        }

        var headsetType = OculusQuest.CloudStorageManager.Platform?.HeadsetType ?? 0;
        errorTextField.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, textFmt,
            headsetType, currentCode, ApplicationVersion);
        textCode = currentCode;

        // The log carries the message where no window shows it.
        Log.Info("start-up error screen: " + errorTextField.Text.Replace('\n', ' '));
    }

    private static string ApplicationVersion =>
        typeof(StartupError).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
}
