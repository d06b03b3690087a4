/*
 * Turns the command-line words into one LaunchRequest without printing, exiting or throwing for a
 * bad option itself. Parse walks the arguments left to right, has Split separate a name from an
 * inline value, and hands each name and value to Apply, which checks the value and replaces the
 * immutable options record with a changed copy. The first problem ends the walk through Fail, so
 * later arguments are not looked at. A repeated option overwrites the earlier one.
 */
using System.Globalization;

namespace Zorvex.Engine;

/// <summary>
/// Reads the command line: <c>--name value</c> or <c>--name=value</c>. Anything it cannot read gives a request
/// to fail with one line that names the option and what was wrong with it.
/// </summary>
public static class LaunchOptionsParser
{
    public const int MinSide = 320;
    public const int MaxSide = 7680;
    public const int MaxFrameRate = 1000;

    public const string HelpText = """
        Usage: zorvex [options]

          --size WxH        window size in pixels (default 1280x720)
          --data-dir DIR    where saves and settings live (default: your data folder/Zorvex)
          --scene NAME      open this scene first
          --fps N           hold to N frames per second (default: the display's refresh)
          --debug           development build: debug overlays and tools
          --version         print the version and exit
          --help            print this and exit
        """;

    /// <summary>
    /// Help and version return as soon as they are met, so a bad option before them still fails,
    /// while one after them goes unnoticed.
    /// </summary>
    public static LaunchRequest Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            switch (name)
            {
                case "--help" or "-h":
                    return new LaunchRequest(LaunchAction.ShowHelp, options);
                case "--version":
                    return new LaunchRequest(LaunchAction.ShowVersion, options);
                case "--debug":
                    options = options with { Debug = true };
                    continue;
                case "--size" or "--data-dir" or "--scene" or "--fps":
                    break;
                default:
                    return Fail(options, args[i].StartsWith('-')
                        ? $"unknown option {name} (see --help)"
                        : $"unexpected argument '{args[i]}' (see --help)");
            }

            // An inline value wins even when empty: "--scene=" yields an empty string, not null,
            // so the next argument is not consumed and the check below rejects it. Otherwise the
            // increment steps over the value, so the loop does not read it as an option.
            var value = inlineValue ?? (i + 1 < args.Count ? args[++i] : null);
            if (string.IsNullOrWhiteSpace(value))
            {
                return Fail(options, $"{name} needs a value (see --help)");
            }

            var error = Apply(ref options, name, value);
            if (error is not null)
            {
                return Fail(options, error);
            }
        }

        return new LaunchRequest(LaunchAction.Run, options);
    }

    private static string? Apply(ref LaunchOptions options, string name, string value)
    {
        switch (name)
        {
            case "--size":
                if (!TryParseSize(value, out var width, out var height))
                {
                    return $"--size wants WIDTHxHEIGHT, each {MinSide} to {MaxSide} pixels, not '{value}'";
                }

                options = options with { Width = width, Height = height };
                return null;
            case "--fps":
                // NumberStyles.None admits digits only, so "+60", "-5", "59.9" and " 60" fail, as
                // does a number too large for an int.
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var fps) || fps < 1
                    || fps > MaxFrameRate)
                {
                    return $"--fps wants a whole number from 1 to {MaxFrameRate}, not '{value}'";
                }

                options = options with { FrameRate = fps };
                return null;
            case "--data-dir":
                // A relative path is fixed against the current directory now, so a later change of
                // directory does not move the saves.
                options = options with { DataDirectory = Path.GetFullPath(value) };
                return null;
            // Only "--scene" gets here, because Parse has already turned away unknown names; a new
            // option with a value needs a case in both switches.
            default:
                options = options with { Scene = value };
                return null;
        }
    }

    private static bool TryParseSize(string value, out int width, out int height)
    {
        width = height = 0;
        var parts = value.Split('x', 'X');
        // "1280x720" splits into two parts and passes; "1280x" leaves an empty second part and
        // "1x2x3" makes three, so both fail.
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= MinSide and <= MaxSide
            && height is >= MinSide and <= MaxSide;
    }

    private static (string Name, string? Value) Split(string arg)
    {
        // Only the first equals sign splits, so "--data-dir=/a=b" keeps "/a=b" as its value.
        var equals = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 0
            ? (arg[..equals], arg[(equals + 1)..])
            : (arg, null);
    }

    private static LaunchRequest Fail(LaunchOptions options, string error) =>
        new(LaunchAction.Fail, options, error);
}
