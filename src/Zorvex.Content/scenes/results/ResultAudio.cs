namespace Zorvex.Content;

/// <summary>
/// The result room's sounds from the baked audio in the checkout: the sparkle when the result monitor comes up.
/// A missing file is one logged error and leaves the room silent.
/// </summary>
public static class ResultAudio
{
    private const string MonitorFile = "assets/audio/sfx/success_sparkle.ogg";

    /// <summary>Seconds after the room opens: as the panel has unfolded.</summary>
    public const float MonitorSoundDelay = 0.9f;

    private static AudioClip? monitor;

    static ResultAudio()
    {
        StaticServices.Register(static () => monitor = null);
    }

    public static AudioSource MonitorSound(Scene scene)
    {
        monitor ??= Load(MonitorFile);
        return scene.CreateRoot("MonitorSe").Add(new AudioSource
        {
            Clip = monitor,
            PlayOnAwake = false,
            OutputGroup = FrontAudio.Group(scene.World, AudioMixer.SoundGroup),
        });
    }

    private static AudioClip? Load(string relative)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, relative);
            if (File.Exists(candidate))
            {
                return AudioClipLoader.TryLoad(candidate);
            }
        }

        Log.Once(LogLevel.Error, "result-audio-" + relative, $"no {relative} in the game's files");
        return null;
    }
}
