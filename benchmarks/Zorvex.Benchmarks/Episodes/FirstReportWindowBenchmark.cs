using BenchmarkDotNet.Attributes;
using Zorvex.Playtest;

namespace Zorvex.Benchmarks.Episodes;

/// <summary>
/// Report 1 played whole and drawn through OpenGL at 1280 × 720 on every frame of stage play, as the game
/// window draws it (a display is needed). Each run prints the median frame rate it could hold, and the most
/// draw calls and triangles one frame took.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 0, iterationCount: 1, invocationCount: 1)]
public class FirstReportWindowBenchmark
{
    [Benchmark]
    public RunReport DrawnEpisode()
    {
        var road = Report1Roads.Story();
        var pictures = Directory.CreateTempSubdirectory("zorvex-bench-");
        try
        {
            var options = new PlaytestOptions
            {
                Road = road.Name,
                FramesPerSecond = 60,
                ShotsDirectory = pictures.FullName,
                DrawEveryFrame = true,
            };
            var report = new PlaytestRun(road, options, TextWriter.Null).Walk(out var error)
                ?? throw new InvalidOperationException(error);
            Console.WriteLine($"window: median {1000.0 / report.DrawnFrameMsMedian:0.0} frames a second "
                + $"({report.DrawnFrameMsMedian:0.0} ms), at most {report.MaxDrawCalls} draw calls and "
                + $"{report.MaxTriangles} triangles in a frame");
            return report;
        }
        finally
        {
            pictures.Delete(recursive: true);
        }
    }
}
