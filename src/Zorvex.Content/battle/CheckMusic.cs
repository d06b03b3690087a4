/*
 * Builds a Music from a fixed table of four parts that share one tempo. Create turns each row into
 * a part, Audio gives it a steady beat of the row's measures, and Load looks for its clip on disk.
 * A missing file is logged and leaves the clip null, while the part keeps its timing.
 */
namespace Zorvex.Content;

/// <summary>The first report's baked parts, as a music of parts laid end to end for the battle's check room.</summary>
public static class CheckMusic
{
    private const float Bpm = 144f;

    /// <summary>Parts by file, id and measures, as the score writes them.</summary>
    private static readonly (string File, int Id, int Measures, Music.PartType Type)[] Parts =
    [
        ("prepare", 0, 8, Music.PartType.PrepareBattle),
        ("battle_b", 1, 16, Music.PartType.Battle),
        ("battle_c", 2, 16, Music.PartType.Battle),
        ("after", 3, 8, Music.PartType.AfterBattle),
    ];

    public static Music Create()
    {
        var music = new Music
        {
            parts = Parts.Select(part => new Music.PartData
            {
                id = part.Id,
                tag = part.File,
                partType = part.Type,
                audio = Audio(part.File, part.Measures),
            }).ToArray(),
        };
        music.InitPartData();
        return music;
    }

    private static MusicAudio Audio(string file, int measures)
    {
        var audio = MusicAudio.Steady(Bpm, measures);
        audio.clip = Load("audio/music/stage1/" + file + ".ogg");
        return audio;
    }

    private static AudioClip? Load(string relative)
    {
        // Climbs from the program's folder to the drive root, so a nested build folder still finds
        // assets above it; the nearest match ends the search, whatever the loader returns.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets", relative);
            if (File.Exists(candidate))
            {
                return AudioClipLoader.TryLoad(candidate);
            }
        }

        // The key carries the path, so each missing file is reported under its own entry.
        Log.Once(LogLevel.Error, "check-music-" + relative, $"no {relative} under the game's assets");
        return null;
    }
}
