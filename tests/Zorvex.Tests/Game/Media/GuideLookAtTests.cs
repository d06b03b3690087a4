/*
 * Drives the guide's look-at by firing beat signals into a loaded scene and watching the aim's
 * target and weight. Each target is named by scene and node and has a span of measures; the start
 * beat begins the look and the end beat releases it.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class GuideLookAtTests : IDisposable
{
    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    [Fact]
    public void LooksHalfWayAtEachObjectInItsSpanAndOnlyItsOwnEndLetsGo()
    {
        GuideLookAtController look = null!;
        AimIK aim = null!;
        headless.World.Scenes.Register("Stage", scene =>
        {
            // Signals are declared before the guide is added, so it finds them when it subscribes.
            MainMusicSignals.DeclareAll(scene.Container.Signals);
            scene.CreateRoot("Monitor");
            scene.CreateRoot("Crowd");
            aim = scene.CreateRoot("Body").Add(new AimIK { Bones = Array.Empty<Node>() });
            // Crowd's span 2 to 3 lies inside Monitor's 1 to 4, so its end arrives while Monitor
            // is being looked at.
            look = scene.CreateRoot("Guide").Add(new GuideLookAtController
            {
                aimIK = aim,
                targetInfo = new[] { Span("Monitor", 1, 4), Span("Crowd", 2, 3) },
            });
        });
        var scene = headless.World.Scenes.Load("Stage")!;
        headless.Step();

        Beat(scene, 1);
        headless.Step(8);
        Assert.Equal("Monitor", aim.Target!.Name);
        Assert.Equal(GuideLookAtController.maxWeight, aim.Weight);

        // Measure 2 is skipped, so Crowd was never the target; its end beat must leave the look at
        // Monitor alone.
        Beat(scene, 3);
        headless.Step();
        Assert.Equal(GuideLookAtController.State.LookTarget, look.state);

        Beat(scene, 4);
        // Five steps, 0.625 s, are enough for the weight to fall to zero and the target to be
        // dropped.
        headless.Step(5);
        Assert.Equal(GuideLookAtController.State.Wait, look.state);
        Assert.Null(aim.Target);
        Assert.Equal(0f, aim.Weight);
    }

    private static GuideLookAtController.TargetInfo Span(string name, int startMeasure, int endMeasure) => new(
        new GuideLookAtController.BindInfo("Stage", name),
        new GuideLookAtController.PeriodInfo(At(startMeasure), At(endMeasure)));

    /// <summary>
    /// The beat within the measure stays at its default of zero, for span bounds and fired beats
    /// alike, so the two match.
    /// </summary>
    private static MainMusicSignals.BeatComeArg At(int measure) => new() { measure = measure, id = 0 };

    private static void Beat(Scene scene, int measure) =>
        scene.Container.Signals.Fire(new MainMusicSignals.BeatCome { Beat = At(measure) });
}
