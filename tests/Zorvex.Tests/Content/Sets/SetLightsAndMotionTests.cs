/*
 * Tests the stage set's lamps and moving props in a small world of its own, without the game.
 * Signals are fired by hand and time advances in frames of a sixtieth of a second, so levels and
 * positions can be worked out in advance. AddShow builds a light show that listens to the scene,
 * Beat fires a beat, and Run steps the world. A flash is read straight after its signal, while a
 * fade needs Run first.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Content.Sets;

public sealed class SetLightsAndMotionTests : IDisposable
{
    private const double Frame = 1 / 60.0;

    private readonly World world = new();
    private readonly Scene scene;

    /// <summary>
    /// The signals are declared before any show subscribes to them or a test fires them.
    /// </summary>
    public SetLightsAndMotionTests()
    {
        world.Scenes.Register("Set", _ => { });
        scene = world.Scenes.Load("Set")!;
        MainMusicSignals.DeclareAll(scene.Container.Signals);
        DanceTurnSignalController.DeclareSignals(scene.Container.Signals);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The flags follow the order of the cues in the test. Beat 0 lights EveryBeat, Downbeat and
    /// Chase1; beat 1 lights EveryBeat, Backbeat and Chase2; beat 2 lights EveryBeat alone.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { true, true, false, true, false })]
    [InlineData(1, new[] { true, false, true, false, true })]
    [InlineData(2, new[] { true, false, false, false, false })]
    public void EachGroupFlashesOnTheBeatsItsCueNames(int beatInMeasure, bool[] flashes)
    {
        var cues = new[] { LampCue.EveryBeat, LampCue.Downbeat, LampCue.Backbeat, LampCue.Chase1, LampCue.Chase2 };
        var show = AddShow(cues);
        // A second of rest first, so that what is lit afterwards comes from the beat and not from
        // the start.
        Run(1.0);

        Beat(beatInMeasure);

        Assert.Equal(flashes, show.groups.Select(g => g.Level > 0.99f));
        // The level alone could rise unseen, so the lamp's material must brighten with it.
        Assert.Equal(flashes, show.groups.Select(g => g.Core.Color.R > LampGroup.RestShare + 0.5f));
    }

    [Fact]
    public void AFlashFallsBackToRestWithinABeatAndAPartChangeFlashesEveryGroup()
    {
        var show = AddShow(new[] { LampCue.Downbeat, LampCue.Backbeat });
        world.Step(Frame);
        Beat(0);
        // One frame beyond the fade time, so that rounding cannot leave the last bit of the flash.
        Run(LampGroup.FadeSeconds + Frame);

        Assert.All(show.groups, g => Assert.Equal(LampGroup.RestShare, g.Core.Color.R, 3));

        // No step follows: the part change must reach the peak at once, in both groups, whatever
        // their cues.
        scene.Container.Signals.Fire(new MainMusicSignals.MusicPartChanged { PartId = 2 });

        Assert.All(show.groups, g => Assert.Equal(LampGroup.PeakShare, g.Core.Color.R, 3));
    }

    [Fact]
    public void TurnLampsShowWhoseTurnItIsAndAMissBeforeTheTurnsColourReturns()
    {
        var show = AddShow(new[] { LampCue.Downbeat });
        // Two groups alike but for followsTurns, so a difference in colour can come from the turn
        // alone.
        var plain = new LampGroup(LampCue.Downbeat, SetMaterials.Flat("plain"), SetMaterials.Light("plain"));
        var turns = new LampGroup(LampCue.Downbeat, SetMaterials.Flat("turns"), SetMaterials.Light("turns"),
            followsTurns: true);
        show.groups = new[] { plain, turns };
        var signals = scene.Container.Signals;
        world.Step(Frame);

        signals.Fire(new DanceTurnSignalController.OpponentTurnCame());
        Run(0.5);
        // Half a second on, the flash has died away: the lamp rests at the turn's tint times the
        // resting share, while the plain one stays grey.
        Assert.Equal(SetLightShow.OpponentTurn * LampGroup.RestShare, turns.Core.Color);
        Assert.Equal(new Color(LampGroup.RestShare, LampGroup.RestShare, LampGroup.RestShare), plain.Core.Color);

        signals.Fire(new DanceTurnSignalController.MyTurnCame());
        signals.Fire(new DanceTurnSignalController.MissTurn());
        // The miss colour must still show after 0.4 seconds and be gone after 1.0, giving way to
        // the player's turn that was announced before it.
        Run(0.4);
        Assert.Equal(SetLightShow.Missed, show.TurnTint);
        Run(0.6);
        Assert.Equal(SetLightShow.PlayerTurn, show.TurnTint);

        signals.Fire(new DanceTurnSignalController.SuccessTurn());
        Assert.Equal(1f, plain.Level);
    }

    [Fact]
    public void SwingingLightsFollowTheHeardTempoNotTheResting()
    {
        var show = AddShow(Array.Empty<LampCue>());
        world.Step(Frame);
        // Spaces the beats 0.3 seconds apart so that the show can take the tempo from their
        // distance.
        for (var i = 0; i < 3; i++)
        {
            Beat(i);
            world.Step(0.3);
        }

        // Beats every 0.3 s, not the resting 0.42: a quarter of a beat after the last, the phase is a quarter on.
        Beat(3);
        var before = show.BeatPhase;
        // 0.075 / 0.3 is a quarter of a beat. At the resting 0.42 it would be about 0.18, well
        // outside the two decimals compared.
        world.Step(0.075);
        Assert.Equal(before + 0.25f, show.BeatPhase, 2);
    }

    [Fact]
    public void AMoverHoldsAtItsStopsEasesBetweenThemAndLoops()
    {
        // The timetable is one second of hold, then 20 units at speed 10, so two seconds out and
        // two back: a loop of five seconds.
        var node = scene.CreateRoot("Shuttle");
        node.Add(new RouteMover
        {
            speed = 10f,
            stops = new RouteMover.Stop[] { new(Vector3.Zero, holdSeconds: 1f), new(new Vector3(0f, 0f, 20f)) },
        });
        world.Step(Frame);
        // Just over 0.9 seconds in, the hold of one second is not yet over.
        Run(0.9);
        Assert.Equal(Vector3.Zero, node.LocalPosition);

        // Two seconds in, half of the outward leg is done. Easing that is even at both ends passes
        // the middle, 10, at half time.
        Run(0.1 + 1.0);
        Assert.InRange(node.LocalPosition.Z, 9.5f, 10.5f);
        Assert.True(Vector3.Dot(node.Forward, Vector3.UnitZ) > 0.99f, "it faces where it goes");

        // Five seconds in, the return leg has just ended and the hold at the first stop begins
        // again.
        Run(1.0 + 2.0);
        Assert.True(node.LocalPosition.Z < 0.01f, $"back at the first stop after the return leg: {node.LocalPosition}");
    }

    /// <summary>
    /// Steps whole frames, rounding up: 0.5 seconds is 30 frames. The tiny margin keeps the summed
    /// rounding error from adding one more.
    /// </summary>
    private void Run(double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += Frame)
        {
            world.Step(Frame);
        }
    }

    /// <summary>
    /// The groups are in place before the show starts to listen, so the first signal already finds
    /// lamps to light.
    /// </summary>
    private SetLightShow AddShow(LampCue[] cues)
    {
        var show = scene.CreateRoot("Lights").Add(new SetLightShow());
        show.groups = cues.Select(c => new LampGroup(c, SetMaterials.Flat("core"), SetMaterials.Light("halo"))).ToArray();
        show.Listen(scene.Container.Signals);
        return show;
    }

    /// <summary>
    /// Fires without stepping the world, so the caller decides how much time passes after the beat.
    /// </summary>
    private void Beat(int beatInMeasure) => scene.Container.Signals.Fire(new MainMusicSignals.BeatCome
    {
        Beat = new MainMusicSignals.BeatComeArg { beatInMeasure = beatInMeasure },
    });
}
