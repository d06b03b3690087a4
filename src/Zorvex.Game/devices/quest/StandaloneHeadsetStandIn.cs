namespace Zorvex.OculusQuest;

/// <summary>
/// The platform on a desktop: it reports the newer standalone headset, so the game behaves as on that headset
/// (offline unless in the exhibition), and it serves the data folder as the user's storage directory.
/// </summary>
public sealed class StandaloneHeadsetStandIn : IHeadsetPlatform
{
    /// <summary>A code above the first generation's 8: the newer headset.</summary>
    public const int NewerHeadsetType = 10;

    private const int EyeWidthAtScaleOne = 1440;
    private const int EyeHeightAtScaleOne = 1600;

    private readonly string dataDirectory;

    public StandaloneHeadsetStandIn(string dataDirectory)
    {
        this.dataDirectory = dataDirectory;
    }

    public event Action? HeadsetUnmounted;

    public event Action<bool>? ApplicationPaused;

    public int HeadsetType => NewerHeadsetType;

    public int EyeTextureWidth => (int)MathF.Round(EyeWidthAtScaleOne * EyeTextureScale);

    public int EyeTextureHeight => (int)MathF.Round(EyeHeightAtScaleOne * EyeTextureScale);

    public float EyeTextureScale { get; set; } = 1f;

    /// <summary>
    /// Makes sure the folder exists and answers at once; a folder that cannot be made cannot be served.
    /// </summary>
    public bool RequestUserDirectory(Action<string> onCompleted)
    {
        try
        {
            Directory.CreateDirectory(dataDirectory);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"the data folder cannot be made: {exception.Message}");
            return false;
        }

        onCompleted(dataDirectory);
        return true;
    }

    /// <summary>The host tells the stand-in when the window loses or regains the player.</summary>
    public void RaiseApplicationPaused(bool paused) => ApplicationPaused?.Invoke(paused);

    public void RaiseHeadsetUnmounted() => HeadsetUnmounted?.Invoke();
}
