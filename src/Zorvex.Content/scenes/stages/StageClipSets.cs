namespace Zorvex.Content;

/// <summary>
/// The stages' clip sets as the asset table names them: "InGameAudio" holds the sounds every stage plays, and
/// each report's set holds the voices of its cast in the voice language. A clip is found by its file's name
/// ("beam_hit", "r01_entrance"), the caller's calls as the pose voice names them ("vo_cmn_gruum_up"); where
/// two casts have a line of one name, the first cast listed keeps it.
/// </summary>
public static class StageClipSets
{
    public const string InGameAudio = "InGameAudio";
    public const string Report01Audio = "Report_01_Audio";

    /// <summary>The caller's voice, whose calls are named as the pose voice asks: "vo_cmn_gruum_up".</summary>
    public const string CallerVoice = "gruum";

    private static readonly string[] Report01Voices = { "lirae", "narrator", CallerVoice };

    /// <summary>The clip set of an asset name, or null for an asset that is not a stage clip set.</summary>
    public static Func<AssetFiles, Prefab>? Find(string assetName) => assetName switch
    {
        InGameAudio => _ => Template(InGameAudio, Sounds),
        Report01Audio => _ => Template(Report01Audio, () => Voices(Report01Voices)),
        _ => null,
    };

    private static Prefab Template(string name, Func<AudioClip[]> clips) => new(name, (world, parent) =>
    {
        var node = world.CreateNode(name, parent);
        node.Add(new AudioClipDB { clips = clips() });
        return node;
    });

    private static AudioClip[] Sounds()
    {
        var folder = StageFiles.AssetsFolder is { } assets ? Path.Combine(assets, "audio", "sfx") : null;
        return Load(folder, new HashSet<string>(StringComparer.Ordinal));
    }

    private static AudioClip[] Voices(string[] characters)
    {
        var language = Config.Data?.languageConfig.voice == Config.Language.ja ? "ja" : "en";
        var clips = new List<AudioClip>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var character in characters)
        {
            var folder = StageFiles.AssetsFolder is { } assets
                ? Path.Combine(assets, "audio", "voices", character, language)
                : null;
            clips.AddRange(Load(folder, names, character == CallerVoice ? PoseVoicePlayer.voicePrefix + CallerVoice + "_" : ""));
        }

        return clips.ToArray();
    }

    /// <summary>Every Ogg file of a folder whose name is not taken yet, each clip named by its file.</summary>
    private static AudioClip[] Load(string? folder, HashSet<string> taken, string prefix = "")
    {
        if (folder is null || !Directory.Exists(folder))
        {
            Log.Once(LogLevel.Error, "stage-clips-" + folder, $"stage clips: no folder {folder}");
            return [];
        }

        var clips = new List<AudioClip>();
        foreach (var path in Directory.GetFiles(folder, "*.ogg").Order(StringComparer.Ordinal))
        {
            var name = prefix + Path.GetFileNameWithoutExtension(path);
            if (!taken.Add(name))
            {
                continue;
            }

            try
            {
                clips.Add(AudioClipLoader.LoadOgg(File.OpenRead(path), name));
            }
            catch (Exception error) when (error is IOException or InvalidDataException)
            {
                Log.Error($"stage clips: {error.Message}");
            }
        }

        return clips.ToArray();
    }
}
