/*
 * Drives a booted game through the result room, an intro, the stage menus and the calorie records,
 * and saves a picture at twelve moments for each of three languages, 36 in all. One window and
 * renderer serve the whole run, while each language gets its own game, save folder and draw list.
 * The single test moves the game on, and its local Shoot renders whatever the draw list then
 * holds. The two menu helpers take Shoot as a delegate, so they need no access to the window.
 * Apart from one brightness check on the story panel, the pictures are for a person to look at.
 */
using Xunit.Abstractions;
using Zorvex.Content;
using Zorvex.Desktop;
using Zorvex.Tests.Desktop.Drawing;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Results;

/// <summary>
/// The result room, the intro monitor and the in-stage menus drawn in a real window, in English, Japanese and
/// German. Each moment is saved as a picture beside the test assembly; the checks read the panels' pixels.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class ResultLooksWindowTests : IDisposable
{
    private const string StageName = "LooksStage";

    /// <summary>
    /// Rates are in tenths of a percent, so 812 means 81.2%. Two secrets of three keeps the panel
    /// away from its perfect-score look.
    /// </summary>
    private static readonly ResultDataController.ViewingRateDetail Result = new()
    {
        viewingRateX10 = 812,
        secretScoreX10 = 30,
        secretTotalCount = 3,
        secretSuccessCount = 2,
    };

    private readonly ITestOutputHelper output;
    private readonly TempFolder folder = new();

    public ResultLooksWindowTests(ITestOutputHelper output) => this.output = output;

    public void Dispose() => folder.Dispose();

    [NeedsDisplayFact]
    public void ResultPanelsIntroMonitorAndStageMenusReadInThreeLanguages()
    {
        using var window = new GameWindow(new GameWindowOptions { Title = "Result looks", VSync = false });
        using var renderer = new GlRenderer(window.Gl);
        foreach (var language in new[] { Config.Language.en, Config.Language.ja, Config.Language.de })
        {
            // A save folder per language keeps the results and calorie figures written in one pass
            // from showing up in the next.
            using var game = new BootedGame(Path.Combine(folder.Path, language.ToString()));
            var builder = DrawListBuilder.Attach(game.Host.World);
            game.ReachTitle();
            // Set once the title is up and before any result is handed over, so the screens
            // photographed below are built under this language.
            Config.Data!.languageConfig.text = language;
            // Renders the current draw list, saves it under a name such as results-story-en.png
            // and returns the RGBA bytes. The size is read anew for each shot, so a resized window
            // still gives a matching buffer. Finish waits for the GPU before the readback, and the
            // swap comes last because it leaves the back buffer's contents undefined.
            byte[] Shoot(string name)
            {
                window.PumpEvents();
                var (width, height) = window.PixelSize;
                renderer.Render(builder.List, width, height);
                window.Gl.Finish();
                var pixels = renderer.ReadPixels(width, height);
                var path = Path.Combine(AppContext.BaseDirectory, $"results-{name}-{language}.png");
                GlRenderer.SavePng(path, pixels, width, height);
                output.WriteLine(path);
                window.SwapBuffers();
                return pixels;
            }

            game.HandOverResult(BattleSettings.PlayMode.Story, 0, Result, 9.87f);
            game.Host.RunSeconds(3);
            var panel = Shoot("story");
            // Compares one point on the panel with one near the lower left of the room; the window
            // must be at least 641 by 701 pixels for both to exist.
            Assert.True(Brightness(panel, window.PixelSize.Width, (640, 330)) > Brightness(panel, window.PixelSize.Width, (20, 700)),
                "the result panel stands out from the room");

            foreach (var mode in new[] { BattleSettings.PlayMode.TrialDance, BattleSettings.PlayMode.Arcade })
            {
                // Each hand-over starts from the title, so the room of the previous result has to
                // be left first.
                BackToTitle(game);
                game.HandOverResult(mode, mode == BattleSettings.PlayMode.Arcade ? 0 : 4, Result, 31.4f);
                game.Host.RunSeconds(4);
                Shoot(mode.ToString().ToLowerInvariant());
            }

            BackToTitle(game);
            // The intro is reached without the menus: the battle settings are filled in first,
            // because the result scenes loaded below are to open as an introduction and not as a
            // result. The title scenes are unloaded by hand, and the asynchronous loads finish
            // during the six seconds that follow.
            game.Battle.showStageIntro = true;
            game.Battle.playMode = BattleSettings.PlayMode.Story;
            game.Battle.stageIdx = 1;
            game.Host.World.Scenes.UnloadAsync(SceneAlias.TITLE_PRODUCTION);
            game.Host.World.Scenes.UnloadAsync(SceneAlias.BG_TITLE);
            game.Host.World.Scenes.LoadAsync(SceneAlias.BG_RESULT);
            game.Host.World.Scenes.LoadAsync(SceneAlias.RESULT);
            game.Host.RunSeconds(6);
            Shoot("intro");

            ShootMenus(game, Shoot);
            ShootCalorieRecords(game, Shoot);
        }
    }

    /// <summary>
    /// Needs the result scene loaded. Waits up to ten game seconds until the title is in and the
    /// result is gone, since the two may overlap, then lets 2.5 seconds more pass before the caller
    /// goes on.
    /// </summary>
    private static void BackToTitle(BootedGame game)
    {
        game.Find<ResultSceneController>(SceneAlias.RESULT).ExitScene();
        Assert.True(game.Host.RunUntil(() => game.Loaded(SceneAlias.TITLE_PRODUCTION) && !game.Loaded(SceneAlias.RESULT), 10));
        game.Host.RunSeconds(2.5);
    }

    /// <summary>
    /// Fills three of the user slots before the panel's scene is loaded, leaving slot 2 without a
    /// record so that an empty row is drawn too. Figures are thousandths of a kilocalorie: 152300
    /// is 152.3 kcal. Slot 1 is stamped two less than today, which shows a user who has not played
    /// today.
    /// </summary>
    private static void ShootCalorieRecords(BootedGame game, Func<string, byte[]> shoot)
    {
        var today = Storage.GetToday();
        Storage.SaveCalorieUserData(0, 152300, 12500, 40100, today);
        Storage.SaveCalorieUserData(1, 98700, 0, 30000, today - 2);
        Storage.SaveCalorieUserData(3, 240000, 33300, 61000, today);
        game.Host.World.Scenes.Register("CalorieLooks", scene =>
        {
            Ui.InstallMessages(scene);
            var menu = CalorieRecordsPanel.Add(Ui.ViewCanvas(scene, "Canvas", sortingOrder: 60), () => { });
            menu.Node.SetActive(true);
        });
        var scene = game.Host.World.Scenes.Load("CalorieLooks")!;
        game.Host.RunSeconds(1);
        shoot("calories");
        // Calls the controller directly with 1 instead of going through a button, then gives the
        // panel a second before the picture.
        scene.FindComponent<CalorieMenuController>()!.OnConfirmButtonClick(1);
        game.Host.RunSeconds(1);
        shoot("calories-wipe");
    }

    /// <summary>
    /// Hosts the menus in a bare scene with no stage behind them, so the signals a stage would
    /// declare are declared here, before the menus are added. Announce plays the stage's part and
    /// Click the player's.
    /// </summary>
    private static void ShootMenus(BootedGame game, Func<string, byte[]> shoot)
    {
        var change = new InGameSignals.ChangePauseState();
        game.Host.World.Scenes.Register(StageName, scene =>
        {
            scene.Container.Signals.Declare<InGameSignals.ChangePauseState>();
            scene.Container.Signals.Declare<InGameSignals.PauseCanceled>();
            scene.Container.Signals.Declare<InGameSignals.RestartRequest>();
            scene.Container.Signals.Declare<InGameSignals.BackToTitleRequest>();
            scene.Container.Signals.Declare<InGameSignals.ViewingShowPointSelectRequest>();
            InStageMenus.Add(scene, null, trialDance: true);
        });
        var stage = game.Host.World.Scenes.Load(StageName)!;
        void Announce(InGameSignals.PauseState state)
        {
            // The same signal object is reused; its state is set just before each firing.
            change.State = state;
            stage.Container.Signals.Fire(change);
            game.Host.RunSeconds(1);
        }

        void Click(string path)
        {
            // Submits the button without a pointer. A wrong path yields null and ends the test
            // with an exception instead of a wrong picture.
            stage.Find("InGameSceneVRUI/InGameMenuCanvas/PauseMenu/" + path)!.GetComponent<Button>()!.Submit();
            game.Host.RunSeconds(1);
        }

        Announce(InGameSignals.PauseState.PauseOn);
        shoot("pause");
        Click("MainMenu/Options/Button");
        shoot("settings");
        Click("OptionMenu/Close");
        Click("MainMenu/Title/Button");
        shoot("confirm");
        Click("ConfirmMenu/No");
        Click("MainMenu/Result/Button");
        shoot("retire");
        Announce(InGameSignals.PauseState.PauseOff);
        Announce(InGameSignals.PauseState.GameOver);
        shoot("gameover");
        // No signal is fired here: the game-over display gives way to the continue menu by time
        // alone.
        game.Host.RunSeconds(3);
        shoot("continue");
    }

    /// <summary>
    /// Sums red, green and blue, 0 to 765, and leaves alpha out. Rows are packed at four bytes a
    /// pixel: in a 1280 wide picture, point (640, 330) starts at byte (330 * 1280 + 640) * 4 =
    /// 1692160.
    /// </summary>
    private static float Brightness(byte[] rgba, int width, (int X, int Y) p)
    {
        var i = ((p.Y * width) + p.X) * 4;
        return rgba[i] + rgba[i + 1] + rgba[i + 2];
    }
}
