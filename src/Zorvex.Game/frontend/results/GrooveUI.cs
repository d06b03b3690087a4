namespace Zorvex;

/// <summary>Turns a rating in whole percent into one of ten groove labels, best first.</summary>
public static class GrooveUI
{
    public static readonly int[] scoreTextTable = { 101, 100, 96, 91, 86, 81, 76, 71, 51, 0 };

    public static readonly string[] grooveKeyTable = Enumerable.Range(1, 10)
        .Select(static n => $"ARCADE_GROOVE_{n:D3}").ToArray();

    /// <summary>The first label whose threshold the rating reaches; 0 when it reaches none.</summary>
    public static int ScoreToGroove(int percent)
    {
        var index = Array.FindIndex(scoreTextTable, threshold => percent >= threshold);
        return index < 0 ? 0 : index;
    }

    /// <summary>The label's message id, or null below every threshold.</summary>
    public static string? ScoreToGrooveIntoText(int percent)
    {
        var index = Array.FindIndex(scoreTextTable, threshold => percent >= threshold);
        return index < 0 ? null : grooveKeyTable[index];
    }
}
