namespace Zorvex.Engine;

/// <summary>
/// Reads a drum pattern as a step grid, one row per drum: <c>kick  X..x ..x. x... ..x.</c>. Each character is
/// one step: <c>x</c> a hit, <c>X</c> an accent, <c>o</c> a ghost, <c>.</c> or <c>-</c> nothing. Spaces only
/// group steps for the eye. Every row of a pattern has the same number of steps.
/// </summary>
internal sealed class DrumGridReader
{
    private const int HitVelocity = 96;
    private const int AccentVelocity = 122;
    private const int GhostVelocity = 50;

    private readonly double stepBeats;
    private readonly List<ScoreNote> notes = new();
    private int steps = -1;

    public DrumGridReader(double stepBeats) => this.stepBeats = stepBeats;

    public double Beats => Math.Max(steps, 0) * stepBeats;

    public IReadOnlyList<ScoreNote> Notes => notes;

    public void ReadLine(string line)
    {
        var parts = line.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries);
        if (!DrumNames.TryGetKey(parts[0], out var key))
        {
            throw new FormatException($"'{parts[0]}' is not a drum (try {string.Join(", ", DrumNames.Names)})");
        }

        var row = parts.Length > 1 ? parts[1].Replace(" ", "", StringComparison.Ordinal) : "";
        if (steps >= 0 && row.Length != steps)
        {
            throw new FormatException($"row '{parts[0]}' has {row.Length} steps, the rows above have {steps}");
        }

        steps = row.Length;
        for (var i = 0; i < row.Length; i++)
        {
            var velocity = row[i] switch
            {
                'x' => HitVelocity,
                'X' => AccentVelocity,
                'o' => GhostVelocity,
                '.' or '-' => 0,
                _ => throw new FormatException($"step '{row[i]}' in row '{parts[0]}' is not x, X, o, . or -"),
            };
            if (velocity > 0)
            {
                notes.Add(new ScoreNote(i * stepBeats, stepBeats, key, velocity));
            }
        }
    }
}
