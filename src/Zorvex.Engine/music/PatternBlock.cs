namespace Zorvex.Engine;

/// <summary>The lines of a pattern being read, as a drum grid or as melody depending on its track.</summary>
internal sealed class PatternBlock
{
    private readonly DrumGridReader? grid;
    private readonly MelodyReader? melody;

    public PatternBlock(string name, ScoreTrack track, double stepBeats, int line)
    {
        Name = name;
        Track = track;
        Line = line;
        grid = track.IsDrums ? new DrumGridReader(stepBeats) : null;
        melody = track.IsDrums ? null : new MelodyReader();
    }

    public string Name { get; }

    public ScoreTrack Track { get; }

    public int Line { get; }

    public double Beats => grid?.Beats ?? melody!.Beats;

    public IReadOnlyList<ScoreNote> Notes => grid?.Notes ?? melody!.Notes;

    public void ReadLine(string content)
    {
        if (grid != null)
        {
            grid.ReadLine(content);
        }
        else
        {
            melody!.ReadLine(content);
        }
    }
}
