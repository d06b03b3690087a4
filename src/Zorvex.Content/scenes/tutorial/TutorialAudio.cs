namespace Zorvex.Content;

/// <summary>
/// The baked sounds and voices of calibration and tutorial, read from the checkout's assets. A missing file is
/// one warning and a silent line; the scene goes on.
/// </summary>
public static class TutorialAudio
{
    private const string AssetsFolder = "assets";

    private static readonly Dictionary<string, AudioClip?> Loaded = new(StringComparer.Ordinal);

    static TutorialAudio()
    {
        StaticServices.Register(static () => Loaded.Clear());
    }

    public static AudioClip? Sfx(string name) => Load(Path.Combine("audio", "sfx", name + ".ogg"));

    /// <summary>A character's line in the voice language (Japanese or English).</summary>
    public static AudioClip? Voice(string character, string id) =>
        Load(Path.Combine("audio", "voices", character, LocalizedAudio.IsJapaneseVoice ? "ja" : "en", id + ".ogg"));

    public static AudioClip? Music(string score, string part) => Load(Path.Combine("audio", "music", score, part + ".ogg"));

    /// <summary>A source on its own child that plays only when asked, in the given mixer group.</summary>
    public static AudioSource Source(Node parent, string name, AudioClip? clip, string group, bool loop = false,
        float volume = 1f)
    {
        var node = parent.AddChild(name);
        return node.Add(new AudioSource
        {
            Clip = clip,
            PlayOnAwake = false,
            Loop = loop,
            Volume = volume,
            OutputGroup = parent.World.Container.TryResolve<AudioMixer>()?.FindGroup(group),
        });
    }

    private static AudioClip? Load(string relative)
    {
        if (Loaded.TryGetValue(relative, out var known))
        {
            return known;
        }

        AudioClip? clip = null;
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, AssetsFolder, relative);
            if (File.Exists(candidate))
            {
                clip = AudioClipLoader.TryLoad(candidate);
                break;
            }
        }

        if (clip is null)
        {
            Log.Once(LogLevel.Warning, "tutorial-audio-" + relative, $"no {relative} under the game's assets");
        }

        Loaded[relative] = clip;
        return clip;
    }
}
