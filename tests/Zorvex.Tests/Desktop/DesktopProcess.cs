/*
 * Launches the built game through dotnet as a child process and gathers its standard output and
 * error while it runs. Start locates the assembly, prepares the environment and passes the running
 * process to the constructor, which begins reading both streams. Lines arrive on other threads, so
 * Append and the properties that read a buffer lock that buffer. Call WaitForExit before relying
 * on ExitCode or on complete output; Dispose kills a process that is still running.
 */
using System.Diagnostics;
using System.Text;

namespace Zorvex.Tests.Desktop;

/// <summary>The built game executable, started as a player would start it, with its output collected.</summary>
public sealed class DesktopProcess : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder stdout = new();
    private readonly StringBuilder stderr = new();

    private DesktopProcess(Process process)
    {
        this.process = process;
        // Handlers are attached before reading begins so that no line is missed. Draining both
        // pipes also keeps the child from blocking on a full one.
        process.OutputDataReceived += (_, e) => Append(stdout, e.Data);
        process.ErrorDataReceived += (_, e) => Append(stderr, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public static DesktopProcess Start(string? display, params string[] args) =>
        Start(display, new Dictionary<string, string>(), args);

    public static DesktopProcess Start(string? display, IReadOnlyDictionary<string, string> environment,
        params string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(ExecutablePath());
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        // The child inherits this process's environment, so a Wayland session is removed to leave
        // the X display as the one on offer.
        info.Environment.Remove("WAYLAND_DISPLAY");
        if (display is null)
        {
            // Null means no display at all, even if the tests themselves have one.
            info.Environment.Remove("DISPLAY");
        }
        else
        {
            info.Environment["DISPLAY"] = display;
        }

        // Applied last, so a caller's entries override the display settings above.
        foreach (var (name, value) in environment)
        {
            info.Environment[name] = value;
        }

        return new DesktopProcess(Process.Start(info)!);
    }

    /// <summary>Waits for the exit; false if it had not ended within the time.</summary>
    public bool WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
        {
            return false;
        }

        // The timed wait can return before the last output lines are delivered; the wait without a
        // timeout also waits for both streams to end.
        process.WaitForExit();
        return true;
    }

    public int ExitCode => process.ExitCode;

    public string[] ErrorLines
    {
        get
        {
            lock (stderr)
            {
                return stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            }
        }
    }

    public string Output
    {
        get
        {
            lock (stdout)
            {
                return stdout.ToString();
            }
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        process.Dispose();
    }

    private static void Append(StringBuilder buffer, string? line)
    {
        // A null line marks the end of the stream, not an empty line.
        if (line is null)
        {
            return;
        }

        lock (buffer)
        {
            buffer.Append(line).Append('\n');
        }
    }

    /// <summary>The game as built beside these tests, found from the repository root.</summary>
    private static string ExecutablePath()
    {
        // Climbs from the test binaries to the first folder holding the solution file; running out
        // of parents leaves null.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Zorvex.slnx")))
        {
            dir = dir.Parent;
        }

        if (dir is null)
        {
            throw new InvalidOperationException("the tests do not run inside the repository");
        }

        // The last folder of the test path names the build configuration. If it is debug, the game
        // is looked for in artifacts/bin/Zorvex.Desktop/debug.
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var path = Path.Combine(dir.FullName, "artifacts", "bin", "Zorvex.Desktop", configuration,
            "Zorvex.Desktop.dll");
        return File.Exists(path) ? path : throw new FileNotFoundException("the game is not built", path);
    }
}
