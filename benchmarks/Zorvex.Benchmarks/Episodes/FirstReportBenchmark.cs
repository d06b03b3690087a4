using BenchmarkDotNet.Attributes;
using Zorvex.Playtest;

namespace Zorvex.Benchmarks.Episodes;

/// <summary>
/// Report 1 played whole, from launch to the result, by the perfect player on simulated time at 60 frames a
/// second with the mix pulled as it plays: one operation is one episode. Each run also prints what the episode
/// asks of play: how much faster than real time it ran, the 99th-percentile frame, the bytes allocated per
/// frame and the full collections during stage play.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 1, iterationCount: 3, invocationCount: 1)]
public class FirstReportBenchmark
{
    private readonly List<RunReport> reports = new();

    [Benchmark]
    public RunReport WholeEpisode()
    {
        var road = Report1Roads.Story();
        var options = new PlaytestOptions { Road = road.Name, FramesPerSecond = 60 };
        var report = new PlaytestRun(road, options, TextWriter.Null).Walk(out var error)
            ?? throw new InvalidOperationException(error);
        if (report.Outcome != RoadOutcome.Finished || report.Errors > 0 || report.RatingX10 != report.MaxRatingX10)
        {
            throw new InvalidOperationException("the episode did not play through: " + report.ToJson());
        }

        reports.Add(report);
        return report;
    }

    [GlobalCleanup]
    public void Summary()
    {
        foreach (var report in reports)
        {
            Console.WriteLine(
                $"episode: {report.GameSeconds / report.WallSeconds:0.0}x real time, p99 frame {report.FrameMsP99:0.00} ms, "
                + $"{report.BytesPerFrame} B a frame, {report.FullCollections} full collections in play");
        }
    }
}
