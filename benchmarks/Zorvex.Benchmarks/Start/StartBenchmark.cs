using System.Diagnostics;
using BenchmarkDotNet.Attributes;

namespace Zorvex.Benchmarks.Start;

/// <summary>
/// The built game started as a player starts it, in a real window (a display is needed): how long from launch
/// to the first picture it shows, and the most memory it holds resident from start-up through report 1's
/// opening into play. Each run prints its figures; the goals are a first picture within 1.5 s and under 600 MB.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 0, iterationCount: 3, invocationCount: 1)]
public class StartBenchmark
{
    /// <summary>How long the stage is left to load and play before the peak is read.</summary>
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(40);

    private static readonly TimeSpan PictureTimeout = TimeSpan.FromSeconds(20);

    [Benchmark]
    public double LaunchToFirstPictureAndPeakResident()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY")
            ?? throw new InvalidOperationException("the start benchmark needs a display: set DISPLAY");
        var data = Directory.CreateTempSubdirectory("zorvex-start-");
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { BuiltGame(), "--data-dir", data.FullName, "--stage", "0", "--size", "1280x720" })
        {
            info.ArgumentList.Add(arg);
        }

        var launched = Stopwatch.StartNew();
        using var game = Process.Start(info)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            var firstPicture = FirstPicture(display, game, launched);
            while (launched.Elapsed < PlayTime && !game.HasExited)
            {
                Thread.Sleep(250);
            }

            var peakMb = PeakResidentMb(game.Id);
            Console.WriteLine($"start: first picture {firstPicture.TotalSeconds:0.000} s after launch (goal 1.5 s); " +
                $"peak resident {peakMb:0} MB through report 1's opening (goal under 600 MB)");
            return firstPicture.TotalSeconds;
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }

            data.Delete(recursive: true);
        }
    }

    /// <summary>Time from launch until the window first shows anything but black, looked at every few ms.</summary>
    private static TimeSpan FirstPicture(string display, Process game, Stopwatch launched)
    {
        string? window = null;
        while (launched.Elapsed < PictureTimeout && !game.HasExited)
        {
            window ??= Run(display, "xdotool", "search", "--name", "^Zorvex$").Split('\n')[0] is { Length: > 0 } id
                ? id
                : null;
            if (window is not null && ShowsAnything(display, window))
            {
                return launched.Elapsed;
            }
        }

        throw new InvalidOperationException("the window showed nothing within " + PictureTimeout);
    }

    private static bool ShowsAnything(string display, string window)
    {
        var info = new ProcessStartInfo("import", ["-window", window, "-depth", "8", "-resize", "25%", "gray:-"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.Environment["DISPLAY"] = display;
        using var grab = Process.Start(info)!;
        using var pixels = new MemoryStream();
        grab.StandardOutput.BaseStream.CopyTo(pixels);
        grab.WaitForExit();
        return grab.ExitCode == 0 && pixels.ToArray().Any(value => value > 8);
    }

    /// <summary>The most the process has held resident so far, from the kernel's high-water mark.</summary>
    private static double PeakResidentMb(int pid)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
            {
                var kb = long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
                return kb / 1024.0;
            }
        }

        throw new InvalidOperationException("no resident figure for the game");
    }

    private static string Run(string display, string file, params string[] args)
    {
        var info = new ProcessStartInfo(file, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["DISPLAY"] = display;
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>The game as built in this repository, the release build when there is one.</summary>
    internal static string BuiltGame()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Zorvex.slnx")))
        {
            dir = dir.Parent;
        }

        var root = dir?.FullName ?? throw new InvalidOperationException("the benchmark does not run inside the repository");
        foreach (var configuration in new[] { "release", "debug" })
        {
            var path = Path.Combine(root, "artifacts", "bin", "Zorvex.Desktop", configuration, "Zorvex.Desktop.dll");
            if (File.Exists(path))
            {
                return path;
            }
        }

        throw new FileNotFoundException("build the game first: dotnet build -c Release src/Zorvex.Desktop");
    }
}
