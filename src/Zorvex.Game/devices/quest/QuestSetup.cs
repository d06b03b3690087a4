/*
 * Sets the headset's eye-texture scale so that the rendered buffer reaches a target size in
 * pixels, whatever the device's own resolution. Start applies a fixed initial scale; the static
 * title and game set-ups then replace it with target size times stage scale, divided by the
 * measured size at scale 1. That measurement and the headset generation are cached in static
 * fields until the StaticServices callback clears them, and both come from
 * CloudStorageManager.Platform.
 */
namespace Zorvex.OculusQuest;

/// <summary>Per-scene render set-up for the headset: eye-buffer resolution and the generation test.</summary>
public sealed class QuestSetup : Component
{
    public const float initialEyeBufferScale = 1.3f;
    public const float delMarBufferScale = 1.16f;

    /// <summary>The last generation code of the first standalone headset family.</summary>
    private const int LastFirstGenerationType = 8;

    public static float gameSceneBufferSize = 1088f;
    public static float titleSceneBufferSize = 1340f;
    public static float unscaledEyeBufferSqrt = -1f;
    public static bool isDelMarOrNewer;
    public static bool initializedDelMarVersionCheck;
    public static readonly Dictionary<int, float> stageScaleDic = new() { [3] = 0.948f };

    static QuestSetup()
    {
        StaticServices.Register(static () =>
        {
            unscaledEyeBufferSqrt = -1f;
            isDelMarOrNewer = false;
            initializedDelMarVersionCheck = false;
        });
    }

    /// <summary>The stand-in never runs as a desktop player of the headset runtime, on any operating system.</summary>
    public static bool IsDesktopPlayer => false;

    public static void SetupTitleScene() => SetupEyeBufferScale(titleSceneBufferSize, 1f);

    public static void SetupGameScene(int stageIndex) =>
        SetupEyeBufferScale(gameSceneBufferSize, GetEyeBufferStageScale(stageIndex));

    public static float GetEyeBufferStageScale(int stageIndex)
    {
        // Newer headsets use one scale for all stages; the per-stage table applies only to type 8
        // and below.
        if (IsDelMarOrNewer())
        {
            return delMarBufferScale;
        }

        return stageScaleDic.TryGetValue(stageIndex, out var scale) ? scale : 1f;
    }

    public static void SetupEyeBufferScale(float targetSize, float stageScale)
    {
        var platform = CloudStorageManager.Platform;
        if (platform is null)
        {
            return;
        }

        var unscaled = GetUnscaleEyeBufferSizeSqrt();
        // With a 1440 by 1600 eye at scale 1, the mean is about 1517.9, so a game target of 1088 *
        // 1.16 = 1262.08 gives a scale of about 0.83.
        platform.EyeTextureScale = unscaled > 0 ? targetSize * stageScale / unscaled : 1f;
    }

    /// <summary>The geometric mean of the eye buffer's size at scale 1, measured once.</summary>
    public static float GetUnscaleEyeBufferSizeSqrt()
    {
        var platform = CloudStorageManager.Platform;
        if (unscaledEyeBufferSqrt <= 0 && platform is not null && platform.EyeTextureScale > 0)
        {
            var scale = platform.EyeTextureScale;
            // Dividing by the current scale makes the result independent of when it is measured:
            // 1872 by 2080 at 1.3 gives back 1440 by 1600.
            unscaledEyeBufferSqrt = MathF.Sqrt(platform.EyeTextureHeight / scale * (platform.EyeTextureWidth / scale));
        }

        return unscaledEyeBufferSqrt;
    }

    public static bool IsDelMarOrNewer()
    {
        InitializeDelMarVersion();
        return isDelMarOrNewer;
    }

    public static void InitializeDelMarVersion()
    {
        if (initializedDelMarVersionCheck)
        {
            return;
        }

        // The first call fixes the answer, so the platform must be set before it; with none, the
        // type counts as 0 and the result is false.
        initializedDelMarVersionCheck = true;
        isDelMarOrNewer = (CloudStorageManager.Platform?.HeadsetType ?? 0) > LastFirstGenerationType;
    }

    protected override void Start()
    {
        if (CloudStorageManager.Platform is { } platform)
        {
            platform.EyeTextureScale = initialEyeBufferScale;
        }

        InitializeDelMarVersion();
    }
}
