/*
 * Registers itself as a log sink on construction, keeps the entries whose message contains the
 * marker and counts them by level until it is disposed.
 */
namespace Zorvex.Tests.Engine.Animation;

/// <summary>Collects the log lines that mention a marker, so parallel tests do not see each other's lines.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly string marker;
    private readonly List<LogEntry> entries = new();

    public LogCapture(string marker)
    {
        this.marker = marker;
        // The marker must be set before this call, because from here on OnEntry may run and read
        // it.
        Log.AddSink(OnEntry);
    }

    public int Warnings
    {
        get
        {
            // Entries may arrive from another thread, so both counting and adding take the same
            // lock.
            lock (entries)
            {
                return entries.Count(e => e.Level == LogLevel.Warning);
            }
        }
    }

    public int Errors
    {
        get
        {
            lock (entries)
            {
                return entries.Count(e => e.Level == LogLevel.Error);
            }
        }
    }

    /// <summary>
    /// The method group makes a new delegate here, but it equals the one passed to AddSink, having
    /// the same target and method.
    /// </summary>
    public void Dispose() => Log.RemoveSink(OnEntry);

    private void OnEntry(LogEntry entry)
    {
        if (entry.Message.Contains(marker, StringComparison.Ordinal))
        {
            lock (entries)
            {
                entries.Add(entry);
            }
        }
    }
}
