/*
 * Plays the ways into and out of the result room on a booted game and checks both the screen and
 * the save. A test reaches the title, enters the room by HandOverResult or by the title's own
 * buttons, then submits buttons and runs the host until the expected scenes are loaded or gone.
 * Storage, Log and the battle settings are shared state, so the assertions read them directly once
 * the road has ended. Each test has a fresh temporary folder; booting a second game on the same
 * folder stands for a restart.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Results;

/// <summary>The result room on the real game: after a stage, before an episode, and after a restart.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class ResultRoadTests : IDisposable
{
    /// <summary>
    /// The two scores add up to 950 + 50 = 1000 tenths, which the tests see as "100.0%" on the
    /// monitor and as 1000 in the save.
    /// </summary>
    private static readonly ResultDataController.ViewingRateDetail Perfect = new()
    {
        viewingRateX10 = 950,
        secretScoreX10 = 50,
        secretTotalCount = 3,
        secretSuccessCount = 3,
    };

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Reads a label below the report panel's monitor. The trial dance result has a panel of its
    /// own, so these paths suit story results.
    /// </summary>
    private static string Text(BootedGame game, string path) =>
        game.Node(SceneAlias.RESULT, "ResultView/ResultCanvas/PointerUI_Production/ReportResultPanel/Monitor/" + path)
            .GetComponent<Label>()!.Text;

    private static Button ResultButton(BootedGame game, string name) => game.Node(SceneAlias.RESULT,
        "ResultView/ResultCanvas/PointerUI_Production/ReportResultPanel/Monitor/" + name).GetComponent<Button>()!;

    [Fact]
    public void AStageResultIsShownSavedAndStillThereAfterARestart()
    {
        using (var game = new BootedGame(folder.Path))
        {
            game.ReachTitle();

            // Wherever the stage left the player, the result comes up in front of them.
            var rig = game.Host.World.Container.Resolve<PlayerRig>().Node;
            // The player is moved off the origin and turned a quarter circle, so a result placed
            // at a fixed spot in the world would fail the check below.
            rig.Position = new Vector3(6f, 0f, -3f);
            rig.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2f, 0f, 0f);
            game.HandOverResult(BattleSettings.PlayMode.Story, stageIdx: 0, Perfect, kiloCalories: 12.3456f);
            // The panel must be active together with its parents, within five seconds; the extra
            // second lets the values settle before they are read.
            Assert.True(game.Host.RunUntil(() => game.Node(SceneAlias.RESULT,
                "ResultView/ResultCanvas/PointerUI_Production/ReportResultPanel").ActiveInHierarchy, 5));
            game.Host.RunSeconds(1);

            // 12.3456 kcal is shown with one decimal, as 12.3.
            Assert.Equal(("100.0%", "3/3", "12.3 kcal"), (Text(game, "Rate/Value"), Text(game, "Secret/Value"),
                Text(game, "Calories/Value")));
            // The folder held no earlier result, so the first rating is a record.
            Assert.True(game.Node(SceneAlias.RESULT, "ResultView/ResultCanvas/PointerUI_Production/ReportResultPanel/Monitor/Rate/NewRecord").ActiveSelf);
            // Height is dropped before the comparison, leaving the direction on the floor. A dot
            // product above 0.99 allows about 8 degrees between the player's gaze and the canvas.
            var ahead = game.Node(SceneAlias.RESULT, "ResultView/ResultCanvas").Position - rig.Position;
            Assert.True(Vector3.Dot(Vector3.Normalize(ahead with { Y = 0f }), rig.Forward) > 0.99f, $"{ahead}");

            // A second click while the fade runs starts nothing twice.
            ResultButton(game, "Title").Submit();
            ResultButton(game, "Title").Submit();
            ResultButton(game, "Next").Submit();
            Assert.True(game.Host.RunUntil(() => !game.Loaded(SceneAlias.RESULT) && !game.Loaded(SceneAlias.BG_RESULT)
                && game.Loaded(SceneAlias.TITLE_PRODUCTION), 10));
            Assert.Equal(0, Log.ErrorCount);
        }

        // The first game is disposed before this one boots on the same folder, so the figures
        // below have to outlive the restart.
        using (var restarted = new BootedGame(folder.Path))
        {
            restarted.ReachTitle();
            var report = Storage.GetReportData(Storage.StageIndex.Report_01);
            // Both the full rating of 1000 tenths and the three secrets are kept for the first
            // report.
            Assert.Equal((1000, 3), (report.viewingRateX10, report.secretMax));
            Assert.True(Storage.CheckProgressFlag(Storage.ProgressFlag.CompletedReport01));
            var calories = Storage.GetCalorieUserData(0);
            // Saved in thousandths of a kilocalorie and cut, not rounded: 12.3456 becomes 12345.
            // One play makes the total, today's sum and the best day equal.
            Assert.Equal((12345, 12345, 12345), (calories.total, calories.today, calories.oneDayMax));

            // Episode 1's rating, secrets and full hundred: ids 0, 4 and 8.
            Assert.Equal(1 | (1 << 4) | (1 << 8), Storage.GetAchievements());
            // Bit n of the mask stands for id n, so 1 + 16 + 256 = 273 reads as these three, in
            // ascending order and padded to three digits.
            Assert.Equal(new[] { "000", "004", "008" }, Achievements.Unlocked());

            // The title now offers episode 2, which the completed first episode opens.
            Assert.True(restarted.Node(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/ReportSelect/Episode2").ActiveSelf);
        }
    }

    /// <summary>
    /// Follows the introduction from the title's buttons to the on-air button, then checks that an
    /// introduction, unlike a played stage, leaves progress and calories at zero.
    /// </summary>
    [Fact]
    public void TheTutorialEntryPlaysTheFirstIntroductionAndGoesOnAirWithoutSavingAResult()
    {
        using var game = new BootedGame(folder.Path);
        game.ReachTitle();
        game.Node(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/MainMenu/Story/Button").GetComponent<Button>()!.Submit();
        // The report menu gets a second to open before its tutorial entry is pressed.
        game.Host.RunSeconds(1);
        game.Node(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/ReportSelect/Tutorial/Button").GetComponent<Button>()!.Submit();
        Assert.True(game.Host.RunUntil(() => game.Loaded(SceneAlias.RESULT) && game.Loaded(SceneAlias.BG_RESULT), 10));

        var room = game.Find<ResultBG>(SceneAlias.BG_RESULT);
        // Arguments are evaluated from left to right, so the errors are collected after the wait
        // and describe what happened during it.
        Assert.True(game.Host.RunUntil(() => room.IsVideoPlaying, 5), game.Errors);
        var video = room.StageGroups[0].Video!;
        var subtitle = game.Find<SubtitlePanel>(SceneAlias.BG_RESULT).label!;
        // The clip, a text and a visible subtitle must hold in the same frame; one of them alone
        // would not prove that the line is shown over the picture.
        Assert.True(game.Host.RunUntil(() => video.IsPlaying() && subtitle.Text.Length > 0
            && subtitle.Node.ActiveInHierarchy, 5));
        Assert.Equal(0, room.VideoIndex);
        var onAir = game.Node(SceneAlias.RESULT, "ResultView/ResultCanvas/NextStageButton");
        // The button stays hidden while the clip runs. Once it appears, the clip has stopped and
        // demo flag 0 records that this introduction was seen.
        Assert.False(onAir.ActiveSelf);
        Assert.True(game.Host.RunUntil(() => onAir.ActiveSelf, 20));
        Assert.True(Storage.CheckDemoFlag(0));
        Assert.False(room.IsVideoPlaying);

        // The second submit arrives before the first has had a frame to act, and must not start a
        // second exit.
        onAir.GetComponent<Button>()!.Submit();
        onAir.GetComponent<Button>()!.Submit();
        Assert.True(game.Host.RunUntil(() => !game.Loaded(SceneAlias.RESULT), 10));

        // Leaving clears the intro switch but keeps stage 0 chosen for whatever loads next.
        Assert.False(game.Battle.showStageIntro);
        Assert.Equal(0, game.Battle.stageIdx);
        Assert.Equal(0, Storage.GetProgress());
        Assert.Equal(0, Storage.GetCalorieUserData(0).total);
        // Where the world does not know the calibration scene, the game must warn of it exactly
        // once and fall back to the title. Where it does, this check is skipped.
        if (!game.Host.World.Scenes.IsKnown(SceneAlias.CALIBRATION))
        {
            Assert.Single(game.Warnings, w => w.Contains(SceneAlias.CALIBRATION, StringComparison.Ordinal));
            Assert.True(game.Host.RunUntil(() => game.Loaded(SceneAlias.TITLE_PRODUCTION), 5));
        }

        Assert.Equal(0, Log.ErrorCount);
    }

    /// <summary>
    /// The seed makes the clicks repeatable, so a failing run can be played again. One case starts
    /// from the introduction and one from a finished second report.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 11)]
    public void WildClickingThroughFadesTakesOneRoadAndKeepsTheSaveWhole(bool introduction, int seed)
    {
        using var game = new BootedGame(folder.Path);
        game.ReachTitle();
        if (introduction)
        {
            game.Node(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/MainMenu/Story/Button").GetComponent<Button>()!.Submit();
            game.Host.RunSeconds(1);
            game.Node(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/ReportSelect/Tutorial/Button").GetComponent<Button>()!.Submit();
            Assert.True(game.Host.RunUntil(() => game.Loaded(SceneAlias.RESULT), 10));
        }
        else
        {
            game.HandOverResult(BattleSettings.PlayMode.Story, stageIdx: 1, Perfect, kiloCalories: 5f);
        }

        var random = new Random(seed);
        // Stops as soon as both room scenes are gone; the 1200 frames are a ceiling for a room
        // that fails to close, which the wait below then reports.
        for (var frame = 0; frame < 1200 && (game.Loaded(SceneAlias.RESULT) || game.Loaded(SceneAlias.BG_RESULT)); frame++)
        {
            // Gathered anew each frame because the scenes come and go; OfType drops the null of a
            // scene that is not loaded. The array stays as it is during the frame, so a second
            // click may hit a button that the first has just switched off.
            var buttons = new[] { SceneAlias.RESULT, SceneAlias.BG_RESULT }
                .Select(game.Host.World.Scenes.Get).OfType<Scene>()
                .SelectMany(s => s.Roots.SelectMany(r => r.GetComponentsInChildren<Button>()))
                .Where(b => b.IsInteractable).ToArray();
            // Next(3) gives 0, 1 or 2 clicks, so some frames pass untouched and others get two
            // submits at once.
            for (var click = random.Next(3); click > 0 && buttons.Length > 0; click--)
            {
                buttons[random.Next(buttons.Length)].Submit();
            }

            game.Host.Step();
        }

        // The road ends at the title, or in the next place when this build has it.
        var ends = StageSceneTable.stageInfoTable.Select(s => s.mainSceneName)
            .Append(SceneAlias.TITLE_PRODUCTION).Append(SceneAlias.CALIBRATION).ToArray();
        // Exactly one destination may be loaded: two would mean that separate clicks each started
        // a road, none that the player is stranded.
        Assert.True(game.Host.RunUntil(() => !game.Loaded(SceneAlias.RESULT) && !game.Loaded(SceneAlias.BG_RESULT)
            && ends.Count(game.Loaded) == 1, 15), game.Errors);
        Assert.Equal(0, Log.ErrorCount);
        // Stage index 1 saves as Report_02. The 5 kcal must appear once, as 5000; a result saved
        // twice would give 10000. The introduction saves neither.
        Assert.Equal(introduction ? 0 : 1000, Storage.GetReportData(Storage.StageIndex.Report_02).viewingRateX10);
        Assert.Equal(introduction ? 0 : 5000, Storage.GetCalorieUserData(0).total);
    }

    /// <summary>
    /// The result is handed over from the title, so no stage is there to take the retry; the room
    /// must still close by itself.
    /// </summary>
    [Fact]
    public void ATrialDanceRetryWithNobodyToAnswerItStillLeavesTheRoomEvenWithTheActionFrozen()
    {
        using var game = new BootedGame(folder.Path);
        game.ReachTitle();
        game.HandOverResult(BattleSettings.PlayMode.TrialDance, stageIdx: 4, Perfect, kiloCalories: 1f);

        // The stage ended with its action frozen; the room runs on real time regardless.
        game.Host.World.Time.TimeScale = 0f;
        var retry = game.Node(SceneAlias.RESULT, "ResultView/ResultCanvas/PointerUI_Production/TrialDanceResultPanel/Monitor/Retry");
        Assert.True(game.Host.RunUntil(() => retry.ActiveInHierarchy, 5));

        retry.GetComponent<Button>()!.Submit();

        Assert.True(game.Host.RunUntil(() => !game.Loaded(SceneAlias.RESULT), 10), game.Errors);
        // Stage index 4 is kept under Renzoku_01, while the flag it sets is named
        // CompletedRenzoku00; the two numbers differ by one.
        Assert.Equal(1000, Storage.GetReportData(Storage.StageIndex.Renzoku_01).viewingRateX10);
        Assert.True(Storage.CheckProgressFlag(Storage.ProgressFlag.CompletedRenzoku00));
    }

    /// <summary>
    /// Opens the records from the title and closes them again, checking where the selection lands
    /// and that the main menu takes input afterwards.
    /// </summary>
    [Fact]
    public void TheTitlesRecordsEntryOpensTheCalorieRecordsAndBackClosesThem()
    {
        using var game = new BootedGame(folder.Path);
        game.ReachTitle();
        var records = game.Node(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/CalorieMenu");
        Assert.False(records.ActiveSelf);

        game.Node(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/MainMenu/Records/Button").GetComponent<Button>()!.Submit();
        Assert.True(game.Host.RunUntil(() => records.ActiveInHierarchy, 5), string.Join("\n", game.Warnings));
        game.Host.RunSeconds(0.5);
        // The first user's button must hold the selection, or keys and pads would have no starting
        // point in the panel.
        Assert.Equal(records.Find("User1/KcalButton")!.GetComponent<Button>(), UiSystem.For(game.Host.World).Navigator.Selected);

        records.Find("Close")!.GetComponent<Button>()!.Submit();
        Assert.True(game.Host.RunUntil(() => !records.ActiveInHierarchy, 5));
        game.Host.RunSeconds(1);
        // A closed panel is not enough: the main menu has to accept presses again, or the player
        // would be stuck at the title.
        Assert.True(game.Node(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/MainMenu/Story/Button").GetComponent<Button>()!
            .IsInteractable);
        Assert.Equal(0, Log.ErrorCount);
    }
}
