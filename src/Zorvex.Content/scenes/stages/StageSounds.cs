namespace Zorvex.Content;

/// <summary>The stage's short sounds, read once from the baked effects; a missing file is one logged error.</summary>
public static class StageSounds
{
    public const string Success = "success_sparkle";
    public const string Miss = "miss_buzz";
    public const string TurnChange = "turn_whoosh";
    public const string Cheer = "crowd_cheer";

    /// <summary>Sources that take turns, so that quick answers overlap instead of cutting each other off.</summary>
    private const int PoseSourceCount = 4;

    private static readonly Dictionary<string, AudioClip?> Clips = new(StringComparer.Ordinal);

    static StageSounds()
    {
        StaticServices.Register(static () => Clips.Clear());
    }

    public static AudioClip? Clip(string name)
    {
        if (!Clips.TryGetValue(name, out var clip))
        {
            var relative = Path.Combine("audio", "sfx", name + ".ogg");
            var path = StageFiles.AssetsFolder is { } assets ? Path.Combine(assets, relative) : null;
            clip = path is not null && File.Exists(path) ? AudioClipLoader.TryLoad(path) : null;
            if (clip is null)
            {
                Log.Once(LogLevel.Error, "stage-sound-" + name, $"no {relative} under the game's assets");
            }

            Clips[name] = clip;
        }

        return clip;
    }

    /// <summary>A source for one sound on the mixer's sound group, below the given node.</summary>
    public static AudioSource Source(Node parent, string name)
    {
        var mixer = parent.World.Container.TryResolve<AudioMixer>();
        return parent.AddChild(name).Add(new AudioSource
        {
            Clip = Clip(name),
            PlayOnAwake = false,
            OutputGroup = mixer?.FindGroup(AudioMixer.SoundGroup),
        });
    }

    public static AudioSource[] PoseSources(Node parent)
    {
        var sources = new AudioSource[PoseSourceCount];
        for (var i = 0; i < sources.Length; i++)
        {
            sources[i] = Source(parent, Success);
        }

        return sources;
    }
}
