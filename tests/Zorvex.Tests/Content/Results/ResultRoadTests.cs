using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Results;

/// <summary>The result room on the real game: after a stage, before an episode, and after a restart.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class ResultRoadTests : IDisposable
{
    private static readonly ResultDataController.ViewingRateDetail Perfect = new()
    {
        viewingRateX10 = 950,
        secretScoreX10 = 50,
        secretTotalCount = 3,
        secretSuccessCount = 3,
    };

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private static string Text(BootedGame game, string path) =>
        game.Node(SceneAlias.RESULT, "ResultCanvas/PointerUI_Production/ReportResultPanel/Monitor/" + path)
            .GetComponent<Label>()!.Text;

    private static Button ResultButton(BootedGame game, string name) => game.Node(SceneAlias.RESULT,
        "ResultCanvas/PointerUI_Production/ReportResultPanel/Monitor/" + name).GetComponent<Button>()!;

    [Fact]
    public void AStageResultIsShownSavedAndStillThereAfterARestart()
    {
        using (var game = new BootedGame(folder.Path))
        {
            game.ReachTitle();
            game.HandOverResult(BattleSettings.PlayMode.Story, stageIdx: 0, Perfect, kiloCalories: 12.3456f);
            Assert.True(game.Host.RunUntil(() => game.Node(SceneAlias.RESULT,
                "ResultCanvas/PointerUI_Production/ReportResultPanel").ActiveInHierarchy, 5));
            game.Host.RunSeconds(1);

            Assert.Equal(("100.0%", "3/3", "12.3 kcal"), (Text(game, "Rate/Value"), Text(game, "Secret/Value"),
                Text(game, "Calories/Value")));
            Assert.True(game.Node(SceneAlias.RESULT, "ResultCanvas/PointerUI_Production/ReportResultPanel/Monitor/Rate/NewRecord").ActiveSelf);

            // A second click while the fade runs starts nothing twice.
            ResultButton(game, "Title").Submit();
            ResultButton(game, "Title").Submit();
            ResultButton(game, "Next").Submit();
            Assert.True(game.Host.RunUntil(() => !game.Loaded(SceneAlias.RESULT) && !game.Loaded(SceneAlias.BG_RESULT)
                && game.Loaded(SceneAlias.TITLE_PRODUCTION), 10));
            Assert.Equal(0, Log.ErrorCount);
        }

        using (var restarted = new BootedGame(folder.Path))
        {
            restarted.ReachTitle();
            var report = Storage.GetReportData(Storage.StageIndex.Report_01);
            Assert.Equal((1000, 3), (report.viewingRateX10, report.secretMax));
            Assert.True(Storage.CheckProgressFlag(Storage.ProgressFlag.CompletedReport01));
            var calories = Storage.GetCalorieUserData(0);
            Assert.Equal((12345, 12345, 12345), (calories.total, calories.today, calories.oneDayMax));

            // Episode 1's rating, secrets and full hundred: ids 0, 4 and 8.
            Assert.Equal(1 | (1 << 4) | (1 << 8), Storage.GetAchievements());
            Assert.Equal(new[] { "000", "004", "008" }, Achievements.Unlocked());

            // The title now offers episode 2, which the completed first episode opens.
            Assert.True(restarted.Node(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/ReportSelect/Episode2").ActiveSelf);
        }
    }

    [Fact]
    public void TheTutorialEntryPlaysTheFirstIntroductionAndGoesOnAirWithoutSavingAResult()
    {
        using var game = new BootedGame(folder.Path);
        game.ReachTitle();
        game.Node(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/MainMenu/Story/Button").GetComponent<Button>()!.Submit();
        game.Host.RunSeconds(1);
        game.Node(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/ReportSelect/Tutorial/Button").GetComponent<Button>()!.Submit();
        Assert.True(game.Host.RunUntil(() => game.Loaded(SceneAlias.RESULT) && game.Loaded(SceneAlias.BG_RESULT), 10));

        var room = game.Find<ResultBG>(SceneAlias.BG_RESULT);
        Assert.True(game.Host.RunUntil(() => room.IsVideoPlaying, 5), game.Errors);
        var video = room.StageGroups[0].Video!;
        Assert.True(game.Host.RunUntil(() => video.isPlaying && video.subtitle!.Text.Length > 0, 5));
        Assert.Equal(0, room.VideoIndex);
        var onAir = game.Node(SceneAlias.RESULT, "ResultCanvas/NextStageButton");
        Assert.False(onAir.ActiveSelf);
        Assert.True(game.Host.RunUntil(() => onAir.ActiveSelf, 20));
        Assert.True(Storage.CheckDemoFlag(0));
        Assert.False(room.IsVideoPlaying);

        onAir.GetComponent<Button>()!.Submit();
        onAir.GetComponent<Button>()!.Submit();
        Assert.True(game.Host.RunUntil(() => !game.Loaded(SceneAlias.RESULT), 10));

        Assert.False(game.Battle.showStageIntro);
        Assert.Equal(0, game.Battle.stageIdx);
        Assert.Equal(0, Storage.GetProgress());
        Assert.Equal(0, Storage.GetCalorieUserData(0).total);
        if (!game.Host.World.Scenes.IsKnown(SceneAlias.CALIBRATION))
        {
            Assert.Single(game.Warnings, w => w.Contains(SceneAlias.CALIBRATION, StringComparison.Ordinal));
            Assert.True(game.Host.RunUntil(() => game.Loaded(SceneAlias.TITLE_PRODUCTION), 5));
        }

        Assert.Equal(0, Log.ErrorCount);
    }
}
