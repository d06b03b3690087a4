using System.Collections.Concurrent;

namespace Zorvex.Content;

/// <summary>
/// What a stage reads from the game's assets: its music (the score gives each part's measures, the baked Ogg
/// its sound), its choreography in three difficulties and the pose table. Each is read once per run; a missing
/// or broken file is one logged error and an empty stand-in, so the stage still opens.
/// </summary>
public static class StageFiles
{
    public const string AssetsFolderName = "assets";

    private static readonly ConcurrentDictionary<string, object> Cache = new(StringComparer.Ordinal);

    static StageFiles()
    {
        StaticServices.Register(static () => Cache.Clear());
    }

    public static string? AssetsFolder => AssetFiles.FindFolderAbove(AssetsFolderName);

    /// <summary>
    /// The score's parts end to end, with ids counted from 0 in order: the first prepares the battle, the last
    /// follows it and the ones between are battle parts.
    /// </summary>
    public static Music LoadMusic(string scoreName) =>
        (Music)Cache.GetOrAdd("music:" + scoreName, _ => ReadMusic(scoreName));

    /// <summary>One difficulty's choreography: "normal", "hard" or "arcade".</summary>
    public static InstructionSettings LoadChoreography(string stageName, string difficulty) =>
        (InstructionSettings)Cache.GetOrAdd($"choreo:{stageName}.{difficulty}", _ => ReadChoreography(stageName,
            difficulty));

    public static PoseSettings LoadPoses() => (PoseSettings)Cache.GetOrAdd("poses", _ => ReadPoses());

    private static Music ReadMusic(string scoreName)
    {
        var music = new Music();
        var path = Find(Path.Combine("scores", scoreName + ".score"));
        if (path is null)
        {
            return music;
        }

        try
        {
            var score = ScoreParser.Load(path);
            var parts = new List<Music.PartData>(score.Parts.Count);
            for (var i = 0; i < score.Parts.Count; i++)
            {
                var part = score.Parts[i];
                var clip = Find(Path.Combine("audio", "music", scoreName, part.Name + ".ogg")) is { } ogg
                    ? AudioClipLoader.TryLoad(ogg)
                    : null;
                parts.Add(new Music.PartData
                {
                    id = i,
                    tag = part.Name,
                    partType = i == 0 ? Music.PartType.PrepareBattle
                        : i == score.Parts.Count - 1 ? Music.PartType.AfterBattle
                        : Music.PartType.Battle,
                    audio = MusicAudio.FromTable(part.Measures, clip),
                });
            }

            music.parts = parts.ToArray();
            music.InitPartData();
        }
        catch (AuthoredFileException error)
        {
            Log.Error("stage music: " + error.Message);
        }

        return music;
    }

    private static InstructionSettings ReadChoreography(string stageName, string difficulty)
    {
        var file = $"{stageName}.{difficulty}.choreo";
        if (Find(Path.Combine("choreography", file)) is not { } path)
        {
            return new InstructionSettings();
        }

        try
        {
            return ChoreographyNotation.Parse(File.ReadAllText(path), file);
        }
        catch (AuthoredFileException error)
        {
            Log.Error("stage choreography: " + error.Message);
            return new InstructionSettings();
        }
    }

    private static PoseSettings ReadPoses()
    {
        const string file = "poses.pose";
        if (Find(Path.Combine("poses", file)) is not { } path)
        {
            return new PoseSettings();
        }

        try
        {
            return PoseNotation.Parse(File.ReadAllText(path), file);
        }
        catch (AuthoredFileException error)
        {
            Log.Error("stage poses: " + error.Message);
            return new PoseSettings();
        }
    }

    private static string? Find(string relative)
    {
        var path = AssetsFolder is { } assets ? Path.Combine(assets, relative) : null;
        if (path is null || !File.Exists(path))
        {
            Log.Once(LogLevel.Error, "stage-file-" + relative, $"no {relative} under the game's assets");
            return null;
        }

        return path;
    }
}
