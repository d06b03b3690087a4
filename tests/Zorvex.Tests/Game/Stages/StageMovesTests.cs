/*
 * Checks stage behaviour driven by music measures, plus one timing formula. The avatar and
 * slow-motion tests declare the signals, bind what the component needs, add it and step once, then
 * fire MeasureChanged to move the music on. The avatar test also covers the capture settings that
 * can hide a dancer afterwards. Slow motion acts on the world's time scale, so its end must put
 * that back to 1.
 */
using Zorvex.AutoPlay;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Stages;

[Collection(StaticStateCollection.Name)]
public sealed class StageMovesTests
{
    /// <summary>
    /// Primary avatars dance only in the viewing show and secondary ones only in arcade; the story
    /// and trial rows show a primary avatar staying away.
    /// </summary>
    [Theory]
    [InlineData(BattleSettings.PlayMode.ViewingShow, AutoPlayAvatar.Category.Primary, true)]
    [InlineData(BattleSettings.PlayMode.ViewingShow, AutoPlayAvatar.Category.Secondary, false)]
    [InlineData(BattleSettings.PlayMode.Arcade, AutoPlayAvatar.Category.Secondary, true)]
    [InlineData(BattleSettings.PlayMode.Arcade, AutoPlayAvatar.Category.Primary, false)]
    [InlineData(BattleSettings.PlayMode.Story, AutoPlayAvatar.Category.Primary, false)]
    [InlineData(BattleSettings.PlayMode.TrialDance, AutoPlayAvatar.Category.Primary, false)]
    public void AnAutoPlayAvatarDancesOnlyInItsModeAndSeatAndAppearsOnItsMeasure(BattleSettings.PlayMode mode,
        AutoPlayAvatar.Category category, bool dances)
    {
        using var headless = new HeadlessWorld();
        var bus = headless.Scene.Container.Signals;
        InGameInstaller.DeclareSignals(bus);
        headless.World.Container.Bind(new BattleSettings { playMode = mode });
        // The stage centre is at z = 1 with the two seats half a unit to either side, so a dancer
        // is expected at (0.5, 0, 1) or (-0.5, 0, 1).
        var locator = new StageDataInstaller.Locator(new StageDataInstaller.Pose(new Vector3(0f, 0f, 1f), Vector3.Zero),
            new Vector3(0.5f, 0f, 0f), new Vector3(-0.5f, 0f, 0f));
        headless.Scene.Container.Bind(new StageDataInstaller.StageRecord(new StageDataInstaller.StageData("test", 0,
            locator, default, default)));
        var capture = headless.Scene.CreateRoot("Capture").Add(new CaptureSettings());
        headless.Scene.Container.Bind(capture);
        var model = headless.Scene.CreateRoot("Seat").AddChild("Avatar").AddChild("Model");
        // The model starts on the layer that the main camera omits; reaching the default layer
        // later is evidence that it appeared.
        model.Layer = StageLayers.AutoPlay;
        var avatar = model.Parent!.Add(new AutoPlayAvatar
        {
            category = category,
            modelRoot = model,
            appearTiming = new MainMusicSignals.MeasureArg { measure = 2, id = 1 },
        });
        headless.Step();

        // Before its measure the avatar is drawn by no camera: hidden, or on the layer the main camera omits.
        Assert.True(!model.ActiveInHierarchy || model.Layer == StageLayers.AutoPlay);

        bus.Fire(new MainMusicSignals.MeasureChanged { Measure = new MainMusicSignals.MeasureArg { measure = 2, id = 1 } });
        headless.Step();
        Assert.Equal(dances, model.ActiveInHierarchy);
        Assert.Equal(dances, avatar.HasAppeared);
        Assert.Equal(dances ? Layers.Default : StageLayers.AutoPlay, model.Layer);
        if (dances)
        {
            var seat = category == AutoPlayAvatar.Category.Primary ? 0.5f : -0.5f;
            Assert.Equal(new Vector3(seat, 0f, 1f), avatar.Node.Position);
            var visibility = capture.Visibility;
            // Only the chosen branch's assignment runs, so just the flag of the category under
            // test is cleared; the discard exists because a conditional must be used as an
            // expression. The avatar picks up the change on the next step.
            _ = category == AutoPlayAvatar.Category.Primary
                ? visibility.visiblePrimaryAvatar = false
                : visibility.visibleSecondaryAvatar = false;
            headless.Step();
            Assert.False(model.ActiveSelf);
        }
    }

    [Fact]
    public void SlowMotionHoldsBetweenItsMeasuresAndEndsAtNormalSpeed()
    {
        using var headless = new HeadlessWorld();
        var bus = headless.Scene.Container.Signals;
        InGameInstaller.DeclareSignals(bus);
        var slow = headless.Scene.CreateRoot("Slow").Add(new TimeSlowMotionController
        {
            startPartID = 6,
            startMeasure = 3,
            endPartID = 7,
            endMeasure = 0,
            timeScale = 0.5f,
        });
        headless.Step();
        void Measure(int measure, int part) => bus.Fire(new MainMusicSignals.MeasureChanged
        {
            Measure = new MainMusicSignals.MeasureArg { measure = measure, id = part },
        });

        // The end measure arriving before the start must be ignored: neither the speed changes nor
        // is the controller used up.
        Measure(0, 7);
        Assert.Equal(1f, headless.World.Time.TimeScale);
        // The new scale is expected as soon as the signal is fired, with no frame in between.
        Measure(3, 6);
        Assert.Equal(0.5f, headless.World.Time.TimeScale);
        Measure(0, 7);
        // The controller removes itself after its end measure, and the step lets that removal take
        // effect.
        headless.Step();
        Assert.True(slow.IsDestroyed);
        Assert.Equal(1f, headless.World.Time.TimeScale);
    }

    [Fact]
    public void SideStepsSmoothOverHalfABeat() => Assert.Equal(0.2083f, SideStepJump.SmoothTime(144f), 4);
}
