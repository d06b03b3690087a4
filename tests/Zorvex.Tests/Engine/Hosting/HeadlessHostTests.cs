/*
 * Checks that a game can run without a window on simulated time: repeatably, at an exact frame
 * rate, and with an orderly end. Run plays a scripted key press into a scene whose Wanderer
 * component records each frame, and the resulting traces are compared. The last test covers
 * FramePacer alone, with hand-fed times.
 */
namespace Zorvex.Tests.Engine.Hosting;

public sealed class HeadlessHostTests
{
    /// <summary>Draws on the world's randomness and clocks and follows input, writing what it saw each frame.</summary>
    private sealed class Wanderer : Component
    {
        [Inject] private Zorvex.Engine.Input input = null!;

        public List<string> Trace { get; } = new();

        protected override void Update()
        {
            var step = World.Random.NextDouble() + input.GetAxis("Horizontal");
            Node.LocalPosition += new Vector3((float)step, 0, 0);
            // The R format keeps the position's full precision, so even the smallest drift changes
            // the trace.
            Trace.Add($"{Time.FrameCount} {Time.Time:F6} {World.Now:O} {Node.LocalPosition.X:R}");
        }

        protected override void FixedUpdate() => Trace.Add($"fixed {Time.FixedTime:F6}");
    }

    private static List<string> Run(int seed, int fps)
    {
        using var host = new HeadlessHost(fps, seed);
        host.World.Scenes.Register("Walk", scene => scene.CreateRoot("Walker").Add(new Wanderer()));
        host.World.Scenes.Load("Walk");
        // D is held from 0.25 s to 0.6 s of simulated time, so both edges fall inside the
        // one-second run.
        host.At(0.25, q => q.Key(Key.D, true));
        host.At(0.6, q => q.Key(Key.D, false));
        host.RunSeconds(1);
        return host.World.Scenes.Get("Walk")!.FindComponent<Wanderer>()!.Trace;
    }

    [Fact]
    public void OneSeedAndOneScriptGiveOneRunExactly()
    {
        var first = Run(seed: 42, fps: 60);
        Assert.Equal(first, Run(seed: 42, fps: 60));
        // A different seed must change the trace, which shows that randomness really reaches it.
        Assert.NotEqual(first, Run(seed: 43, fps: 60));
        // One second holds 60 updates and 50 fixed steps.
        Assert.Equal(60 + 50, first.Count);
    }

    [Fact]
    public void SimulatedTimeAdvancesByWholeFramesAtTheChosenRate()
    {
        using var host = new HeadlessHost(framesPerSecond: 144);
        Assert.Equal(144 * 60, host.RunSeconds(60));
        Assert.Equal(60.0, host.Seconds, 6);
        Assert.Equal(60.0, host.World.Time.UnscaledTime, 2);
        Assert.Equal(144 * 60, host.World.Time.FrameCount);
    }

    [Fact]
    public void AFrameHookSeesEveryFrameAndQuitEndsTheRunWithTheSaveHookOnce()
    {
        var host = new HeadlessHost();
        var frames = 0;
        var saves = 0;
        host.AfterFrame = world =>
        {
            if (++frames == 10)
            {
                world.Container.Resolve<Application>().Quit();
            }
        };
        host.Application.Quitting += () => saves++;
        // A handler that throws must not keep the later one from running, hence two saves.
        // Reporting again after disposal must add none.
        host.Application.Quitting += () => throw new IOException("disk full");
        host.Application.Quitting += () => saves++;

        Assert.Equal(10, host.RunFrames(100));
        host.Dispose();
        host.Application.ReportQuitting();
        Assert.Equal(2, saves);
    }

    [Fact]
    public void FramePacerKeepsAGridAndDropsItAfterALongStall()
    {
        var pacer = new FramePacer(50);
        Assert.Equal(0.02, pacer.WaitAfterFrame(0.0), 9);
        // The grid runs in steps of 0.02. A frame ending at 0.025 waits for 0.04, and one ending
        // at 0.045 for 0.06. At 0.5 the grid is far behind, so a full interval starts afresh.
        Assert.Equal(0.015, pacer.WaitAfterFrame(0.025), 9);
        Assert.Equal(0.015, pacer.WaitAfterFrame(0.045), 9);
        Assert.Equal(0.02, pacer.WaitAfterFrame(0.5), 9);
    }
}
