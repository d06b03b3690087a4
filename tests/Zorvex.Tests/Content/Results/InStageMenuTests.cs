/*
 * Exercises the in-stage menus on a bare stage scene loaded into the booted game. LoadStage
 * declares the signals, adds the menu layer and records restart and title requests. Announce then
 * plays the part of the stage's pause switch: it sets the time scale, fires the state change and
 * lets the menus react. Clicks go straight to the buttons by node path, and the tests look at
 * which panels are on and which requests came out. Disposal fails a test if the game logged an
 * error.
 */
using Zorvex.Content;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Results;

/// <summary>The pause, settings, game-over and retire menus on a stand-in stage of the real game.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class InStageMenuTests : IDisposable
{
    private const string StageName = "MenuStage";

    private readonly TempFolder folder = new();
    private readonly BootedGame game;
    /// <summary>
    /// Restart and title requests share this list, so a count of one also rules out a request of
    /// the other kind.
    /// </summary>
    private readonly List<object> requests = new();
    /// <summary>
    /// One signal object is reused, and Announce overwrites its state before each firing.
    /// </summary>
    private readonly InGameSignals.ChangePauseState change = new();
    /// <summary>
    /// Filled in while the stage scene loads, so it may be read only after LoadStage.
    /// </summary>
    private InGameSceneVRUI layer = null!;

    public InStageMenuTests()
    {
        game = new BootedGame(folder.Path);
        game.ReachTitle();
    }

    public void Dispose()
    {
        // The errors are read before the game is disposed but checked last, so that a failure
        // still releases the game and then its folder.
        var errors = game.Errors;
        game.Dispose();
        folder.Dispose();
        Assert.True(errors.Length == 0, errors);
    }

    /// <summary>A stage with nothing but the menu layer, whose pause switch announces each change.</summary>
    private void LoadStage(bool trialDance)
    {
        // The callback declares the signals before it adds the menu layer and subscribes. The
        // layer's resume callback leads back to Announce with PauseOff, as a real stage would
        // answer.
        game.Host.World.Scenes.Register(StageName, scene =>
        {
            var bus = scene.Container.Signals;
            bus.Declare<InGameSignals.ChangePauseState>();
            bus.Declare<InGameSignals.PauseCanceled>();
            bus.Declare<InGameSignals.RestartRequest>();
            bus.Declare<InGameSignals.BackToTitleRequest>();
            bus.Declare<InGameSignals.ViewingShowPointSelectRequest>();
            layer = InStageMenus.Add(scene, () => Announce(InGameSignals.PauseState.PauseOff), trialDance);
            bus.Subscribe<InGameSignals.RestartRequest>(r => requests.Add(r));
            bus.Subscribe<InGameSignals.BackToTitleRequest>(r => requests.Add(r));
        });
        game.Host.World.Scenes.Load(StageName);
        game.Host.Step();
    }

    private void Announce(InGameSignals.PauseState state)
    {
        change.State = state;
        // Every state except PauseOff stops game time, and this happens before the signal so that
        // its listeners already see the stopped clock. The menus therefore have to move on
        // unscaled time during the half second below.
        game.Host.World.Time.TimeScale = state == InGameSignals.PauseState.PauseOff ? 1f : 0f;
        game.Host.World.Scenes.Get(StageName)!.Container.Signals.Fire(change);
        game.Host.RunSeconds(0.5);
    }

    /// <summary>
    /// Paths start below the menu canvas; includes panels that are switched off, since the tests
    /// look those up too.
    /// </summary>
    private Node Menu(string path) => game.Node(StageName, "InGameSceneVRUI/InGameMenuCanvas/" + path);

    private void Click(string path)
    {
        Menu(path).GetComponent<Button>()!.Submit();
        game.Host.RunSeconds(0.3);
    }

    [Fact]
    public void LeavingAsksFirstCancellingReturnsAndConfirmingHidesEveryPanelBeforeOneRequest()
    {
        LoadStage(trialDance: false);
        Assert.False(Menu("PauseMenu").ActiveSelf);

        Announce(InGameSignals.PauseState.PauseOn);
        Assert.True(Menu("GrayOut").ActiveSelf && Menu("PauseMenu/MainMenu").ActiveInHierarchy);
        // The entry has reached full size, to two decimals, although the time scale is zero.
        Assert.Equal(1f, Menu("PauseMenu/MainMenu/Resume").LocalScale.X, 2);
        Click("PauseMenu/MainMenu/Title/Button");
        Assert.True(Menu("PauseMenu/ConfirmMenu").ActiveSelf);
        Assert.False(Menu("PauseMenu/MainMenu").ActiveSelf);
        Click("PauseMenu/ConfirmMenu/No");
        Assert.True(Menu("PauseMenu/MainMenu").ActiveSelf);
        // Opening the question and declining it must not send anything.
        Assert.Empty(requests);

        Click("PauseMenu/MainMenu/Title/Button");
        Click("PauseMenu/ConfirmMenu/Yes");
        Assert.Single(requests, r => r is InGameSignals.BackToTitleRequest);
        // Each panel is checked by its own flag, because a hidden parent would make them all look
        // closed.
        Assert.All(new[] { "MainMenu", "ConfirmMenu", "RetryConfirmMenu", "OptionMenu" },
            panel => Assert.False(Menu("PauseMenu/" + panel).ActiveSelf, panel));

        // Resuming from a second pause clears the veil and runs the stage again.
        Announce(InGameSignals.PauseState.PauseOn);
        Click("PauseMenu/MainMenu/Resume/Button");
        Assert.False(Menu("GrayOut").ActiveSelf || Menu("PauseMenu").ActiveSelf);
        // Only Announce with PauseOff sets the scale back to 1 here, so this shows that the click
        // reached the resume callback.
        Assert.Equal(1f, game.Host.World.Time.TimeScale);
    }

    [Fact]
    public void SettingsStepInTensWithinTheLimitsAndClosingSavesThemButNeverTheLanguages()
    {
        // The start values sit near or at the limits: music at 90, effects at 0 and voice at 50,
        // with vibration off and subtitles on.
        Storage.SaveSettingData(90f, 0f, 50f, vibration: false, subtitle: true, Config.Language.de, Config.Language.ja);
        LoadStage(trialDance: false);
        Announce(InGameSignals.PauseState.PauseOn);
        Click("PauseMenu/MainMenu/Options/Button");
        var menu = layer.GetComponent<PauseMenu>()!;

        // The first step takes music from 90 to 100 and the second must stop there. Effects stay
        // at 0 when stepped down, and voice goes from 50 to 40.
        Click("PauseMenu/OptionMenu/PAUSE_BGM/Up");
        Click("PauseMenu/OptionMenu/PAUSE_BGM/Up");
        Click("PauseMenu/OptionMenu/PAUSE_SE/Down");
        Click("PauseMenu/OptionMenu/PAUSE_VOICE/Down");
        Click("PauseMenu/OptionMenu/PAUSE_VIBRATION/Switch");
        Assert.Equal((100f, 0f, 40f), (menu.bgm_Volume, menu.se_Volume, menu.voice_Volume));
        Assert.Equal(40f * PauseMenu.BarUnitsPerVolume, menu.voice_Bar!.SizeDelta.X, 3);
        Assert.True(Menu("PauseMenu/OptionMenu/PAUSE_VIBRATION/Switch/On").ActiveSelf);
        Assert.False(Menu("PauseMenu/OptionMenu/PAUSE_SUBTITLE/Switch/Off").ActiveSelf);
        game.Host.World.Container.Resolve<AudioMixer>().GetFloat(PauseMenu.voiceVolumeStr, out var decibels);
        // The mixer value uses the natural logarithm. A voice volume of 40 gives 0.001 + 0.999 ×
        // 0.4 = 0.4006, and 20 times its logarithm is about -18.3. The 0.001 keeps the logarithm
        // finite at volume zero.
        Assert.Equal(20f * MathF.Log(0.001f + (0.999f * 0.4f)), decibels, 3);

        Click("PauseMenu/OptionMenu/Close");
        // Read back only after the panel is closed, which is when the settings are saved. The
        // languages must still be the two stored at the start.
        var saved = Storage.GetSettingData();
        Assert.Equal((100f, 0f, 40f, true, true), (saved.bgmVolume, saved.seVolume, saved.voiceVolume,
            saved.vibrationSwitch, saved.subtitleSwitch));
        Assert.Equal((Config.Language.de, Config.Language.ja), (saved.textLanguage, saved.voiceLanguage));
        Assert.True(Menu("PauseMenu/MainMenu").ActiveSelf);
    }

    [Fact]
    public void GameOverGivesWayToTheContinueMenuInRealTimeAndADoubleClickSendsOneRequest()
    {
        LoadStage(trialDance: false);
        Announce(InGameSignals.PauseState.GameOver);
        // Half a second has passed inside Announce, and the game-over panel is still the one on
        // show.
        Assert.True(Menu("GameOverMenu/GameOver").ActiveSelf);
        Assert.False(Menu("GameOverMenu/ContinueMenu").ActiveSelf);

        game.Host.RunSeconds(3);
        // Game time has stood still all along, so the change of panels must be timed by real
        // seconds.
        Assert.Equal(0f, game.Host.World.Time.TimeScale);
        Assert.True(Menu("GameOverMenu/ContinueMenu").ActiveSelf);
        Assert.False(Menu("GameOverMenu/GameOver").ActiveSelf);

        // Three clicks follow one another, two on retry and one on title, and only the first may
        // send a request.
        Click("GameOverMenu/ContinueMenu/Retry/Button");
        Click("GameOverMenu/ContinueMenu/Retry/Button");
        Click("GameOverMenu/ContinueMenu/Title/Button");
        Assert.Single(requests);
        Assert.IsType<InGameSignals.RestartRequest>(requests[0]);
    }

    [Fact]
    public void TheTrialDanceRetirePanelShowsTheBestRatingAndLeadsBackToThePause()
    {
        // Ratings are stored in tenths of a percent, so 734 reads 73.4%. The report is saved
        // before the stage loads, so the panel has it to show.
        Storage.SaveReportData((int)Storage.StageIndex.Renzoku_01, 734, 0);
        LoadStage(trialDance: true);
        Announce(InGameSignals.PauseState.PauseOn);
        Click("PauseMenu/MainMenu/Result/Button");

        Assert.True(Menu("PauseMenu/RetireMenu").ActiveSelf);
        Assert.Equal("73.4%", Menu("PauseMenu/RetireMenu/Monitor/Best/Value").GetComponent<Label>()!.Text);
        Assert.Equal("0.0 kcal", Menu("PauseMenu/RetireMenu/Monitor/Calories/Value").GetComponent<Label>()!.Text);
        // Back returns to the pause menu's main panel and does not resume the stage.
        Click("PauseMenu/RetireMenu/Monitor/Back");
        Assert.False(Menu("PauseMenu/RetireMenu").ActiveSelf);
        Assert.True(Menu("PauseMenu/MainMenu").ActiveSelf);
    }
}
