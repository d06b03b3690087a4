/*
 * Turns command-line arguments into overrides for one run and lays them over the machine's
 * preferences. TryParse walks the arguments, Split cuts out a name and value, and TryApply checks
 * the value and returns a changed copy of the record, with Expected wording the error when it
 * refuses. ApplyTo then hands the result to Config and StageLaunch, and has to run before
 * Config.LoadConfig, which reads the preferences and the start play mode. A new option needs its
 * name in TryParse's pattern, a case in TryApply and a text in Expected.
 */
using System.Globalization;

namespace Zorvex;

/// <summary>
/// What an operator may set for one run from the command line. Unset values leave the preference file's value
/// (or the default) in place. The desktop host fills this record and hands it to start-up.
/// </summary>
public sealed record LaunchSettings
{
    public const string ClientIdOption = "--client-id";
    public const string ServerOption = "--server";
    public const string TrackingTypeOption = "--tracking-type";
    public const string PlayModeOption = "--play-mode";
    public const string PortOption = "--port";
    public const string StageOption = "--stage";
    public const string BattleModeOption = "--battle-mode";
    public const string DifficultyOption = "--difficulty";

    public int? ClientId { get; init; }

    public string? ServerAddress { get; init; }

    public Config.TrackingType? TrackingType { get; init; }

    public Config.PlayMode? PlayMode { get; init; }

    public int? Port { get; init; }

    /// <summary>A stage to open straight after start-up, by stage index; its mode and difficulty.</summary>
    public int? Stage { get; init; }

    /// <summary>
    /// Takes effect only together with Stage; unset, the stage opens in Story.
    /// </summary>
    public BattleSettings.PlayMode? BattleMode { get; init; }

    public BattleSettings.DifficultyMode? Difficulty { get; init; }

    /// <summary>
    /// Reads the five options, as "--option value" or "--option=value"; other arguments are returned untouched
    /// for the host. Enumerations take a name or a number. A bad value gives one error naming the option.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchSettings settings, out List<string> rest,
        out string? error)
    {
        settings = new LaunchSettings();
        rest = new List<string>();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var (name, value, consumed) = Split(args, i);
            if (name is not (ClientIdOption or ServerOption or TrackingTypeOption or PlayModeOption or PortOption
                or StageOption or BattleModeOption or DifficultyOption))
            {
                // The consumed count is ignored here, so the argument after an unknown one is
                // still examined as a possible option.
                rest.Add(args[i]);
                continue;
            }

            // Skips the value when it was a separate argument; "--port=7000" consumes nothing
            // extra, "--port 7000" one.
            i += consumed;
            if (value is null)
            {
                error = $"{name} needs a value";
                return false;
            }

            // Each success replaces the record, so an option given twice keeps its last value.
            // After a failure the record still holds the options read before it.
            if (!TryApply(settings, name, value, out settings))
            {
                error = $"{name}: \"{value}\" is not valid; expected {Expected(name)}";
                return false;
            }
        }

        return true;
    }

    /// <summary>Applies the play mode to start-up and lays the preference overrides over the file's values.</summary>
    public void ApplyTo(MachinePrefs fromFile)
    {
        if (ClientId is { } clientId)
        {
            fromFile.SetInt(PreferenceKeys.ClientId, clientId);
        }

        if (ServerAddress is { } server)
        {
            fromFile.SetString(PreferenceKeys.ServerAddress, server);
        }

        if (Port is { } port)
        {
            fromFile.SetInt(PreferenceKeys.ServerPort, port);
        }

        if (TrackingType is { } tracking)
        {
            fromFile.SetInt(PreferenceKeys.TrackingType, (int)tracking);
        }

        // The caller's object itself becomes the process-wide preferences, with the overrides
        // already written into it.
        Config.Preferences = fromFile;
        Config.StartPlayMode = PlayMode ?? Config.PlayMode.Production;
        // Without a stage the request is cleared, and a battle mode or difficulty given alone has
        // no effect.
        StageLaunch.Requested = Stage is { } stage
            ? new StageLaunch(stage, BattleMode ?? BattleSettings.PlayMode.Story,
                Difficulty ?? BattleSettings.DifficultyMode.Normal)
            : null;
    }

    private static (string Name, string? Value, int Consumed) Split(IReadOnlyList<string> args, int i)
    {
        var arg = args[i];
        var equals = arg.IndexOf('=');
        if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 0)
        {
            // The cut is at the first equals sign, so a value may contain others: "--server=a=b"
            // gives "a=b". "--server=" gives an empty value, not null, and is refused later by
            // TryApply.
            return (arg[..equals], arg[(equals + 1)..], 0);
        }

        // The last argument has no follower, so its value is null, which TryParse reports only for
        // a known option.
        return i + 1 < args.Count ? (arg, args[i + 1], 1) : (arg, null, 0);
    }

    /// <summary>
    /// Returns the record unchanged with false when no case matches, which covers a value that
    /// fails its case's condition as well as an unknown name.
    /// </summary>
    private static bool TryApply(LaunchSettings current, string name, string value, out LaunchSettings next)
    {
        next = current;
        switch (name)
        {
            case ClientIdOption when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture,
                out var id) && id >= 0:
                next = current with { ClientId = id };
                return true;
            // Only plain digits parse, so signs and spaces are refused; the range then excludes 0
            // and anything above 65535.
            case PortOption when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var port)
                && port is > 0 and <= ushort.MaxValue:
                next = current with { Port = port };
                return true;
            case ServerOption when value.Length > 0:
                next = current with { ServerAddress = value };
                return true;
            case TrackingTypeOption when TryEnum<Config.TrackingType>(value, out var tracking):
                next = current with { TrackingType = tracking };
                return true;
            case PlayModeOption when TryEnum<Config.PlayMode>(value, out var mode):
                next = current with { PlayMode = mode };
                return true;
            // With no sign allowed the number cannot be negative, so only the upper bound needs a
            // test. The bound is the stage table's length, which keeps the index usable for
            // lookups there.
            case StageOption when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var stage)
                && stage < StageSceneTable.stageInfoTable.Length:
                next = current with { Stage = stage };
                return true;
            case BattleModeOption when TryEnum<BattleSettings.PlayMode>(value, out var battleMode):
                next = current with { BattleMode = battleMode };
                return true;
            case DifficultyOption when TryEnum<BattleSettings.DifficultyMode>(value, out var difficulty):
                next = current with { Difficulty = difficulty };
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Parsing alone accepts any number that fits the enumeration, so the defined check is needed:
    /// for the tracking type "5" gives GamePadTracking, while "7" parses but is refused. Case does
    /// not matter in names.
    /// </summary>
    private static bool TryEnum<T>(string value, out T result)
        where T : struct, Enum =>
        Enum.TryParse(value, ignoreCase: true, out result) && Enum.IsDefined(result);

    /// <summary>
    /// Ranges and names come from the stage table and the enumerations where possible, so those
    /// messages follow a change there. The last arm serves the play mode, and would also catch an
    /// option added without its own arm.
    /// </summary>
    private static string Expected(string name) => name switch
    {
        ClientIdOption => "a seat 0 to 4 or 8080",
        ServerOption => "an address",
        PortOption => "a UDP port 1 to 65535",
        TrackingTypeOption => string.Join(", ", Enum.GetNames<Config.TrackingType>()),
        StageOption => $"a stage index 0 to {StageSceneTable.stageInfoTable.Length - 1}",
        BattleModeOption => string.Join(", ", Enum.GetNames<BattleSettings.PlayMode>()),
        DifficultyOption => string.Join(", ", Enum.GetNames<BattleSettings.DifficultyMode>()),
        _ => string.Join(", ", Enum.GetNames<Config.PlayMode>()),
    };
}
