/*
 * Pins how a list of beat counts and a tempo become consecutive measures in time, with lookups
 * from seconds to measure, beat to seconds and length to samples. Each test builds its own table,
 * and one reaches it through a score part to check that the timing follows the part's tempo.
 */
namespace Zorvex.Tests.Engine.Music;

public sealed class MeasureTableTests
{
    [Fact]
    public void MeasuresRunEndToEndWithTheirOwnBeatCounts()
    {
        // Two fours, a three and a two at 144 BPM: a beat lasts 5/12 s.
        var table = new MeasureTable([4, 4, 3, 2], 144);
        const double beat = 60.0 / 144;

        Assert.Equal([0, 4 * beat, 8 * beat, 11 * beat], table.Measures.Select(m => m.StartSeconds));
        Assert.Equal([4, 4, 3, 2], table.Measures.Select(m => m.BeatCount));
        Assert.Equal(13 * beat, table.TotalSeconds, 12);
        Assert.Equal(13, table.TotalBeats);
        Assert.Equal(144, table[2].Bpm, 9);
        for (var i = 1; i < table.Count; i++)
        {
            Assert.Equal(table[i - 1].EndSeconds, table[i].StartSeconds, 12);
        }
    }

    [Fact]
    public void LooksUpTimesAndBeats()
    {
        var table = new MeasureTable([3, 4], 120);

        // At 120 BPM a beat lasts 0.5 s, so the measures span 0 to 1.5 s and 1.5 to 3.5 s. A start
        // belongs to its measure and an end does not; times outside the table give -1.
        Assert.Equal([-1, 0, 0, 1, 1, -1], new[] { -0.01, 0, 1.49, 1.5, 3.49, 3.5 }.Select(table.MeasureAt));
        Assert.Equal(1.75, table.BeatToSeconds(3.5), 12);
        Assert.Equal(168000, table.SampleCount(48000));
    }

    [Fact]
    public void SampleCountRoundsTheExactLengthOnce()
    {
        // 333 beats at 143 BPM is 139.72... s; summing per-measure roundings would drift by samples.
        var table = new MeasureTable(Enumerable.Repeat(3, 111).ToArray(), 143);

        Assert.Equal((long)Math.Round(333 * 60.0 / 143 * 48000), table.SampleCount(48000));
    }

    [Fact]
    public void APartCopiedAtAnotherTempoTimesItsOwnMeasures()
    {
        var part = new ScorePart("p", 144, 0, 0, 0, [4, 4], []);
        Assert.Equal(8 * 60.0 / 144, part.Measures.TotalSeconds, 12);

        // The copy must take its timing from the new tempo: 8 beats at 120 BPM last 4 s, while a
        // table carried over from the first part would still say 3.33 s.
        var slower = part with { Bpm = 120 };

        Assert.Equal(4.0, slower.Measures.TotalSeconds, 12);
    }

    [Fact]
    public void RefusesAnEmptyTableOrAStoppedTempo()
    {
        Assert.Throws<ArgumentException>(() => new MeasureTable([], 144));
        Assert.Throws<ArgumentOutOfRangeException>(() => new MeasureTable([4], 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new MeasureTable([4, 0], 144));
    }
}
