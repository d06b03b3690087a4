/*
 * Checks how long the host's hand glow lasts after choreography calls, for two controllers: one
 * for long beam calls and one for pose calls. Host loads a scene with a fixed tempo of 120, adds
 * the controller and gives it a body with two hands. Tests then fire calls, advance in frames of
 * an eighth of a second and read whether the effect is emitting.
 */
using Zorvex.InputTrial;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class HostChargeEffectTests : IDisposable
{
    /// <summary>Seconds: a beat at 120 beats a minute is four frames.</summary>
    private const double Frame = 0.125;

    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    /// <summary>
    /// The fixed values agree with each other: 60 / 120 is 0.5 s a beat, and four beats make 2 s.
    /// </summary>
    private sealed class Tempo : IMusicInfo
    {
        public float Bpm => 120f;

        public float BaseBpm => MainMusicInfo.baseBpm;

        public float BpmScale => Bpm / MainMusicInfo.baseBpm;

        public float OneBeatTime => 0.5f;

        public float OneMeasureTime => 2f;

        public float BeatOffset => MainMusicInfo.beatOffset;
    }

    [Fact]
    public void TwoLongBeamCallsABeatApartGoDarkTwoBeatsAfterTheFirst()
    {
        var (effect, signals) = Host(new LiraeLongChooEffectController());

        Call(signals, Instruction.LONGCHOO);
        headless.Step(4, Frame);
        // Comes four frames after the first call, one beat later. The glow still ends at frame
        // eight, two beats after the first call, so the second does not prolong it.
        Call(signals, Instruction.LONGCHOO);
        headless.Step(3, Frame);
        Assert.True(effect().IsEnableEmission);
        headless.Step(1, Frame);

        Assert.False(effect().IsEnableEmission);
    }

    [Fact]
    public void APoseCallGlowsForAMeasureThroughOtherCallsAndABeamCallEndsItAtOnce()
    {
        var (effect, signals) = Host(new LiraeAsteroidChargeEffectController());

        Call(signals, Instruction.POSE_01);
        headless.Step(8, Frame);
        // An unrelated call halfway through the measure must not cut the glow short; it lasts the
        // full 16 frames, 8 + 7 + 1.
        Call(signals, Instruction.LEFT);
        headless.Step(7, Frame);
        Assert.True(effect().IsEnableEmission);
        headless.Step(1, Frame);
        Assert.False(effect().IsEnableEmission);

        Call(signals, Instruction.POSE_01);
        // The beam call ends a glow that has only just begun, within the signal itself, as no
        // frame passes before the check.
        Call(signals, Instruction.CHOO);
        Assert.False(effect().IsEnableEmission);
    }

    private static void Call(SignalBus signals, Instruction call) =>
        signals.Fire(new InGameSignals.PoseTimingCome { Timing = new InstructionData.PoseTiming { instruction = call } });

    private (Func<LongChooHandEffect> Effect, SignalBus Signals) Host<T>(T controller)
        where T : Component
    {
        headless.World.Scenes.Register("Host", scene =>
        {
            InGameSignals.DeclareChoreographySignals(scene.Container.Signals);
            scene.Container.Bind<IMusicInfo>(new Tempo());
            scene.CreateRoot("Effects").Add(controller);
        });
        var scene = headless.World.Scenes.Load("Host")!;
        // One frame lets the controller start before it is handed a body.
        headless.Step(1, Frame);
        var body = scene.CreateRoot("Body");
        body.AddChild("LeftHand");
        body.AddChild("RightHand");
        // The glow is just an empty node, enough for the controller to create an instance.
        var template = new Prefab("glow", (world, parent) => world.CreateNode("glow", parent));
        // The template and the body handler are reached through the concrete types, as Component
        // does not offer them; a further controller needs its own case or it never receives a
        // body.
        switch (controller)
        {
            case LiraeLongChooEffectController longChoo:
                longChoo.effectTemplate = template;
                longChoo.OnBodyCreated(default, body);
                break;
            case LiraeAsteroidChargeEffectController asteroid:
                asteroid.effectTemplate = template;
                asteroid.OnBodyCreated(default, body);
                break;
        }

        // The effect sits on the controller's own node and is looked up on each call, so the test
        // reads its present state.
        return (() => controller.Node.GetComponent<LongChooHandEffect>()!, scene.Container.Signals);
    }
}
