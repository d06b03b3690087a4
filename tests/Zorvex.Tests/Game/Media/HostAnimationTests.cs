/*
 * Tests three components that make the host's animator follow the music: a state started on a
 * given beat, an idle blend switched by music parts, and animators turned off on a given measure.
 * Host loads a scene with the signals, a fixed tempo and the component under test beside the
 * animator. The tests then fire music signals by hand and step the world to see the animator
 * react.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class HostAnimationTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    /// <summary>
    /// This and the two fields below are filled by Host, so a test must call it before firing
    /// signals or reading the animator.
    /// </summary>
    private SignalBus signals = null!;
    private Node host = null!;
    private Animator animator = null!;

    public void Dispose() => headless.Dispose();

    /// <summary>
    /// A constant tempo; a beat lasts 60 / bpm seconds and a measure four beats, hence 240 / bpm.
    /// </summary>
    private sealed class Tempo(float bpm) : IMusicInfo
    {
        public float Bpm => bpm;

        public float BaseBpm => MainMusicInfo.baseBpm;

        public float BpmScale => bpm / MainMusicInfo.baseBpm;

        public float OneBeatTime => 60f / bpm;

        public float OneMeasureTime => 240f / bpm;

        public float BeatOffset => MainMusicInfo.beatOffset;
    }

    [Fact]
    public void ATimedStateStartsAtItsPointScaledToTheTempoAndPlaysAtTheTempo()
    {
        var timing = Host(120f, new LiraeTimingAnimation
        {
            stateName = "dance",
            targetFixedTime = 2f,
            startTimings = new[] { Beat(2, 1, 0) },
        });
        headless.Step();

        // Right measure and beat but part 1 instead of 0, so nothing may start.
        Fire(new MainMusicSignals.BeatComeWithOffset { Beat = Beat(2, 1, 1) });
        headless.Step(1, 0.001);
        Assert.NotEqual("dance", State());

        Fire(new MainMusicSignals.BeatComeWithOffset { Beat = Beat(2, 1, 0) });
        // A step of a millisecond keeps the playback position practically at its starting point.
        headless.Step(1, 0.001);

        // The base tempo is 144, so the clip plays at about 0.833 of its speed.
        Assert.Equal(120f / 144f, animator.Speed, 4);
        Assert.True(animator.IsInTransition(0));
        // The 2 s point is stretched by 144 / 120 to 2.4 s, which is 0.6 of the four-second clip;
        // it is read from the next state because the blend is still under way.
        Assert.Equal(2.4f / 4f, animator.GetNextStateInfo(0).NormalizedTime, 2);
        Assert.True(timing.IsAlive());
    }

    [Fact]
    public void TheAltIdleBlendsInOverItsDurationIgnoringRepeatsThenBlendsBackOnTheResetPart()
    {
        var transition = Host(144f, new AltIdleMotionTransition { triggerPartID = 2, resetPartID = 3, transitionDuration = 0.5f });
        // Set after Host, which is what creates the animator.
        transition.targetAnimator = animator;
        headless.Step();

        Fire(new MainMusicSignals.MusicPartChanged { PartId = 2 });
        headless.Step(2);
        // Two steps have brought the blend to 0.5; a repeat that restarted it would miss the 0.75
        // one step later.
        Fire(new MainMusicSignals.MusicPartChanged { PartId = 2 });
        headless.Step(1);
        Assert.Equal(0.75f, animator.GetFloat("idle_alt"), 3);
        headless.Step(1);
        Assert.Equal(1f, animator.GetFloat("idle_alt"));

        Fire(new MainMusicSignals.MusicPartChanged { PartId = 3 });
        headless.Step(4);
        Assert.Equal(0f, animator.GetFloat("idle_alt"));
        // The transition ends its life once the blend back is finished.
        Assert.False(transition.IsAlive());
    }

    [Fact]
    public void AnimatorsSwitchOffOnlyOnTheirMeasureOfTheirPart()
    {
        var disable = Host(144f, new DisableAnimatorController { partId = 1, measure = 8 });
        disable.disableAnimatorList.Add(animator);
        headless.Step();

        // The same measure in part 2 leaves the animator on; both part and measure have to match.
        Fire(new MainMusicSignals.MeasureChanged { Measure = new MainMusicSignals.MeasureArg { measure = 8, id = 2 } });
        Assert.True(animator.Enabled);
        Fire(new MainMusicSignals.MeasureChanged { Measure = new MainMusicSignals.MeasureArg { measure = 8, id = 1 } });
        // The handler acts as the signal is fired, so no step is needed.
        Assert.False(animator.Enabled);
    }

    private T Host<T>(float bpm, T component)
        where T : Component
    {
        // Signals and tempo are in the container before any component is added, and the component
        // under test comes last so that the animator is already on its node.
        headless.World.Scenes.Register("Host", scene =>
        {
            MainMusicSignals.DeclareAll(scene.Container.Signals);
            scene.Container.Bind<IMusicInfo>(new Tempo(bpm));
            host = scene.CreateRoot("Body");
            animator = host.Add(new Animator { Controller = Controller() });
            host.Add(new LiraeAnimator());
            host.Add(component);
        });
        signals = headless.World.Scenes.Load("Host")!.Container.Signals;
        return component;
    }

    private void Fire<T>(T signal)
        where T : class => signals.Fire(signal);

    /// <summary>
    /// Reads only the current state, so a state still being blended in does not show here.
    /// </summary>
    private string State() => animator.GetCurrentStateInfo(0).State?.Name ?? "";

    private static MainMusicSignals.BeatComeArg Beat(int measure, int beat, int part) =>
        new() { measure = measure, beatInMeasure = beat, id = part };

    /// <summary>An idle and a four-second dance, both looping.</summary>
    private static AnimatorController Controller()
    {
        // The idle blend writes this parameter by name, so the controller has to declare it.
        var controller = new AnimatorController("host").AddParameter("idle_alt", AnimatorParameterType.Float);
        var layer = controller.AddLayer("Base");
        foreach (var (name, seconds) in new[] { ("idle", 1f), ("dance", 4f) })
        {
            var clip = new AnimationClip(name) { Loop = true };
            clip.Position("x", Vector3Curve.Linear((0f, Vector3.Zero), (seconds, Vector3.One)));
            var state = layer.AddState(name, clip);
            layer.DefaultState ??= state;
        }

        return controller;
    }
}
