namespace Zorvex.Engine;

/// <summary>
/// One music part (an intro, a battle section, a fill): its tempo, its measures and what each track plays.
/// </summary>
/// <param name="Swing">How late off-beat sixteenths fall, as a fraction of a sixteenth (0 is straight).</param>
/// <param name="LevelLu">Loudness of the part against the music's standard level, in LU (0 for most parts).</param>
/// <param name="FadeBeats">Beats over which the part fades out at its end, for a last part that should not stop
/// dead; 0 for parts that hand straight on to the next.</param>
public sealed record ScorePart(
    string Name,
    double Bpm,
    double Swing,
    double LevelLu,
    double FadeBeats,
    IReadOnlyList<int> BeatCounts,
    IReadOnlyList<ScoreLane> Lanes)
{
    private const double SixteenthBeats = 0.25;
    private const double GridTolerance = 1e-6;

    private MeasureTable? table;

    /// <summary>Copies for <c>with</c>, leaving the measure table to be worked out again from the new values.</summary>
    private ScorePart(ScorePart original)
    {
        Name = original.Name;
        Bpm = original.Bpm;
        Swing = original.Swing;
        LevelLu = original.LevelLu;
        FadeBeats = original.FadeBeats;
        BeatCounts = original.BeatCounts;
        Lanes = original.Lanes;
    }

    public MeasureTable Measures => table ??= new MeasureTable(BeatCounts, Bpm);

    /// <summary>Every note of every lane, placed in seconds and ordered by start time.</summary>
    public List<TimedNote> Timeline()
    {
        var notes = new List<TimedNote>();
        foreach (var lane in Lanes)
        {
            var at = 0.0;
            foreach (var use in lane.Uses)
            {
                if (use.Pattern is { } pattern)
                {
                    AddPattern(notes, lane.Track, pattern, at, lane.Track.IsDrums ? 0 : use.Transpose);
                }

                at += use.Beats;
            }
        }

        notes.Sort((a, b) => a.StartSeconds.CompareTo(b.StartSeconds));
        return notes;
    }

    private void AddPattern(List<TimedNote> notes, ScoreTrack track, ScorePattern pattern, double at, int transpose)
    {
        var end = Measures.TotalBeats;
        foreach (var note in pattern.Notes)
        {
            var start = at + note.StartBeat;
            var stop = Math.Min(start + note.LengthBeats, end);
            var key = note.Key + transpose;
            if (start >= end || key is < 0 or > 127)
            {
                continue;
            }

            notes.Add(new TimedNote(track, SwungSeconds(start), SwungSeconds(stop), key, note.Velocity));
        }
    }

    private double SwungSeconds(double beat)
    {
        var sixteenths = beat / SixteenthBeats;
        var whole = Math.Round(sixteenths);
        var onGrid = Math.Abs(sixteenths - whole) < GridTolerance;
        var offBeat = onGrid && ((long)whole & 1) == 1;
        var swung = offBeat ? beat + Swing * SixteenthBeats : beat;
        return Measures.BeatToSeconds(Math.Min(swung, Measures.TotalBeats));
    }
}
