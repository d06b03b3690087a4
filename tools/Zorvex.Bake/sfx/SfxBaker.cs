/*
 * Bakes the sound recipes in one pass. All files are parsed and checked for clashing names before
 * any audio is made; then each sound whose hash is out of date is rendered by SfxSynth, levelled,
 * encoded and entered in the manifest. Sounds that have left the recipes are pruned after that.
 * The manifest's Save comes last, so an exception part-way means it is not reached.
 */
using System.Globalization;

namespace Zorvex.Bake;

/// <summary>
/// Synthesises every sound of assets/sfx/*.sfx into assets/audio/sfx/NAME.ogg, levelled to
/// <see cref="SfxLufs"/> plus the sound's own level, with sfx.tsv beside them.
/// </summary>
internal sealed class SfxBaker
{
    public const double SfxLufs = -16;
    private const int Quality = 4;
    /// <summary>
    /// Part of each sound's hash, so raising it after a change to the synthesis code makes all
    /// sounds bake again.
    /// </summary>
    private const int SynthVersion = 1;
    private static readonly string[] Columns =
        ["sound", "file", "seconds", "lufs", "true_peak_db", BakeManifest.HashColumn];

    private readonly AssetPaths paths;
    private readonly TextWriter output;

    public SfxBaker(AssetPaths paths, TextWriter output)
    {
        this.paths = paths;
        this.output = output;
    }

    public int Run(bool force)
    {
        var sounds = Directory.GetFiles(paths.Sfx, "*.sfx").Order(StringComparer.Ordinal)
            .SelectMany(file => SfxRecipes.Parse(File.ReadAllText(file), Path.GetFileName(file))).ToList();
        // Parse already refuses a repeat within one file, so a name found twice here spans two
        // files, and both sounds would claim the same .ogg.
        var duplicate = sounds.GroupBy(s => s.Name).FirstOrDefault(g => g.Count() > 1);
        if (duplicate != null)
        {
            throw new BakeException($"sound '{duplicate.Key}' is written in two recipe files");
        }

        var manifest = BakeManifest.Open(Path.Combine(paths.SfxOut, "sfx.tsv"), Columns);
        var baked = 0;
        foreach (var sound in sounds)
        {
            var hash = InputHash.Of($"v{SynthVersion} {sound.Seed} {sound.Seconds} {sound.LevelLu}\n{sound.Source}");
            var path = Path.Combine(paths.SfxOut, sound.Name + ".ogg");
            if (!force && manifest.IsCurrent(sound.Name, hash, path))
            {
                continue;
            }

            var audio = SfxSynth.Render(sound);
            Leveller.Level(audio, SfxLufs + sound.LevelLu);
            var decoded = Leveller.EncodeUnderCeiling(audio, path, Quality);
            var culture = CultureInfo.InvariantCulture;
            // The length and loudness come from the decoded clip, not the samples before encoding,
            // so they include whatever the encoder changed.
            manifest.Set(sound.Name, new Dictionary<string, string>
            {
                ["file"] = sound.Name + ".ogg",
                ["seconds"] = decoded.Seconds.ToString("0.000", culture),
                ["lufs"] = Loudness.IntegratedLufs(decoded).ToString("0.0", culture),
                ["true_peak_db"] = TruePeak.Decibels(decoded).ToString("0.0", culture),
                [BakeManifest.HashColumn] = hash,
            });
            output.WriteLine(
                $"  {sound.Name}: {manifest.Get(sound.Name, "seconds")} s, {manifest.Get(sound.Name, "lufs")} LUFS");
            baked++;
        }

        foreach (var gone in manifest.Prune(sounds.Select(s => s.Name).ToHashSet()))
        {
            File.Delete(Path.Combine(paths.SfxOut, gone + ".ogg"));
        }

        manifest.Save();
        output.WriteLine($"sfx: {baked} sound(s) baked");
        return baked;
    }
}
