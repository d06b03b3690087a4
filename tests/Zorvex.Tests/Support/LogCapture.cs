/*
 * Adds a sink to the process-wide log when constructed and removes it on Dispose, so lines are
 * collected only in between. OnEntry keeps the entries whose message contains the marker, matching
 * case exactly, and the list is written and read under one lock.
 */
namespace Zorvex.Tests;

/// <summary>Collects the log lines that contain a marker, so parallel tests do not see each other's lines.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly string marker;
    private readonly List<LogEntry> entries = new();

    public LogCapture(string marker)
    {
        this.marker = marker;
        Log.AddSink(OnEntry);
    }

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (entries)
            {
                // Returns a copy, so callers can enumerate it outside the lock while more entries
                // arrive.
                return entries.ToArray();
            }
        }
    }

    public int Errors => Entries.Count(entry => entry.Level == LogLevel.Error);

    public int Warnings => Entries.Count(entry => entry.Level == LogLevel.Warning);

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
