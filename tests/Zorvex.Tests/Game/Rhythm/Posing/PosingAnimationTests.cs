/*
 * Checks how a dancer's animator reacts to pose, call and part signals: which state it enters and
 * at what speed. The constructor loads a one-dancer scene with a fixed tempo and a small state
 * graph, then steps one frame. Tests fire signals straight onto the scene's bus, with no music
 * playing, and read the state and speed back. Warnings are gathered through a log sink, which is
 * shared and so is reset before and after each test.
 */
namespace Zorvex.Tests.Game.Rhythm.Posing;

public sealed class PosingAnimationTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private const float PoseSeconds = 0.5f;

    private readonly World world = new();
    private readonly FixedTempo tempo = new(150f);
    private readonly List<string> warnings = new();
    /// <summary>
    /// This and the next two fields are filled by the scene callback, so they are null until the
    /// constructor has loaded the scene.
    /// </summary>
    private SignalBus signals = null!;
    private Animator animator = null!;
    private PosingAnimation dancer = null!;

    public PosingAnimationTests()
    {
        // Shared services and log sinks outlast one test, so they are cleared before this test
        // adds its own.
        StaticServices.ResetAll();
        Log.Reset();
        Log.AddSink(entry =>
        {
            if (entry.Level == LogLevel.Warning)
            {
                warnings.Add(entry.Message);
            }
        });
        world.Scenes.Register("Dance", scene =>
        {
            signals = scene.Container.Signals;
            RhythmSignals.DeclareStageSignals(signals);
            scene.Container.BindWithInterfaces<IMusicInfo>(tempo);
            // Only UP gets an animator state; DOWN therefore serves as a motion without one.
            scene.Container.Install(new PoseMotionInstaller
            {
                stateTable = PoseMotionInstaller.AnimatorStateIDTable.For([MotionID.UP]),
            });
            var node = scene.CreateRoot("Dancer");
            animator = node.Add(new Animator { Controller = Graph() });
            dancer = node.Add(new PosingAnimation());
        });
        world.Scenes.Load("Dance");
        Step(Frame);
    }

    public void Dispose()
    {
        world.Dispose();
        Log.Reset();
    }

    /// <summary>
    /// While a blend runs, the state being entered counts as the dancer's state; otherwise the
    /// current one does.
    /// </summary>
    private string State => animator.GetNextStateInfo(0).State?.Name ?? animator.GetCurrentStateInfo(0).State!.Name;

    /// <summary>
    /// Pose speed is the tempo over 144: 150 / 144 = 1.0417. At 300 BPM it is halved, since 300 /
    /// 144 would be 2.08. The groove runs 1.04 times as fast as the pose: 1.0417 x 1.04 = 1.0833.
    /// </summary>
    [Theory]
    [InlineData(150f, 1.0417f, 1.0833f)]
    [InlineData(300f, 1.0417f, 1.0833f)]
    [InlineData(144f, 1f, 1.04f)]
    public void APoseRunsAtTheTempoAndTheGrooveALittleFaster(float bpm, float poseSpeed, float grooveSpeed)
    {
        tempo.Bpm = bpm;
        Answer(MotionID.UP);
        Assert.Equal("pose104", State);
        Assert.Equal(poseSpeed, animator.Speed, 3);

        // The pose clip lasts 0.5 s and blends out in 0.05 s, so one second is enough to be back
        // in the groove.
        Step(PoseSeconds + 0.5f);
        Assert.Equal("rhythm_lp", State);
        Assert.Equal(grooveSpeed, animator.Speed, 3);
    }

    [Fact]
    public void NoMotionChangesNothingAndAMotionWithoutAStateOnlySetsTheTempo()
    {
        // A speed that the tempo could not produce shows whether the signal touched the animator.
        animator.Speed = 0.5f;
        Answer(MotionID.NONE);
        Assert.Equal(("rhythm_lp", 0.5f), (State, animator.Speed));

        Answer(MotionID.DOWN);
        Assert.Equal("rhythm_lp", State);
        Assert.Equal(150f / 144f, animator.Speed, 3);
    }

    [Fact]
    public void ADancerKnockedFlyingIgnoresCallsAndPartChanges()
    {
        animator.Play("damageFly", 0);
        animator.Speed = 0.5f;
        // Neither an answer nor a part change may pull the dancer out of this state or alter its
        // speed.
        Answer(MotionID.UP);
        signals.Fire(new MainMusicSignals.MusicPartChanged { PartId = 2 });

        Assert.Equal(("damageFly", 0.5f), (State, animator.Speed));
    }

    [Fact]
    public void CallsArePerformedOnlyWhenTheDancerCallsTooButASpecialMotionAlwaysWarns()
    {
        var timing = new InstructionData.PoseTiming
        {
            motion = MotionID.UP,
            specialMotionName = "cheer",
            specialMotionKeepBeatCount = 2,
        };
        signals.Fire(new InGameSignals.EnemyPoseTimingCome { Timing = timing });
        Assert.Equal("rhythm_lp", State);
        // The call was not performed, yet its special motion still logged one warning.
        Assert.Single(warnings);

        dancer.SetDoEnemyPose(true);
        signals.Fire(new InGameSignals.EnemyPoseTimingCome { Timing = timing });
        // The special motion wins over the UP motion carried by the same timing.
        Assert.Equal("cheer", State);

        // The special motion holds the dancer for its keep beats less a quarter.
        Answer(MotionID.UP);
        // Two keep beats less a quarter are 1.75 beats, or 0.7 s at 150 BPM. No time has passed
        // since the call, so the answer is refused.
        Assert.Equal("cheer", State);
    }

    [Fact]
    public void ABlockHoldsTheDancerAtItsOwnSpeedUntilAResetAsksForTheTempo()
    {
        var trigger = world.Scenes.Get("Dance")!.CreateRoot("Trigger");
        trigger.Add(new PosingAnimationResetTrigger { partIDs = [3], blockPartIDs = [2] });
        // Gives the new trigger a frame in the world before the first part change is fired.
        Step(Frame);

        signals.Fire(new MainMusicSignals.MusicPartChanged { PartId = 2 });
        Assert.Equal(1f, animator.Speed);
        Answer(MotionID.UP);
        Step(PoseSeconds + 0.5f);
        // The answer brings the speed back to the plain tempo, and it stays there in the groove,
        // without the 1.04 factor an unblocked dancer gets.
        Assert.Equal(("rhythm_lp", 150f / 144f), (State, animator.Speed));

        signals.Fire(new MainMusicSignals.MusicPartChanged { PartId = 3 });
        Step(Frame);
        Assert.Equal(150f / 144f, animator.Speed, 3);
    }

    [Fact]
    public void MirrorSwitchesBothParametersAndKeepsTheAuthoredFlag()
    {
        // InvMirror starts as true in the graph, so both parameters have to change, while the
        // component's own mirror field stays false.
        dancer.SetMirror(true);
        Assert.True(animator.GetBool("Mirror"));
        Assert.False(animator.GetBool("InvMirror"));
        Assert.False(dancer.mirror);
    }

    private void Answer(MotionID motion) => signals.Fire(new InGameSignals.PoseTimingCome
    {
        Timing = new InstructionData.PoseTiming { motion = motion },
    });

    private void Step(float seconds)
    {
        // The small slack stops float error in the running sum from adding a frame: a step of one
        // Frame runs the loop exactly once.
        for (var t = 0f; t < seconds - 1e-5f; t += Frame)
        {
            world.Step(Frame);
        }
    }

    /// <summary>
    /// Builds the smallest graph the tests need. Poses return to the looping groove by themselves,
    /// while damageFly has no way out, so a dancer put there stays until something plays another
    /// state.
    /// </summary>
    private static AnimatorController Graph()
    {
        var controller = new AnimatorController("dancer")
            .AddParameter("Mirror", AnimatorParameterType.Bool)
            .AddParameter("InvMirror", AnimatorParameterType.Bool, 1f)
            .AddParameter("idle_speed", AnimatorParameterType.Float, 1f)
            .AddParameter("bpm", AnimatorParameterType.Float, 144f)
            .AddHook<PoseAnimStateHook>();
        var layer = controller.AddLayer("Base");
        var groove = layer.AddState("rhythm_lp", new AnimationClip("groove") { Loop = true, Length = 1f });
        layer.DefaultState = groove;
        foreach (var name in new[] { "pose104", "cheer" })
        {
            layer.AddState(name, new AnimationClip(name) { Length = PoseSeconds }).AddTransition(groove)
                .AfterExitTime(1f).Blend(0.05f, fixedDuration: true);
        }

        layer.AddState("damageFly", new AnimationClip("fly") { Loop = true, Length = 1f });
        return controller;
    }
}
