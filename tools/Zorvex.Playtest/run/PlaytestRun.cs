/*
 * Runs a road from data folder to finished report. Walk readies the folder, WalkIn builds and
 * tears down the host and the optional camera around Play, and Play loops frame by frame: refresh
 * the view, ask the road for an outcome, let the player act, step the host, then measure and take
 * pictures. Scene names and frame timings gather in fields that are not cleared between walks, so
 * an instance serves one walk. WalkIn also resets static services and the log, which are shared by
 * the whole process, so walks must not overlap.
 */
using System.Diagnostics;
using Zorvex.Content;
using Zorvex.Desktop;

namespace Zorvex.Playtest;

/// <summary>
/// One walk down a road: boots the game as the desktop host does, on a headless host with simulated time, lets
/// the player answer each frame with window events, and stops when the road's goal comes or its time runs out.
/// </summary>
public sealed class PlaytestRun
{
    /// <summary>Game seconds between pictures when nothing changes scene.</summary>
    public const double ShotEverySeconds = 5.0;

    /// <summary>Start-up reads the user's language; a fixed one keeps runs alike on every machine.</summary>
    private const string Language = "en";

    private readonly IRoad road;
    private readonly PlaytestOptions options;
    private readonly TextWriter notes;
    /// <summary>
    /// Names in load order, repeats kept; Play also slices it by index to tell which scenes a
    /// single frame loaded.
    /// </summary>
    private readonly List<string> scenes = new();
    /// <summary>
    /// Gets the frames in which no stage was playing, which is every frame on a road without stage
    /// play.
    /// </summary>
    private readonly FrameMeter allFrames = new();
    private readonly FrameMeter stageFrames = new();
    /// <summary>
    /// Update plus drawing, in milliseconds, for stage frames only; stays empty unless there is a
    /// camera and DrawEveryFrame is set.
    /// </summary>
    private readonly List<double> drawnFrames = new();

    public PlaytestRun(IRoad road, PlaytestOptions options, TextWriter notes)
    {
        this.road = road;
        this.options = options;
        this.notes = notes;
    }

    /// <summary>Told of every frame once it has run, for benchmarks that look at single frames.</summary>
    public Action<FrameSample>? FrameWatch { get; init; }

    /// <summary>Walks the road; null and one line why when the walk cannot begin.</summary>
    public RunReport? Walk(out string? error)
    {
        // Only a folder made up here is deleted afterwards; one named in the options is left in
        // place.
        var fresh = options.DataDirectory is null;
        var data = options.DataDirectory ?? Path.Combine(Path.GetTempPath(), "zorvex-playtest-" + Guid.NewGuid());
        try
        {
            Directory.CreateDirectory(data);
            // The road gets the folder before the host exists, so whatever it puts there is in
            // place when the game boots.
            road.Prepare(data);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error = $"cannot use the data folder {data}: {exception.Message}";
            return null;
        }

        try
        {
            return WalkIn(data, out error);
        }
        finally
        {
            if (fresh)
            {
                TryDelete(data);
            }
        }
    }

    private RunReport? WalkIn(string data, out string? error)
    {
        // Clears what an earlier walk in this process left behind; without the log reset its
        // errors would count against this one.
        StaticServices.ResetAll();
        Log.Reset();
        var launch = new LaunchOptions { DataDirectory = data, FrameRate = options.FramesPerSecond };
        var host = new HeadlessHost(options.FramesPerSecond, options.Seed, launch);
        string? cameraError = null;
        var camera = options.ShotsDirectory is { } shots ? ShotCamera.Open(host.World, shots, out cameraError) : null;
        error = null;
        if (options.ShotsDirectory is not null && camera is null)
        {
            // A picture folder was asked for, so failing to open the camera ends the walk instead
            // of running without pictures.
            error = $"cannot take pictures: {cameraError}";
            host.Dispose();
            return null;
        }

        var wall = Stopwatch.StartNew();
        RunReport report;
        try
        {
            report = Play(host, camera, data);
        }
        finally
        {
            // Runs when Play throws as well. The camera was opened on the host's world, so it goes
            // before the host.
            camera?.Dispose();
            host.Dispose();
        }

        // Quitting saves and lets go of everything; what goes wrong there counts too.
        return report with
        {
            Errors = Log.ErrorCount,
            Warnings = Log.WarningCount,
            WallSeconds = wall.Elapsed.TotalSeconds,
        };
    }

    private RunReport Play(HeadlessHost host, ShotCamera? camera, string data)
    {
        var sceneChanged = false;
        // Subscribed before boot so that scenes loaded while booting are recorded too.
        host.World.Scenes.SceneLoaded += scene =>
        {
            scenes.Add(scene.Name);
            sceneChanged = true;
        };

        SceneCatalog.RegisterAll(host.World);
        var platform = CoreBoot.Start(host.World, data, road.Launch, Language,
            firstScene: SceneCatalog.FirstScene);
        host.Application.FocusChanged += focused => platform.RaiseApplicationPaused(!focused);

        var events = new WindowEvents(host.Input.Queue, host.Application);
        // One view object serves the whole walk and is updated in place each frame, so a player
        // that keeps a reference sees the current values.
        var view = new PlayerView(host.World, host.Application, host.FrameSeconds);
        var player = Players.For(road, options);
        var limit = road.TimeLimitSeconds(options);
        var nextShot = 0.0;
        while (true)
        {
            view.Seconds = host.Seconds;
            view.Frame = host.World.Time.FrameCount;
            view.Stage = road.Stage(host.World);
            // The road is asked first, so a goal reached on the very frame the time runs out still
            // counts. A null from Check means carry on; only then do the limit or a quit request
            // turn the walk into Stuck.
            var outcome = road.Check(view, options)
                ?? (host.Seconds >= limit || host.Application.IsQuitRequested ? RoadOutcome.Stuck : null);
            if (outcome is not null)
            {
                if (camera is not null)
                {
                    notes.WriteLine("picture: " + camera.Take(host.Seconds, "end"));
                }

                return Report(outcome.Value, host, view.Stage, events) with
                {
                    DrawnFrameMsMedian = Median(drawnFrames),
                    MaxDrawCalls = camera?.MaxDrawCalls ?? 0,
                    MaxTriangles = camera?.MaxTriangles ?? 0,
                };
            }

            events.Frame = view.Frame;
            // The player acts before the step, so its events are already queued when the host runs
            // the frame.
            player.Act(view, events);
            var playing = view.Stage is { IsPlaying: true };
            // Chosen from the stage as it stood before the step, so the frame in which a song
            // starts goes to allFrames if the stage was not yet playing here.
            var meter = playing ? stageFrames : allFrames;
            var before = FrameWatch is null ? default : Snapshot(host, camera);
            var loadedBefore = scenes.Count;
            // Taken after the snapshot, to keep its cost out, and before the step, so that one
            // start time covers both update and drawing.
            var drawnStart = System.Diagnostics.Stopwatch.GetTimestamp();
            meter.Begin();
            host.Step();
            meter.End();
            var loading = host.World.Scenes.IsBusy;
            // A frame watcher gets drawing outside stage play as well, but only playing frames
            // enter the median.
            if (camera is not null && options.DrawEveryFrame && (playing || FrameWatch is not null))
            {
                camera.Draw();
                if (playing)
                {
                    drawnFrames.Add(System.Diagnostics.Stopwatch.GetElapsedTime(drawnStart).TotalMilliseconds);
                }
            }

            if (FrameWatch is not null)
            {
                Watch(host, camera, before, drawnStart, playing, loading, scenes.GetRange(loadedBefore, scenes.Count - loadedBefore));
            }

            // nextShot starts at 0, so the first frame is pictured. A scene change also restarts
            // the interval: a picture at 12 s puts the next timed one at 17 s.
            if (camera is not null && (sceneChanged || host.Seconds >= nextShot))
            {
                var label = scenes.Count > 0 ? scenes[^1] : "empty";
                notes.WriteLine("picture: " + camera.Take(host.Seconds, label));
                nextShot = host.Seconds + ShotEverySeconds;
                sceneChanged = false;
            }
        }
    }

    /// <summary>
    /// Running totals read before and after a frame; only their differences mean anything for that
    /// frame.
    /// </summary>
    private readonly record struct Counters(TimeSpan Compile, TimeSpan Pause, GpuObjectCounts Gpu);

    /// <summary>
    /// The compile and pause times cover the whole process, not just this thread. Without a camera
    /// the GPU counts are zero on both sides.
    /// </summary>
    private static Counters Snapshot(HeadlessHost host, ShotCamera? camera) =>
        new(System.Runtime.JitInfo.GetCompilationTime(), GC.GetTotalPauseDuration(), camera?.GpuObjects ?? default);

    private void Watch(HeadlessHost host, ShotCamera? camera, Counters before, long start, bool playing, bool loading,
        IReadOnlyList<string> loaded)
    {
        var wall = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var after = Snapshot(host, camera);
        // Copies are the GPU objects that are not programs: from 40 with 10 programs to 45 with 12
        // gives 33 - 30 = 3 copies and 2 programs. A drop, when objects are released, is clamped
        // to 0.
        FrameWatch!(new FrameSample
        {
            GameSeconds = host.Seconds,
            WallMs = wall,
            Playing = playing,
            Loading = loading,
            CompileMs = (after.Compile - before.Compile).TotalMilliseconds,
            GcPauseMs = (after.Pause - before.Pause).TotalMilliseconds,
            ProgramsBuilt = after.Gpu.Programs - before.Gpu.Programs,
            ScenesLoaded = loaded,
            CopiesMade = Math.Max(0, after.Gpu.Total - after.Gpu.Programs - (before.Gpu.Total - before.Gpu.Programs)),
        });
    }

    private RunReport Report(RoadOutcome outcome, HeadlessHost host, IStageView? stage, WindowEvents events)
    {
        // Stage roads are measured over stage play alone; the others over every frame.
        var measured = stageFrames.Frames > 0 ? stageFrames : allFrames;
        // Wall time is a placeholder here, and the log counts are provisional: WalkIn replaces all
        // three after shutdown, and Play adds the drawing figures.
        return new RunReport
        {
            Road = road.Name,
            Outcome = outcome,
            Scenes = scenes.ToArray(),
            RatingX10 = stage?.RatingX10,
            MaxRatingX10 = stage?.MaxRatingX10,
            Errors = Log.ErrorCount,
            Warnings = Log.WarningCount,
            WarningsFail = road.WarningsFail,
            GameSeconds = host.Seconds,
            WallSeconds = 0.0,
            FrameMsP99 = measured.P99(),
            BytesPerFrame = measured.BytesPerFrame,
            FullCollections = measured.FullCollections,
            InputTrace = events.Trace,
        };
    }

    private static double Median(List<double> values)
    {
        if (values.Count == 0)
        {
            return 0.0;
        }

        var sorted = values.ToArray();
        Array.Sort(sorted);
        // For an even count this is the upper of the two middle values: 4, 6, 8, 10 gives 8.
        return sorted[sorted.Length / 2];
    }

    private static void TryDelete(string directory)
    {
        try
        {
            Directory.Delete(directory, recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary folder harms nothing.
        }
    }
}
