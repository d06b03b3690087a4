/*
 * Turns the argument list into a PlaytestOptions record, starting from the record's defaults.
 * TryParse handles the list switch and the road name itself and hands each other option, with its
 * value, to Apply, which returns a changed copy. The first error ends the scan, so the caller gets
 * one message and can rely on the options only when the result is true.
 */
using System.Globalization;

namespace Zorvex.Playtest;

/// <summary>Reads the command line into options, or one line saying what is wrong with it.</summary>
public static class PlaytestArguments
{
    public const string Usage =
        "usage: playtest ROAD [--player perfect|idle|masher|monkey] [--offset-ms N] [--fps N] [--seed N] " +
        "[--minutes N] [--data-dir DIR] [--shots DIR]\n       playtest --list";

    /// <summary>
    /// A name added here is accepted and listed in the error text, but Usage spells the names out
    /// separately and must change with it.
    /// </summary>
    public static readonly string[] Players = { "perfect", "idle", "masher", "monkey" };

    public static bool TryParse(IReadOnlyList<string> args, out PlaytestOptions options, out string? error)
    {
        options = new PlaytestOptions();
        error = null;
        for (var i = 0; i < args.Count && error is null; i++)
        {
            var arg = args[i];
            if (arg == "--list")
            {
                options = options with { List = true };
                continue;
            }

            if (!arg.StartsWith("--", StringComparison.Ordinal))
            {
                error = options.Road.Length > 0 ? $"one road at a time; got '{options.Road}' and '{arg}'" : null;
                options = options with { Road = arg };
                continue;
            }

            if (i + 1 >= args.Count)
            {
                error = $"{arg} needs a value";
                break;
            }

            // The next argument is taken as the value whatever it looks like, so "--shots --list"
            // names a folder "--list". Advancing i keeps the loop from reading the value as a
            // road.
            options = Apply(options, arg, args[++i], out error);
        }

        if (error is null && !options.List && options.Road.Length == 0)
        {
            error = "name a road, or --list to see them";
        }

        return error is null;
    }

    private static PlaytestOptions Apply(PlaytestOptions options, string name, string value, out string? error)
    {
        error = null;
        // A guarded case that fails falls to the later case of the same name: "--fps 0" misses
        // Positive and ends at the error text below.
        switch (name)
        {
            case "--player" when Array.IndexOf(Players, value) >= 0:
                return options with { Player = value };
            case "--player":
                error = $"unknown player '{value}'; players: {string.Join(", ", Players)}";
                return options;
            case "--offset-ms" when int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture,
                out var offset):
                return options with { OffsetMs = offset };
            case "--fps" when Positive(value, out var fps):
                return options with { FramesPerSecond = fps };
            case "--seed" when int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture,
                out var seed):
                return options with { Seed = seed };
            // Float style takes "1.5" and "2e1" (20); NaN fails the comparison and infinity the
            // finite check.
            case "--minutes" when double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture,
                out var minutes) && minutes > 0 && double.IsFinite(minutes):
                return options with { Minutes = minutes };
            case "--data-dir":
                return options with { DataDirectory = value };
            case "--shots":
                return options with { ShotsDirectory = value };
            case "--offset-ms" or "--fps" or "--seed" or "--minutes":
                error = $"{name} wants {(name is "--minutes" or "--fps" ? "a number above 0" : "a whole number")}, " +
                    $"got '{value}'";
                return options;
            default:
                error = $"unknown option {name}";
                return options;
        }
    }

    /// <summary>
    /// With no styles allowed only bare digits parse: "60" passes, while "+60", "0" and a number
    /// too big for an int fail.
    /// </summary>
    private static bool Positive(string value, out int number) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out number) && number > 0;
}
