using BenchmarkDotNet.Attributes;
using Zorvex.Playtest;

namespace Zorvex.Benchmarks.Start;

/// <summary>
/// Report 1 from launch to its result, drawn through OpenGL on every frame (a display is needed), watched frame
/// by frame: how long the stage takes to load, as wall time at 60 frames a second, and the longest frames of
/// play with what went on in them (loading, shader building, compiling, collections). The goals are a stage
/// loaded within 2 s and no frame of play over one frame's time for any cause but its own work.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 0, iterationCount: 1, invocationCount: 1)]
public class StageLoadBenchmark
{
    private const double FrameMs = 1000.0 / 60.0;
    private const int Longest = 8;

    [Benchmark]
    public double StageLoadSeconds()
    {
        var road = Report1Roads.Story();
        var pictures = Directory.CreateTempSubdirectory("zorvex-bench-");
        var frames = new List<FrameSample>();
        try
        {
            var options = new PlaytestOptions
            {
                Road = road.Name,
                FramesPerSecond = 60,
                ShotsDirectory = pictures.FullName,
                DrawEveryFrame = true,
            };
            var run = new PlaytestRun(road, options, TextWriter.Null) { FrameWatch = frames.Add };
            _ = run.Walk(out var error) ?? throw new InvalidOperationException(error);
        }
        finally
        {
            pictures.Delete(recursive: true);
        }

        var load = LoadSeconds(frames);
        Console.WriteLine($"stage: loaded in {load:0.000} s (goal 2 s) from the stage's first scene to its song");
        var play = frames.Where(frame => frame.Playing).ToList();
        Console.WriteLine($"play: {play.Count} frames; longest:");
        foreach (var frame in play.OrderByDescending(frame => frame.WallMs).Take(Longest))
        {
            Console.WriteLine($"  {frame.WallMs,6:0.0} ms at {frame.GameSeconds,6:0.00} s: {frame.Cause} " +
                $"(compiling {frame.CompileMs:0.0} ms, collections {frame.GcPauseMs:0.0} ms, " +
                $"{frame.ProgramsBuilt} shaders built, {frame.CopiesMade} copies uploaded" +
                (frame.Loading ? ", scenes loading)" : ")"));
        }

        var stalled = play.Count(frame => frame.WallMs > FrameMs && frame.Cause != "work");
        Console.WriteLine($"play: {stalled} frames over {FrameMs:0.0} ms for loading, shaders, compiling or collections");
        return load;
    }

    /// <summary>
    /// From the frame the first of the stage's scenes has loaded to the first frame of its song, each frame
    /// counted at its wall time, or at a 60 Hz frame's length when it took less, as the window would show it.
    /// </summary>
    private static double LoadSeconds(List<FrameSample> frames)
    {
        var start = frames.FindIndex(frame => frame.ScenesLoaded.Any(name => name.StartsWith("M_", StringComparison.Ordinal)));
        var end = frames.FindIndex(frame => frame.Playing);
        if (start < 0 || end < start)
        {
            throw new InvalidOperationException("the stage never loaded into play");
        }

        return frames.Skip(start).Take(end - start).Sum(frame => Math.Max(frame.WallMs, FrameMs)) / 1000.0;
    }
}
