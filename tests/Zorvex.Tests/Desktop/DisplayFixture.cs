using System.Diagnostics;

namespace Zorvex.Tests.Desktop;

/// <summary>
/// An X display for tests that open the real window: the one in DISPLAY, else a virtual one started on a free
/// display number and stopped when the tests end.
/// </summary>
public sealed partial class DisplayFixture : IDisposable
{
    private const int FirstFreeCandidate = 70;
    private const int LastFreeCandidate = 99;
    private const int Terminate = 15;

    private readonly Process? server;

    public DisplayFixture()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            Display = existing;
            return;
        }

        for (var n = FirstFreeCandidate; n <= LastFreeCandidate; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}"))
            {
                continue;
            }

            Display = $":{n}";
            server = Process.Start(new ProcessStartInfo("Xvfb", $"{Display} -screen 0 1280x720x24 -nolisten tcp")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            });
            WaitForSocket(n);
            return;
        }

        throw new InvalidOperationException("no free X display number for a virtual display");
    }

    public string Display { get; } = "";

    public void Dispose()
    {
        // Asked to end, the server removes its lock and socket; killed outright it would leave them behind.
        if (server is { HasExited: false })
        {
            _ = Kill(server.Id, Terminate);
            if (!server.WaitForExit(TimeSpan.FromSeconds(5)))
            {
                server.Kill();
            }
        }

        server?.Dispose();
    }

    [System.Runtime.InteropServices.LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);

    private static void WaitForSocket(int n)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!File.Exists($"/tmp/.X11-unix/X{n}"))
        {
            if (DateTime.UtcNow > deadline)
            {
                throw new InvalidOperationException($"the virtual display :{n} did not start");
            }

            Thread.Sleep(50);
        }
    }
}
