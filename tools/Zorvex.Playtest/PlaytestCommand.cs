namespace Zorvex.Playtest;

/// <summary>
/// The command: list the roads, or walk one and end with its report as one JSON line. Exits 0 when the goal
/// came with no error logged, 1 when stuck or an error was logged, 2 when the walk could not begin.
/// </summary>
public static class PlaytestCommand
{
    public const int Passed = 0;
    public const int Failed = 1;
    public const int Usage = 2;

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter notes)
    {
        if (!PlaytestArguments.TryParse(args, out var options, out var error))
        {
            notes.WriteLine("playtest: " + error);
            notes.WriteLine(PlaytestArguments.Usage);
            return Usage;
        }

        if (options.List)
        {
            foreach (var known in RoadTable.All())
            {
                output.WriteLine($"{known.Name,-12} {known.Summary}");
            }

            return Passed;
        }

        if (RoadTable.Find(options.Road) is not { } road)
        {
            var names = string.Join(", ", RoadTable.All().Select(known => known.Name));
            notes.WriteLine($"playtest: unknown road '{options.Road}'; roads: {names}");
            return Usage;
        }

        return Walk(road, options, output, notes);
    }

    /// <summary>Walks one road and writes its report as the last line of the output.</summary>
    public static int Walk(IRoad road, PlaytestOptions options, TextWriter output, TextWriter notes)
    {
        var report = new PlaytestRun(road, options, notes).Walk(out var error);
        if (report is null)
        {
            notes.WriteLine("playtest: " + error);
            return Usage;
        }

        output.WriteLine(report.ToJson());
        return report.Passed ? Passed : Failed;
    }
}
