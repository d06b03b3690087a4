/*
 * Runs the network probe program as a child process and gathers its output and error lines in one
 * list, which the test thread polls. Lines arrive on background threads, so reads and writes of
 * the list take its lock. A test reads Mark before it causes an event and hands it to WaitFor, so
 * that older lines can't satisfy the wait.
 */
using System.Diagnostics;

namespace Zorvex.Tests.Game.Network;

/// <summary>One networked machine as its own process, its report lines collected as they come.</summary>
internal sealed class ProbeProcess : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = new();

    private ProbeProcess(string arguments)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{ProbePath}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        process = Process.Start(start)!;
        // Reading starts only with the Begin calls below, so handlers attached here still receive
        // the first line.
        process.OutputDataReceived += (_, line) => Add(line.Data);
        process.ErrorDataReceived += (_, line) => Add(line.Data is null ? null : "stderr: " + line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;

    /// <summary>The number of lines so far; a mark from which to wait for later ones.</summary>
    public int Mark
    {
        get
        {
            lock (lines)
            {
                return lines.Count;
            }
        }
    }

    /// <summary>
    /// Swaps the project folder and keeps the last one: from bin/Tests/debug it gives
    /// bin/Zorvex.NetworkProbe/debug, so both projects must be built into that layout.
    /// </summary>
    private static string ProbePath
    {
        get
        {
            var own = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            return Path.Combine(own.Parent!.Parent!.FullName, "Zorvex.NetworkProbe", own.Name, "Zorvex.NetworkProbe.dll");
        }
    }

    public static ProbeProcess Server(int port, int seconds) => new($"server {port} {seconds}");

    public static ProbeProcess Seat(int clientId, int port, int seconds) => new($"seat {clientId} {port} {seconds}");

    /// <summary>Waits for a line after <paramref name="from"/> that passes the test; false after the deadline.</summary>
    public bool WaitFor(Func<string, bool> test, double seconds = 20, int from = 0)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        // Kept outside the loop so that a line is tested once, not again on each poll; tests may
        // therefore gather state from line to line.
        var next = from;
        while (DateTime.UtcNow < deadline && !process.HasExited)
        {
            lock (lines)
            {
                for (; next < lines.Count; next++)
                {
                    if (test(lines[next]))
                    {
                        return true;
                    }
                }
            }

            Thread.Sleep(20);
        }

        return false;
    }

    public string Transcript()
    {
        lock (lines)
        {
            return string.Join('\n', lines.TakeLast(30));
        }
    }

    public void Kill()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            // Waits for the real end, so that HasExited is true afterwards and the second Kill
            // from Dispose does nothing.
            process.WaitForExit();
        }
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Add(string? line)
    {
        // The reader signals the end of a stream with null, which is no report line.
        if (line is null)
        {
            return;
        }

        lock (lines)
        {
            lines.Add(line);
        }
    }
}
