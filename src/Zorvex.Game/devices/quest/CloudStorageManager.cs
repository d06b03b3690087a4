namespace Zorvex.OculusQuest;

/// <summary>
/// The per-user storage directory in which the save file lives, and the save store's write-error event.
/// </summary>
public static class CloudStorageManager
{
    public const string permission = "android.permission.WRITE_EXTERNAL_STORAGE";

    public static string storagePath = "";
    public static bool hasRequestOnHold;
    public static bool permissionRequestRejected;
    public static string requestedFilename = "";
    public static string requestedData = "";

    private static Action? dataWritingError;
    private static bool subscribedToStore;

    static CloudStorageManager()
    {
        StaticServices.Register(static () =>
        {
            storagePath = "";
            hasRequestOnHold = false;
            permissionRequestRejected = false;
            requestedFilename = "";
            requestedData = "";
            dataWritingError = null;
            subscribedToStore = false;
            Platform = null;
        });
    }

    /// <summary>The host sets the platform before start-up; none means storage cannot be initialised.</summary>
    public static IHeadsetPlatform? Platform { get; set; }

    public static event Action OnDataWritingErrorOccured
    {
        add => dataWritingError += value;
        remove => dataWritingError -= value;
    }

    /// <summary>Requests the user's directory; false when the request cannot be issued (start-up error 8194).</summary>
    public static bool Initialize()
    {
        if (Platform is null || !Platform.RequestUserDirectory(OnUserDirectoryCompleted))
        {
            return false;
        }

        if (!subscribedToStore)
        {
            StorageCore.CriticalError += OnFileBasedPrefErrorOccured;
            subscribedToStore = true;
        }

        return true;
    }

    public static bool IsReady() => !string.IsNullOrEmpty(storagePath);

    public static string GetDataPath() => storagePath;

    public static bool HasPermission() => true;

    public static bool PermissionRequestRejected() => false;

    public static void RequestPermisssion()
    {
    }

    public static void Write(string fileName, string text)
    {
        requestedFilename = fileName;
        requestedData = text;
        WriteData(fileName, text);
    }

    public static void WriteData(string fileName, string text)
    {
        if (IsReady())
        {
            AtomicFile.Write(Path.Combine(storagePath, fileName), System.Text.Encoding.UTF8.GetBytes(text));
        }
    }

    public static void WriteDataOnHold()
    {
        if (hasRequestOnHold)
        {
            hasRequestOnHold = false;
            WriteData(requestedFilename, requestedData);
        }
    }

    private static void OnUserDirectoryCompleted(string path) => storagePath = path;

    private static void OnFileBasedPrefErrorOccured() => dataWritingError?.Invoke();

    /// <summary>
    /// The mobile system's storage-permission calls. The game runs on no such system here: the checks answer as
    /// an older system would, where the permission is granted at install, and nothing is requested.
    /// </summary>
    public static class RuntimePermissionHelper
    {
        public static bool IsAndroidMOrGreater() => false;

        /// <summary>The mobile system's current activity; none here.</summary>
        public static object? GetActivity() => null;

        public static bool HasPermission(string permission) => !IsAndroidMOrGreater();

        public static bool ShouldShowRequestPermissionRationale(string permission) => false;

        public static void RequestPermission(string[] permissions)
        {
        }
    }
}
