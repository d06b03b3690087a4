namespace Zorvex.Engine;

public enum LogLevel
{
    Info = 0,
    Warning = 1,
    Error = 2,
}

/// <summary>One logged line, as sinks receive it.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The process log. Errors and warnings are counted, so that playtests can fail on any of them.
/// Messages logged with a key appear once per key until <see cref="Reset"/>.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly HashSet<string> OnceKeys = new(StringComparer.Ordinal);
    private static readonly List<Action<LogEntry>> Sinks = new();

    public static int ErrorCount { get; private set; }

    public static int WarningCount { get; private set; }

    /// <summary>Lowest level written to standard error; sinks always get everything.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string where) =>
        Write(LogLevel.Error, $"{where}: {exception.GetType().Name}: {exception.Message}\n{exception.StackTrace}");

    /// <summary>Logs a message the first time its key is seen.</summary>
    public static void Once(LogLevel level, string key, string message)
    {
        lock (Gate)
        {
            if (!OnceKeys.Add(key))
            {
                return;
            }
        }

        Write(level, message);
    }

    public static void AddSink(Action<LogEntry> sink)
    {
        lock (Gate)
        {
            Sinks.Add(sink);
        }
    }

    public static void RemoveSink(Action<LogEntry> sink)
    {
        lock (Gate)
        {
            Sinks.Remove(sink);
        }
    }

    /// <summary>Forgets counts and once-keys; sinks stay.</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            OnceKeys.Clear();
            ErrorCount = 0;
            WarningCount = 0;
        }
    }

    public static void Write(LogLevel level, string message)
    {
        Action<LogEntry>[] sinks;
        lock (Gate)
        {
            if (level == LogLevel.Error)
            {
                ErrorCount++;
            }
            else if (level == LogLevel.Warning)
            {
                WarningCount++;
            }

            sinks = Sinks.ToArray();
        }

        if (level >= ConsoleLevel)
        {
            Console.Error.WriteLine(level switch
            {
                LogLevel.Error => "error: " + message,
                LogLevel.Warning => "warning: " + message,
                _ => message,
            });
        }

        var entry = new LogEntry(level, message);
        foreach (var sink in sinks)
        {
            sink(entry);
        }
    }
}
