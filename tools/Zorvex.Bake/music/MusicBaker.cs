/*
 * Turns each score into a folder of encoded parts, redoing only those whose inputs have changed.
 * Run stamps the sound font and takes the scores in name order; BakeScore compares each part's
 * fingerprint with the manifest and calls BakePart where they differ. BakePart renders, levels,
 * encodes and checks the result, and returns the row that BakeScore stores. The manifest is saved
 * once per score, after its parts are done and files of removed parts are deleted.
 */
using System.Globalization;
using MeltySynth;

namespace Zorvex.Bake;

/// <summary>
/// Bakes every score under assets/scores into one Ogg Vorbis file per part, under assets/audio/music/SCORE/,
/// with a parts.tsv beside them giving each part's length, loudness and true peak.
/// </summary>
internal sealed class MusicBaker
{
    public const string SoundFontPath = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private static readonly string[] Columns =
    [
        "part", "file", "measures", "beats", "bpm", "samples", "seconds", "lufs", "true_peak_db",
        BakeManifest.HashColumn,
    ];

    private readonly AssetPaths paths;
    private readonly TextWriter output;
    /// <summary>
    /// Loaded by the first part that needs baking and then shared, so a run with nothing to do
    /// never reads it.
    /// </summary>
    private SoundFont? soundFont;

    public MusicBaker(AssetPaths paths, TextWriter output)
    {
        this.paths = paths;
        this.output = output;
    }

    public int Run(bool force)
    {
        // Comes first, so a missing sound font stops the run before any score is read, even if
        // every part is current.
        var stamp = SoundFontStamp();
        var baked = 0;
        // Ordinal order does not depend on the machine's culture or on how the file system lists
        // the folder.
        foreach (var file in Directory.GetFiles(paths.Scores, "*.score").Order(StringComparer.Ordinal))
        {
            baked += BakeScore(ScoreParser.Load(file), stamp, force);
        }

        output.WriteLine($"music: {baked} part(s) baked");
        return baked;
    }

    private int BakeScore(Score score, string stamp, bool force)
    {
        var folder = Path.Combine(paths.Music, score.Name);
        var manifest = BakeManifest.Open(Path.Combine(folder, "parts.tsv"), Columns);
        var baked = 0;
        foreach (var part in score.Parts)
        {
            // LevelLu shifts a part from the common level: -2 aims at -20 LUFS. The target goes
            // into the hash, so changing it bakes the part again.
            var target = Leveller.MusicLufs + part.LevelLu;
            var hash = PartFingerprint.Of(part, target, stamp);
            var path = Path.Combine(folder, part.Name + ".ogg");
            if (!force && manifest.IsCurrent(part.Name, hash, path))
            {
                continue;
            }

            manifest.Set(part.Name, BakePart(part, target, path, hash));
            output.WriteLine($"  {score.Name}/{part.Name}: {manifest.Get(part.Name, "seconds")} s, " +
                $"{manifest.Get(part.Name, "lufs")} LUFS, {manifest.Get(part.Name, "true_peak_db")} dBTP");
            baked++;
        }

        // Names in the manifest that the score no longer has; their audio goes too, so the folder
        // matches the score.
        foreach (var gone in manifest.Prune(score.Parts.Select(p => p.Name).ToHashSet()))
        {
            File.Delete(Path.Combine(folder, gone + ".ogg"));
        }

        // Not reached if a part throws, so this score's new rows are not saved by a failed run.
        manifest.Save();
        return baked;
    }

    private Dictionary<string, string> BakePart(ScorePart part, double targetLufs, string path, string hash)
    {
        soundFont ??= new SoundFont(SoundFontPath);
        var audio = new PartRenderer(soundFont).Render(part);
        // Levelling changes the buffer in place, and the encoding step may lower it further until
        // the decoded file obeys the ceiling.
        Leveller.Level(audio, targetLufs);
        var decoded = Leveller.EncodeUnderCeiling(audio, path, OggFile.MusicQuality);
        var samples = OggFile.SampleCount(path);
        // The encoded length must match the measure table to the sample, or the part's file and
        // its row would disagree on where the music ends.
        var expected = part.Measures.SampleCount(PartRenderer.SampleRate);
        if (samples != expected)
        {
            throw new BakeException($"{path} has {samples} samples, its measure table needs {expected}");
        }

        // Loudness and peak below are measured on the decoded file, so they describe what was
        // written and may differ from the target.
        var culture = CultureInfo.InvariantCulture;
        return new Dictionary<string, string>
        {
            ["file"] = Path.GetFileName(path),
            ["measures"] = part.Measures.Count.ToString(culture),
            ["beats"] = part.Measures.TotalBeats.ToString(culture),
            ["bpm"] = part.Bpm.ToString("0.###", culture),
            ["samples"] = samples.ToString(culture),
            ["seconds"] = part.Measures.TotalSeconds.ToString("0.000", culture),
            ["lufs"] = Loudness.IntegratedLufs(decoded).ToString("0.0", culture),
            ["true_peak_db"] = TruePeak.Decibels(decoded).ToString("0.0", culture),
            [BakeManifest.HashColumn] = hash,
        };
    }

    /// <summary>Stands for the sound font in the inputs hash: a different font changes every part.</summary>
    public static string SoundFontStamp()
    {
        if (!File.Exists(SoundFontPath))
        {
            throw new BakeException($"the General MIDI sound font is missing ({SoundFontPath}: fluid-soundfont-gm)");
        }

        return $"sf2 {new FileInfo(SoundFontPath).Length}";
    }
}
