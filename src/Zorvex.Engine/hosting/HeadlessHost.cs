namespace Zorvex.Engine;

/// <summary>
/// Runs a world with no window on simulated time at a fixed frame rate, as fast as the machine allows. Input
/// comes from a script of timed events written through the same <see cref="InputQueue"/> the window host uses;
/// the clock, the date and the seed are all simulated, so one seed and one script give one run, exactly.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly List<(double Seconds, long Order, Action<InputQueue> Script)> script = new();
    private long scriptOrder;

    public HeadlessHost(int framesPerSecond = 60, int seed = 1, LaunchOptions? options = null)
    {
        if (framesPerSecond <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(framesPerSecond), "a frame rate must be above 0");
        }

        FramesPerSecond = framesPerSecond;
        Clock = new SimulatedClock();
        World = new World(Clock, seed);
        Input = Input.Install(World);
        Application = World.Container.Bind(new Application(options ?? new LaunchOptions(), isHeadless: true));
        World.IsDebugBuild = Application.Options.Debug;

        // With no device the mix is pulled by simulated time, so sources, schedules and the audio clock run
        // exactly as the frames say.
        var mixer = AudioMixer.CreateStandard();
        Audio = AudioSystem.Install(World, mixer, new PulledAudioOutput(mixer));
    }

    public AudioSystem Audio { get; }

    public World World { get; }

    public Input Input { get; }

    public Application Application { get; }

    public SimulatedClock Clock { get; }

    public int FramesPerSecond { get; }

    public double FrameSeconds => 1.0 / FramesPerSecond;

    /// <summary>Simulated seconds since the host began.</summary>
    public double Seconds => Clock.RealTimeSeconds;

    /// <summary>Called after every frame, with the frame's state final: the place to draw or take a picture.</summary>
    public Action<World>? AfterFrame { get; set; }

    /// <summary>
    /// Queues input at a simulated time; it reaches the first frame that begins at or after it. Events at one
    /// time apply in the order they were scheduled.
    /// </summary>
    public void At(double seconds, Action<InputQueue> events)
    {
        var entry = (seconds, scriptOrder++, events);
        var index = script.FindLastIndex(item => item.Seconds <= seconds) + 1;
        script.Insert(index, entry);
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Clock.Advance(FrameSeconds);
        var applied = 0;
        while (applied < script.Count && script[applied].Seconds <= Clock.RealTimeSeconds + 1e-9)
        {
            script[applied].Script(Input.Queue);
            applied++;
        }

        script.RemoveRange(0, applied);
        World.Step(FrameSeconds);
        AfterFrame?.Invoke(World);
    }

    /// <summary>Runs frames until <paramref name="frames"/> have run or the game asks to quit.</summary>
    public int RunFrames(int frames)
    {
        var ran = 0;
        while (ran < frames && !Application.IsQuitRequested)
        {
            Step();
            ran++;
        }

        return ran;
    }

    public int RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Runs until <paramref name="done"/> holds, for at most the given seconds; true if it held.</summary>
    public bool RunUntil(Func<bool> done, double maxSeconds)
    {
        var deadline = Seconds + maxSeconds;
        while (!done())
        {
            if (Seconds >= deadline || Application.IsQuitRequested)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Runs the quit hooks, then ends the world.</summary>
    public void Dispose()
    {
        Application.ReportQuitting();
        World.Dispose();
    }
}
