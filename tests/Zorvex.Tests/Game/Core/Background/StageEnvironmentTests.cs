/*
 * Checks the components that tie objects of the main scene to the background scene of the current
 * stage, along with range adjustment and timed activation. The constructor binds the battle
 * settings with stage 02, then registers and loads a small background whose
 * BackgroundSceneSettings maps the names "seat_1p" and "stage" to nodes. Each test adds components
 * to the headless main scene and steps the world, because lookups and movement take effect as
 * frames run.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class StageEnvironmentTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly BattleSettings battle = new() { stageIdx = StageDefines.StageIndex_02 };

    public StageEnvironmentTests()
    {
        headless.World.Container.Bind(battle);
        headless.World.Scenes.Register(SceneAlias.BG_02, static scene =>
        {
            // The settings sit on the second root, so a lookup that tried only the first root
            // would miss them.
            scene.CreateRoot("Decor");
            var set = scene.CreateRoot("Set");
            var seat = set.AddChild("Seat1P");
            seat.LocalPosition = new Vector3(2, 0, 5);
            var stage = set.AddChild("Stage");
            stage.LocalPosition = new Vector3(0, 1, 9);
            stage.AddChild("Drummer").LocalPosition = new Vector3(-1, 0, 0);
            var light = set.AddChild("Sun").Add(new Light());
            set.Add(new BackgroundSceneSettings
            {
                directionalLight = light,
                objectReferences = new BackgroundSceneSettings.ObjectReference[] { new("seat_1p", seat), new("stage", stage) },
            });
        });
        headless.World.Scenes.Load(SceneAlias.BG_02);
    }

    public void Dispose() => headless.Dispose();

    [Fact]
    public void MainSceneObjectsFindTheCurrentStagesDirectoryAndFollowItsNodes()
    {
        var follower = headless.Scene.CreateRoot("Guide").Add(new FollowToBackgroundNode { nodeName = "seat_1p" });
        // No reference has this name, so the component is destroyed instead of waiting for a
        // target.
        var lost = headless.Scene.CreateRoot("Lost").Add(new FollowToBackgroundNode { nodeName = "nowhere" });
        headless.Step();

        Assert.Equal(new Vector3(2, 0, 5), follower.Node.Position);
        Assert.True(lost.IsDestroyed);
        Assert.Equal("Sun", BackgroundSceneSettings.DirectionalLight!.Node.Name);
        // Only the background of stage 02 is loaded, so asking for stage 03 gives null.
        Assert.Null(BackgroundUtil.GetBackgroundSceneSettings(headless.World, StageDefines.StageIndex_03));
    }

    /// <summary>
    /// The range reaches 0.5 to each side of the root node. At 0.5 the head is still inside; at 0.8
    /// it is 0.3 too far and the holder moves by -0.3; at -0.7 it is 0.2 too far and the holder
    /// moves by +0.2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(0.8f, -0.3f)]
    [InlineData(-0.7f, 0.2f)]
    public void RangeAdjusterMovesAgainstTheExcessOnlyBeyondTheBox(float excursion, float expected)
    {
        var body = headless.Scene.CreateRoot("Body");
        body.AddChild("Hips");
        var head = body.AddChild("Head");
        head.LocalPosition = new Vector3(excursion, 0, 0);
        var adjuster = headless.Scene.CreateRoot("Holder").Add(new PositionRangeConstainAdjuster
        {
            range = new Vector3(0.5f),
            rootNodeName = "Hips",
            targetNodeName = "Head",
        });
        // Hands over the body in which the two node names are looked up, so it has to come before
        // the step.
        adjuster.OnBodyCreated(body);
        headless.Step();

        Assert.Equal(expected, adjuster.Node.LocalPosition.X, 5);
    }

    [Fact]
    public void TimedActivationCountsSixtyFramesASecondOfGameTime()
    {
        var early = headless.Scene.CreateRoot("Early");
        var late = headless.Scene.CreateRoot("Late");
        headless.Scene.CreateRoot("Timing").Add(new ActiveAtTimingController
        {
            timingList = new[]
            {
                new ActiveAtTimingController.ActivateTiming { targetObject = early, frame = 0, endFrame = 30 },
                new ActiveAtTimingController.ActivateTiming { targetObject = late, frame = 45 },
            },
        });
        // The timings already apply before the first step: frame 0 is on and frame 45 is off.
        Assert.Equal((true, false), (early.ActiveSelf, late.ActiveSelf));
        // A step is 0.125 s, or 7.5 of these frames. Three steps reach 22.5, the fourth reaches 30
        // and turns Early off, and the sixth reaches 45 and turns Late on.
        headless.Step(3);
        Assert.True(early.ActiveSelf);
        headless.Step(1);
        Assert.Equal((false, false), (early.ActiveSelf, late.ActiveSelf));
        headless.Step(2);
        Assert.True(late.ActiveSelf);
    }

    [Fact]
    public void AFollowerJumpsToItsNodeOnItsBeatAndStopsWhileChildrenFollowTheirNamesakes()
    {
        MainMusicSignals.DeclareAll(headless.World.Signals);
        var guide = headless.Scene.CreateRoot("Guide");
        guide.Add(new FollowToBackgroundNode { nodeName = "seat_1p" });
        var beat = new MainMusicSignals.BeatComeArg { measure = 4, beatInMeasure = 0, id = 2 };
        guide.Add(new SetupPositionToBackgroundNode { nodeName = "stage", timing = beat });
        var band = headless.Scene.CreateRoot("Band");
        var drummer = band.AddChild("Drummer").Add(new FollowTargetWithAxis());
        var singer = band.AddChild("Singer").Add(new FollowTargetWithAxis());
        band.Add(new AttachChildrenBackgroundNode { rootNodeName = "stage" });
        headless.Step();
        Assert.Equal(new Vector3(2, 0, 5), guide.Position);

        // This beat differs from the awaited one in its id alone; the next one matches in measure,
        // beat and id.
        headless.World.Signals.Fire(new MainMusicSignals.BeatCome { Beat = beat with { id = 1 } });
        headless.World.Signals.Fire(new MainMusicSignals.BeatCome { Beat = beat });
        headless.Step();

        Assert.Equal(new Vector3(0, 1, 9), guide.Position);
        // The follower has to go, or it would pull the guide back to the seat on a later frame.
        Assert.Null(guide.GetComponent<FollowToBackgroundNode>());
        // The stage at (0, 1, 9) plus its drummer's offset (-1, 0, 0). Singer has no namesake
        // under the stage, so its target stays null.
        Assert.Equal(new Vector3(-1, 1, 9), drummer.Node.Position);
        Assert.Null(singer.Target);
    }
}
