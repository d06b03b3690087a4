namespace Zorvex.Content;

/// <summary>The baked sounds of the rhythm displays and secret targets, read once from the game's assets.</summary>
public static class RhythmAudio
{
    private const string SecretFoundFile = "audio/sfx/success_sparkle.ogg";

    private static AudioClip? secretFound;

    static RhythmAudio() => StaticServices.Register(static () => secretFound = null);

    /// <summary>A bright sparkle where a secret was touched.</summary>
    public static AudioClip? SecretFound => secretFound ??= Load(SecretFoundFile);

    private static AudioClip? Load(string relative)
    {
        var path = StageFiles.AssetsFolder is { } assets ? Path.Combine(assets, relative) : null;
        if (path is not null && File.Exists(path))
        {
            return AudioClipLoader.TryLoad(path);
        }

        Log.Once(LogLevel.Error, "rhythm-audio-" + relative, $"no {relative} under the game's assets");
        return null;
    }
}
