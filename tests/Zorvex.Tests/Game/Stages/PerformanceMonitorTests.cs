/*
 * Covers the performance monitor at two levels. The theories call the static picture choice and
 * rating format directly, with no world needed. The last test builds a PlayerPerformanceUI in a
 * headless scene and drives it with turn, interval and life signals, reading back the picture,
 * caption, display state and life count. Signals and container bindings must be in place before
 * the component is added and first stepped.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Stages;

[Collection(StaticStateCollection.Name)]
public sealed class PerformanceMonitorTests
{
    /// <summary>
    /// The pairs straddle the part numbers where the picture changes: stage 1 switches at 3000,
    /// stage 2 at 2001 and again at 4001, stage 5 at 9000. Stage -1 gives Enemy rather than
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, MonitorTurnImage.ImageType.Enemy)]
    [InlineData(0, 9000, MonitorTurnImage.ImageType.Guide)]
    [InlineData(1, 2999, MonitorTurnImage.ImageType.BetuGruum)]
    [InlineData(1, 3000, MonitorTurnImage.ImageType.Guide)]
    [InlineData(2, 2000, MonitorTurnImage.ImageType.Meteorite)]
    [InlineData(2, 2001, MonitorTurnImage.ImageType.Zarkos)]
    [InlineData(2, 4000, MonitorTurnImage.ImageType.Zarkos)]
    [InlineData(2, 4001, MonitorTurnImage.ImageType.Guide)]
    [InlineData(3, 5001, MonitorTurnImage.ImageType.Guide)]
    [InlineData(4, 9000, MonitorTurnImage.ImageType.Vodoru)]
    [InlineData(5, 8999, MonitorTurnImage.ImageType.Enemy)]
    [InlineData(5, 9000, MonitorTurnImage.ImageType.Koyu)]
    [InlineData(-1, 1, MonitorTurnImage.ImageType.Enemy)]
    public void TheCallersPictureFollowsTheStageAndItsPart(int stage, int part, MonitorTurnImage.ImageType image) =>
        Assert.Equal(image, PlayerPerformanceUI.OpponentImage(stage, part));

    /// <summary>
    /// The input is in tenths of a percent, so 873 reads 87.3%. Values over 100% are not capped,
    /// and zero keeps its decimal.
    /// </summary>
    [Theory]
    [InlineData(873, "87.3%")]
    [InlineData(1200, "120.0%")]
    [InlineData(0, "0.0%")]
    public void TheRatingIsWrittenInPercentWithOneDecimal(int tenths, string text) =>
        Assert.Equal(text, PlayerPerformanceUI.FormatRating(tenths));

    [Fact]
    public void TurnsSwitchThePicturesAndTheRatingComesAfterThePreIntervalsWait()
    {
        using var world = new HeadlessWorld();
        var bus = world.Scene.Container.Signals;
        InGameInstaller.DeclareSignals(bus);
        world.World.Container.Bind(new BattleSettings());
        // The caption is looked up by key in this dictionary, so the Player turn can show its text
        // only if MONITOR_PLAYER is bound here.
        world.World.Container.Bind(new MessageInstaller.MessageDictionary(
            new[] { new MessageInstaller.MessageData("MONITOR_PLAYER", new[] { "Now answer it!" }) })).Rebuild();
        var node = world.Scene.CreateRoot("Monitor");
        var lives = node.AddChild("Lives").Add(new Animator());
        var ui = node.Add(new PlayerPerformanceUI
        {
            uiText = node.AddChild("Caption").Add(new WorldText()),
            ratingText = node.AddChild("Rating").Add(new WorldText()),
            uiImageRoot = node.AddChild("Pictures"),
            monitorImagesTemplate = Zorvex.Content.MonitorImages.Template,
            lifeAnim = lives,
            skipCurveAnim = true,
        });
        world.Step();
        Assert.Equal((int)MonitorTurnImage.ImageType.OnAir, ui.TurnImage!.ActiveImage);
        Assert.Equal(3, ui.CurrentLife);

        bus.Fire(new DanceTurnSignalController.MyTurnCame());
        Assert.Equal((int)MonitorTurnImage.ImageType.Player, ui.TurnImage.ActiveImage);
        Assert.Equal("Now answer it!", ui.uiText!.Text);

        bus.Fire(new DanceTurnSignalController.PreIntervalCame { waitSec = 1f });
        world.Step(4, 0.125);
        // The second signal arrives 0.5 s into the first wait and must restart it. After seven
        // more steps 1.375 s have passed since the first signal but only 0.875 s since the second,
        // so the rating is still withheld; the eighth step completes the full second.
        bus.Fire(new DanceTurnSignalController.PreIntervalCame { waitSec = 1f });
        world.Step(7, 0.125);
        Assert.Equal(PlayerPerformanceUI.DisplayState.Lirae, ui.Display);
        world.Step(1, 0.125);
        Assert.Equal(PlayerPerformanceUI.DisplayState.Ratings, ui.Display);
        Assert.True(ui.ratingText!.Node.ActiveSelf);

        // Life carries the number left, not the number lost: the count goes from 3 to 1, not to 2.
        bus.Fire(new InGameSignals.LifeDecreased { Life = 1 });
        Assert.Equal(1, ui.CurrentLife);
        Assert.Equal(node.Position, ui.Node.Position);
    }
}
