/*
 * Tests how barriers and microphone shots answer the blockable beams of a short choreography, and
 * that missed calls count as hits. The rhythm either plays perfectly or is left unanswered, and
 * the stage is run to times on the music clock just before and after the expected events.
 * Successful barriers are collected from their signal into a list, and failures are read from the
 * stage's hits. AddMic and EnemyBeam set up the shot and the beams it can meet.
 */
using Zorvex.InputTrial;

namespace Zorvex.Tests.Game.Battle;

/// <summary>The microphone shot and the barrier against blockable beams, on the fixture clock at 120 BPM.</summary>
public sealed class MicAndBarrierTests : IDisposable
{
    /// <summary>Calls in measures 1 and 3, answered in 2 and 4: heard at 8 s and 9 s, then 12 s.</summary>
    private const string Choreography = """
        default UP UP
        seat 0
        part 1 "blocks"
          chapter 1..9 "shields"
            set 1 measures 1
              call 1:0 BARRIER obstacle param 2
              call 1:2 BARRIER obstacle param 3 last
            set 3 measures 1
              call 3:0 MIC_CHOO obstacle param 2 last
        """;

    private readonly BattleStage stage = new(Choreography);
    private readonly List<(int Measure, int Beat)> barriers = new();

    /// <summary>
    /// Subscribing here, before any test starts the rhythm, means that no barrier success is
    /// missed.
    /// </summary>
    public MicAndBarrierTests() =>
        stage.Signals.Subscribe<InGameSignals.SuccessBarrier>(signal => barriers.Add((signal.Measure, signal.Beat)));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void BarrierSuccessesRaiseTheirOwnTimingAndTheBarrierBreaksAfterItsTime()
    {
        stage.Root.Add(new BeamBarrierController());
        var effect = stage.Root.AddChild("Barrier").Add(new BeamBarrierEffect
        {
            effectTemplate = Glow("Shield"),
            breakTemplate = Glow("Shards"),
            breakTiming = 0.6f,
        });
        stage.Rhythm.PlayPerfectly();
        stage.Rhythm.Start();
        while (barriers.Count == 0)
        {
            stage.Step();
        }

        // Thirty frames after the signal are 0.5 s, short of the break at 0.6 s. Nine more make
        // 0.65 s, just past it.
        stage.Step(30);
        Assert.True(effect.BarrierShown);
        stage.Step(9);
        Assert.Equal(BeamBarrierEffect.State.Break, effect.CurrentState);
        Assert.False(effect.BarrierShown);
        stage.RunUntil(10);
        // The signals carry the timing of the calls, in measure 1, not that of the answers a
        // measure later.
        Assert.Equal([(1, 0), (1, 2)], barriers);
        Assert.Empty(stage.Hits);
    }

    [Fact]
    public void ABarrierWithoutABreakGoesOnceItsParticlesAreGoneASecondAfterTheSignal()
    {
        var effect = stage.Root.AddChild("Barrier").Add(new BeamBarrierEffect { effectTemplate = Glow("Shield", 0.5f) });
        stage.Step();
        stage.Signals.Fire(new InGameSignals.SuccessBarrier { Measure = 1, Beat = 0 });
        // The particles live 0.5 s, but at 55 frames, about 0.92 s, the barrier still counts as
        // shown. It is gone by 115 frames, about 1.92 s, when both the second and the particles
        // are over.
        stage.Step(55);
        Assert.True(effect.BarrierShown);
        stage.Step(60);
        Assert.False(effect.BarrierShown);
        Assert.Equal(BeamBarrierEffect.State.Wait, effect.CurrentState);
    }

    [Fact]
    public void MissedBarrierAndMicrophoneCallsAreHits()
    {
        stage.Root.Add(new BeamBarrierController());
        AddMic([]);
        // PlayPerfectly isn't called, so all three calls go unanswered. The microphone has no
        // enemy beams to meet, and its missed call is a hit all the same. Running to 13.5 s leaves
        // room after the last answer at 12 s.
        stage.Rhythm.Start();
        stage.RunUntil(13.5);
        Assert.Equal(3, stage.Hits.Count);
    }

    [Fact]
    public void AMicrophoneShotMeetsTheFirstBeamOfItsTimingInMidAirAndEndsIt()
    {
        // Both beams carry ID 2, the parameter of the microphone call, so only their order in the
        // list tells which one the shot should meet.
        var first = EnemyBeam("First");
        var second = EnemyBeam("Second");
        var mic = AddMic([first, second]);
        stage.Rhythm.PlayPerfectly();
        stage.Rhythm.Start();
        stage.RunUntil(11.5);
        // The enemy beam must be in flight before the shot, or the Stop seen later would say
        // nothing about the meeting.
        Assert.Equal(FinalEnemyBeam.State.Move, first.CurrentState);
        // Just after the answer at 12 s, a single shot is under way. With a lifetime of 0.5 s it
        // lands at about 12.5 s, which is why the outcome is read at 12.6 s.
        stage.RunUntil(12.05);
        var beam = Assert.Single(mic.Beams, b => b.CurrentState == ChooBeam.State.Moving);
        Assert.Equal(0.5f, beam.LifeTime);
        Assert.Equal(stage.Tracked.LeftHand!.Position, beam.FirePosition);
        stage.RunUntil(12.6);
        Assert.Equal(FinalEnemyBeam.State.Stop, first.CurrentState);
        // One shot ends one beam: the second goes on although its ID matches too.
        Assert.Equal(FinalEnemyBeam.State.Move, second.CurrentState);
        Assert.Contains(mic.Bursts, burst => burst.CurrentState == BeamNeutralizationEffect.State.Playing);
        Assert.True(Vector3.Distance(beam.Node.Position, beam.TargetPosition) < 0.05f);
    }

    private MicChooBeamController AddMic(List<FinalEnemyBeam> beams)
    {
        var mic = stage.Root.AddChild("Mic").Add(new MicChooBeamController
        {
            beamTemplate = new Prefab("beam", (world, parent) =>
            {
                // Each shot is a node of its own with a ChooBeam on it, and the controller offers
                // those made from this template as Beams.
                var node = world.CreateNode("Beam", parent);
                node.Add(new ChooBeam());
                return node;
            }),
            neutralizationEffectTemplate = new Prefab("burst", (world, parent) =>
            {
                var node = world.CreateNode("Burst", parent);
                node.Add(new BeamNeutralizationEffect { effectTemplate = Glow("Pop", 0.3f) });
                return node;
            }),
            beamDuration = 0.5f,
            enemyBeams = beams,
        });
        stage.Step();
        return mic;
    }

    private FinalEnemyBeam EnemyBeam(string name)
    {
        var muzzle = stage.Root.AddChild(name);
        muzzle.Position = new Vector3(0f, 2f, 8f);
        var target = stage.Root.AddChild(name + "Target");
        target.Position = new Vector3(0f, 1.5f, 0.6f);
        return muzzle.Add(new FinalEnemyBeam { target = target, beamID = 2, effectTemplate = Glow("Look") });
    }

    /// <summary>An effect whose particles live a while after a burst.</summary>
    private static Prefab Glow(string name, float seconds = 0.3f) => new(name, (world, parent) =>
    {
        var node = world.CreateNode(name, parent);
        // With no steady rate and no loop, the four particles of the burst are all there is, so
        // the effect's particles last for the given seconds and no longer.
        node.Add(new ParticleSystem
        {
            Loop = false,
            Duration = 0.1f,
            StartLifetime = seconds,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, 4)],
        });
        return node;
    });
}
