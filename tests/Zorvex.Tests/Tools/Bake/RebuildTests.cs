/*
 * Runs the music baker on a tiny two-part score in a temporary folder, to check that it bakes only
 * the parts it has to and that a bad score stops it. The number Run returns is the count of parts
 * baked, and file times confirm which part was left alone. The steps of the first test build on
 * each other, since each bake compares the score with what the previous one left on disk.
 */
using Zorvex.Bake;

namespace Zorvex.Tests.Tools.Bake;

public sealed class RebuildTests : IDisposable
{
    private const string Score = """
        score tiny
        tempo 144
        track keys program 4
        pattern stab keys
          [C4 E4 G4]/4 r/4 r/2
        part a
          measures 1
          keys stab
        part b
          measures 1
          keys stab
        """;

    private readonly AssetPaths paths = new(Directory.CreateTempSubdirectory("zorvex-rebuild-").FullName);

    public void Dispose() => Directory.Delete(paths.Root, recursive: true);

    [Fact]
    public void BakesOnlyThePartsThatChanged()
    {
        Directory.CreateDirectory(paths.Scores);
        var file = Path.Combine(paths.Scores, "tiny.score");
        File.WriteAllText(file, Score);
        var baker = new MusicBaker(paths, TextWriter.Null);

        Assert.Equal(2, baker.Run(force: false));
        var untouched = File.GetLastWriteTimeUtc(Path.Combine(paths.Music, "tiny", "a.ogg"));
        Assert.Equal(0, baker.Run(force: false));

        // Part b moves its chord up a tone; part a is left as it was and keeps its file.
        var moved = Score.Replace("b\n  measures 1\n  keys stab", "b\n  measures 1\n  keys stab+2");
        File.WriteAllText(file, moved);
        // If the replacement above had matched nothing, the score would be unchanged and this
        // would return 0, so the count also guards the edit.
        Assert.Equal(1, baker.Run(force: false));
        Assert.Equal(untouched, File.GetLastWriteTimeUtc(Path.Combine(paths.Music, "tiny", "a.ogg")));

        File.Delete(Path.Combine(paths.Music, "tiny", "a.ogg"));
        // Part a is baked again because its file is gone, although its score is the same; part b
        // is still skipped.
        Assert.Equal(1, baker.Run(force: false));
        Assert.Equal(2, baker.Run(force: true));
    }

    [Fact]
    public void ABadScoreStopsTheBakeWithItsLine()
    {
        Directory.CreateDirectory(paths.Scores);
        // Only part a is changed, to name a pattern that does not exist. Its line is the eighth of
        // the score, after five lines of setup, "part a" and "measures 1".
        var bad = Score.Replace("part a\n  measures 1\n  keys stab", "part a\n  measures 1\n  keys stub");
        File.WriteAllText(Path.Combine(paths.Scores, "tiny.score"), bad);

        var error = Assert.Throws<AuthoredFileException>(() => new MusicBaker(paths, TextWriter.Null).Run(force: false));

        Assert.Equal(("tiny.score", 8), (error.File, error.Line));
        // Part b is still valid, yet nothing at all may be written once the score fails to parse.
        Assert.False(Directory.Exists(paths.Music));
    }
}
