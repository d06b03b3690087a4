/*
 * Checks the text score format from parsing through to timed notes. Most of the tests parse the
 * shared Groove text and compare its tracks, patterns, lanes and timeline with values worked out
 * by hand. A table of small broken scores then fixes which line and reason an error reports, and
 * the last test loads the score files from the repository checkout. Changing Groove shifts the
 * expected numbers in several tests at once.
 */
namespace Zorvex.Tests.Engine.Music;

public sealed class ScoreParserTests
{
    /// <summary>
    /// The lanes have to fill the part exactly, or parsing fails. The measures give 4+4+4+2 = 14
    /// beats; the drums give two beats patterns of 4, a roll of 4 and a rest of 2; the bass plays
    /// its 7-beat riff twice.
    /// </summary>
    private const string Groove = """
        score test
        tempo 120
        key E minor
        track drums drums
        track bass program 38 volume 90 pan -50

        part verse
          measures 3 1x2     # three of four beats, then one of two
          drums (beat*2 roll)*1 rest:2
          bass  riff+5 riff-12

        pattern beat drums
          kick  X... x... .o.. ....
        pattern roll drums grid 1/8
          snare xxxx xxxx
        pattern riff bass
          E2/8! r G2/16? A2' [E3 B3]/4. | r/8t r r C#3/2 D#3/16*4
        """;

    [Fact]
    public void ReadsTracksPatternsAndLanes()
    {
        var score = ScoreParser.Parse(Groove, "test.score");

        Assert.Equal(("test", "E minor"), (score.Name, score.Key));
        Assert.Equal(new ScoreTrack("bass", false, 38, 90, -50, 40), score.Tracks[1]);
        var beat = score.Patterns["beat"];
        Assert.Equal(4, beat.Beats);
        // Steps are sixteenths here, so the ninth step after the first lands at 9 * 0.25 = 2.25
        // beats. The marks X, x and o differ only in velocity: 122, 96 and 50.
        Assert.Equal(
            [new(0, 0.25, 36, 122), new(1, 0.25, 36, 96), new(2.25, 0.25, 36, 50)],
            beat.Notes);
        Assert.Equal(4, score.Patterns["roll"].Beats);
        // With grid 1/8 a step is half a beat, so eight steps fill the same 4 beats that sixteen
        // fill in the other pattern.
        Assert.Equal(0.5, score.Patterns["roll"].Notes[1].StartBeat);

        var part = Assert.Single(score.Parts);
        Assert.Equal([4, 4, 4, 2], part.BeatCounts);
        // Groups and repeats are unrolled into a flat list of uses, and a rest stays in it as a
        // use without a pattern, so that it still takes up its beats.
        Assert.Equal(["beat", "beat", "roll", null], part.Lanes[0].Uses.Select(u => u.Pattern?.Name));
        Assert.Equal([4.0, 4, 4, 2], part.Lanes[0].Uses.Select(u => u.Beats));
        Assert.Equal([5, -12], part.Lanes[1].Uses.Select(u => u.Transpose));
    }

    [Fact]
    public void ReadsDurationsChordsAndAccents()
    {
        var riff = ScoreParser.Parse(Groove, "test.score").Patterns["riff"];

        // E2/8! r G2/16? A2' [E3 B3]/4. | r/8t r r C#3/2 D#3/16*4
        Assert.Equal(0.5 + 0.5 + 0.25 + 0.25 + 1.5 + 1.0 + 2 + 1, riff.Beats, 9);
        Assert.Equal((40, 115), (riff.Notes[0].Key, riff.Notes[0].Velocity));
        // A duration holds until the next one is written: the rest after E2/8 is an eighth too,
        // which puts G2 at 0.5 + 0.5 = 1 beat.
        Assert.Equal((1.0, 43, 55), (riff.Notes[1].StartBeat, riff.Notes[1].Key, riff.Notes[1].Velocity));
        // A2 inherits the sixteenth from G2, and its apostrophe halves the sounding length from
        // 0.25 to 0.125. The written 0.25 still counts towards the position of the chord at 1.5.
        Assert.Equal(0.125, riff.Notes[2].LengthBeats, 9);
        Assert.Equal([52, 59], riff.Notes.Where(n => n.StartBeat == 1.5).Select(n => n.Key));
        var sharp = riff.Notes.Single(n => n.Key == 49);
        // The notes before the bar sign fill 3 beats and the three triplet eighths fill one more.
        Assert.Equal(3.0 + 1.0, sharp.StartBeat, 9);
        // The *4 stretches one note to 4 * 0.25 = 1 beat instead of repeating it, and a plain note
        // sounds for 0.92 of its written length.
        Assert.Equal(1.0, riff.Notes.Single(n => n.Key == 51).LengthBeats / 0.92, 9);
    }

    [Fact]
    public void TimelinePlacesTransposedPatternsAndSwingsOffBeats()
    {
        var score = ScoreParser.Parse(Groove.Replace("key E minor", "swing 0.5"), "test.score");
        var notes = score.Parts[0].Timeline();
        var bass = notes.Where(n => n.Track.Name == "bass").ToList();

        // The riff opens five semitones up; its second placement starts after 7 beats, an octave down.
        Assert.Equal((45, 0.0), (bass[0].Key, bass[0].StartSeconds));
        Assert.Contains(bass, n => n.Key == 28 && Math.Abs(n.StartSeconds - 3.5) < 1e-9);

        // Kicks on the beat stay put; the ghost on the off-beat sixteenth at 2.25 beats is pushed late by half
        // a sixteenth. A beat lasts 0.5 s.
        var drums = notes.Where(n => n.Track.Name == "drums").Select(n => n.StartSeconds).ToList();
        Assert.Contains(0.0, drums);
        Assert.Contains(0.5, drums);
        // The first assertion catches a ghost note left unswung at 1.125 s, the second one pushed
        // by the wrong amount: 2.375 beats are 1.1875 s.
        Assert.DoesNotContain(drums, t => Math.Abs(t - 2.25 * 0.5) < 1e-9);
        Assert.Contains(drums, t => Math.Abs(t - 2.375 * 0.5) < 1e-9);
    }

    /// <summary>
    /// Lines count from 1. A bad token or lane is reported on its own line, but a fault of the part
    /// as a whole, such as a missing measures line or a fade longer than the part, is reported on
    /// the part's header. A pattern written twice is reported at the second header.
    /// </summary>
    [Theory]
    [InlineData("tempo 144\nscore x", 2, "no parts")]
    [InlineData("score x\nwobble 3", 2, "unknown directive 'wobble'")]
    [InlineData("score x\n  kick x...", 2, "outside a pattern or part")]
    [InlineData("score x\npattern p bass\n  E2/4", 2, "'bass', which is not declared")]
    [InlineData("score x\ntrack b program 38\npattern p b\n  E2/4 H2", 4, "'H2' is not a note")]
    [InlineData("score x\ntrack b program 38\npattern p b\n  E2/4 E2/5", 4, "/5")]
    [InlineData("score x\ntrack b program 38\npattern p b\n  [E2 G2", 4, "chord '[' is not closed")]
    [InlineData("score x\ntrack d drums\npattern p d\n  kick x...\n  snare x.", 5, "2 steps, the rows above have 4")]
    [InlineData("score x\ntrack d drums\npattern p d\n  boom x...", 4, "'boom' is not a drum")]
    [InlineData("score x\ntrack d drums\npattern p d\n  kick x.\npattern p d\n  kick x.", 5, "written twice")]
    [InlineData("score x\ntrack d drums\npart a\n  d rest:4", 3, "no 'measures' line")]
    [InlineData("score x\ntrack d drums\npart a\n  measures 2\n  d rest:4", 5, "fills 4 beats, part 'a' has 8")]
    [InlineData("score x\ntrack d drums\npart a\n  measures 1\n  d groove", 5, "no pattern 'groove'")]
    [InlineData("score x\ntrack d drums\npart a\n  measures 1\n  d (rest:2 rest:2", 5, "'(' is not closed")]
    [InlineData("score x\ntrack d drums\npart a\n  measures 0x4", 4, "not a measure count")]
    [InlineData("score x\ntrack d drums\npart a\n  measures 1\n  fade 5\n  d rest:4", 3, "fades over 5 beats")]
    [InlineData("score x\ntrack d drums\ntrack b program 1\npattern p b\n  C3/1\npart a\n  measures 1\n  d p", 8,
        "written for 'b', not 'd'")]
    public void BadScoresNameTheLineAndTheReason(string text, int line, string reason)
    {
        var error = Assert.Throws<AuthoredFileException>(() => ScoreParser.Parse(text, "bad.score"));

        Assert.Equal(("bad.score", line), (error.File, error.Line));
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
        Assert.StartsWith($"bad.score:{line}: ", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ShippedScoresParseWithTheirParts()
    {
        var folder = Path.Combine(RepositoryFolder.Find(), "assets", "scores");
        // Building the dictionary also fails the test if two shipped scores carry the same name.
        var scores = Directory.GetFiles(folder, "*.score").Select(ScoreParser.Load).ToDictionary(s => s.Name);

        Assert.Equal(["intro", "theme_a", "theme_b"], scores["title"].Parts.Select(p => p.Name));
        Assert.Equal(
            ["prepare", "battle_a", "battle_b", "battle_c", "battle_d", "boss", "finale", "after"],
            scores["stage1"].Parts.Select(p => p.Name));
        Assert.All(scores.Values.SelectMany(s => s.Parts), part => Assert.InRange(part.Bpm, 130, 160));
    }
}
