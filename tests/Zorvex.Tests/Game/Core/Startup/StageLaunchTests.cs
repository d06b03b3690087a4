/*
 * Parses command-line arguments with LaunchSettings, applies them, and checks the battle request
 * left in the static StageLaunch.Requested. A stage option must yield a request that can rewrite a
 * BattleSettings, and without one the request stays null. Since the request is static, the
 * constructor and Dispose reset the services around each test.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class StageLaunchTests : IDisposable
{
    public StageLaunchTests() => StaticServices.ResetAll();

    public void Dispose() => StaticServices.ResetAll();

    [Fact]
    public void AStageAskedForAtLaunchSetsTheBattleAsTheTitleWouldForItsMode()
    {
        // Covers both spellings, a value as its own argument and one joined by an equals sign;
        // lower-case "hard" must still parse to Hard.
        Assert.True(LaunchSettings.TryParse(new[] { "--stage", "0", "--battle-mode=Arcade", "--difficulty", "hard" },
            out var launch, out var rest, out var error), error);
        Assert.Empty(rest);
        launch.ApplyTo(new MachinePrefs(Path.GetTempPath(), "zorvex-stage-launch.prefs"));
        // Both flags start opposite to the values expected below, so the assertions prove that
        // ApplyTo changed them.
        var settings = new BattleSettings { Immortal = false, showStageIntro = true };
        StageLaunch.Requested!.ApplyTo(settings);

        Assert.Equal((0, BattleSettings.PlayMode.Arcade, BattleSettings.DifficultyMode.Hard),
            (settings.stageIdx, settings.playMode, settings.difficultyMode));
        Assert.True(settings.Immortal);
        Assert.False(settings.showStageIntro);
        Assert.Equal(BattleSettings.SequenceType.SkipCalibraiton, settings.sequenceType);
    }

    [Theory]
    [InlineData("--stage", "6")]
    [InlineData("--stage", "-1")]
    [InlineData("--battle-mode", "Dance")]
    [InlineData("--difficulty", "Easy")]
    public void ABadStageOptionGivesOneErrorNamingIt(string option, string value)
    {
        Assert.False(LaunchSettings.TryParse(new[] { option, value }, out _, out _, out var error));
        Assert.StartsWith(option, error);
    }

    [Fact]
    public void WithoutTheOptionTheGameTakesItsUsualRoad()
    {
        Assert.True(LaunchSettings.TryParse(Array.Empty<string>(), out var launch, out _, out _));
        launch.ApplyTo(new MachinePrefs(Path.GetTempPath(), "zorvex-stage-launch.prefs"));
        Assert.Null(StageLaunch.Requested);
    }
}
