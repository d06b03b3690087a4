/*
 * Compares the baked Ogg files and their tables with the scores, voice lines and sound recipes
 * they come from. Nothing is baked here: the tests decode and measure what is on disk and
 * recompute the fingerprints. The music test runs once per score and walks its parts in order,
 * because each part must also join the end of the one before it. The voice and sound tests check
 * lengths, accents and the presence of clips.
 */
using System.Globalization;
using Zorvex.Bake;
using Zorvex.Tests.Engine.Music;

namespace Zorvex.Tests.Tools.Bake;

/// <summary>Checks the committed audio against its sources, so a score edited without a re-bake is caught.</summary>
public sealed class BakedAssetTests
{
    private const double LoudnessToleranceLu = 1.5;
    /// <summary>
    /// Largest step allowed, in sample amplitude, from the last sample of one part to the first of
    /// the next.
    /// </summary>
    private const double SeamJump = 0.02;
    private static readonly AssetPaths Paths = new(Path.Combine(RepositoryFolder.Find(), "assets"));

    /// <summary>
    /// Sorted, because the order in which a directory lists its files is not guaranteed.
    /// </summary>
    public static TheoryData<string> Scores() => new(Directory.GetFiles(Paths.Scores, "*.score").Order());

    [Theory]
    [MemberData(nameof(Scores))]
    public void EveryPartIsBakedToItsMeasureTableAndLevel(string file)
    {
        var score = ScoreParser.Load(file);
        var folder = Path.Combine(Paths.Music, score.Name);
        var manifest = BakeManifest.Open(Path.Combine(folder, "parts.tsv"));
        AudioBuffer? previous = null;
        foreach (var part in score.Parts)
        {
            var path = Path.Combine(folder, part.Name + ".ogg");
            var audio = OggFile.Decode(path);
            // A part's own level is an offset from the common music loudness: a part at -3 aims 3
            // LU below it.
            var target = Leveller.MusicLufs + part.LevelLu;

            Assert.Equal(part.Measures.SampleCount(PartRenderer.SampleRate), OggFile.SampleCount(path));
            // The count read from the file and the number of frames decoded must agree, or the
            // length check above would say little about the audio.
            Assert.Equal(OggFile.SampleCount(path), audio.Frames);
            Assert.InRange(Loudness.IntegratedLufs(audio), target - LoudnessToleranceLu, target + LoudnessToleranceLu);
            Assert.True(TruePeak.Decibels(audio) < Leveller.CeilingDbtp, $"{part.Name} peaks over the ceiling");
            // The hash covers the part, its target level and the sound font, so changing any of
            // them without a new bake shows up here even when length and loudness still fit.
            Assert.Equal(PartFingerprint.Of(part, target, MusicBaker.SoundFontStamp()),
                manifest.Get(part.Name, BakeManifest.HashColumn));
            if (previous != null)
            {
                AssertJoins(previous, audio, part.Name);
            }

            previous = audio;
        }
    }

    [Fact]
    public void CallsAreShortWithTheirAccentInside()
    {
        var rows = ReadTable(Path.Combine(Paths.Voices, "voices.tsv"));
        var calls = rows.Where(r => r["kind"] == "call").ToList();
        string[] moves =
            ["up", "down", "left", "right", "choo", "left_choo", "right_choo", "lean_left", "lean_right", "duck"];

        foreach (var language in new[] { "en", "ja" })
        {
            // Both sides are sorted, so row order does not matter, but a missing, extra or
            // repeated call still fails.
            Assert.Equal(moves.Order(), calls.Where(c => c["language"] == language && c["character"] == "gruum")
                .Select(c => c["id"]).Order());
        }

        foreach (var call in calls)
        {
            // Frames at 48 kHz turned into seconds: the 0.4 s limit below is 19,200 samples.
            var seconds = OggFile.SampleCount(Path.Combine(Paths.Voices, call["clip"])) / 48000.0;
            var accent = double.Parse(call["accent_seconds"], CultureInfo.InvariantCulture);
            Assert.True(seconds < 0.4, $"{call["clip"]} lasts {seconds:F3} s");
            Assert.InRange(accent, 0, seconds);
        }
    }

    [Fact]
    public void EveryVoiceLineAndSoundHasItsClip()
    {
        var lines = Directory.GetFiles(Paths.Lines, "*.lines")
            .SelectMany(f => LinesFile.Parse(File.ReadAllText(f), Path.GetFileName(f)));
        var sounds = Directory.GetFiles(Paths.Sfx, "*.sfx")
            .SelectMany(f => SfxRecipes.Parse(File.ReadAllText(f), Path.GetFileName(f)));

        Assert.All(lines, line => Assert.True(File.Exists(Path.Combine(Paths.Voices, line.Key + ".ogg")), line.Key));
        Assert.All(sounds, s => Assert.True(File.Exists(Path.Combine(Paths.SfxOut, s.Name + ".ogg")), s.Name));
    }

    private static void AssertJoins(AudioBuffer before, AudioBuffer after, string name)
    {
        for (var c = 0; c < before.Channels.Length; c++)
        {
            var jump = Math.Abs(after.Channels[c][0] - before.Channels[c][^1]);
            Assert.True(jump < SeamJump, $"a jump of {jump:F3} into {name}");
        }
    }

    /// <summary>
    /// Turns each row into a dictionary keyed by the header's cells. Zip stops at the shorter side,
    /// so a row with too few cells lacks its last columns and throws when one of them is read.
    /// </summary>
    private static List<Dictionary<string, string>> ReadTable(string path)
    {
        var lines = File.ReadAllLines(path);
        var header = lines[0].Split('\t');
        return lines.Skip(1).Select(l => header.Zip(l.Split('\t')).ToDictionary(p => p.First, p => p.Second)).ToList();
    }
}
