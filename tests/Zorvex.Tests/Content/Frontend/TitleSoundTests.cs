/*
 * Drives the title's menus through a running front-end game and checks the theme, the voiced call,
 * the scene that loads next and the lighting reset. xUnit builds a new instance for each test, so
 * each starts from a fresh game that the constructor has brought to the title. The tests submit
 * buttons by path, step the game, then read the audio and scene state. Dispose ends the game
 * before its folder goes.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Frontend;

/// <summary>The title's theme and call: a start button plays the call over the fade, other choices cut it.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class TitleSoundTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly FrontGame game;

    public TitleSoundTests()
    {
        game = new FrontGame(folder.Path);
        game.ReachTitle();
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    private RootUI.MainMenuAudioController Audio =>
        game.Find<RootUI.MainMenuAudioController>(SceneAlias.TITLE_PRODUCTION);

    /// <summary>
    /// Takes only the part of the path that varies: "MainMenu/Story" becomes
    /// "TitleCanvas/Menus/MainMenu/Story/Button".
    /// </summary>
    private Button TitleButton(string path) => game.Button(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/" + path + "/Button");

    [Fact]
    public void TheTutorialStartSilencesTheThemePlaysTheCallAndGoesOnToTheIntroRoom()
    {
        var audio = Audio;
        var theme = game.Find<TitleMusic>(SceneAlias.TITLE_PRODUCTION);
        Assert.NotNull(audio.TitleSound);

        game.RunSeconds(0.5);
        TitleButton("MainMenu/Story").Submit();
        game.RunSeconds(1);
        TitleButton("ReportSelect/Tutorial").Submit();
        game.Step();

        Assert.True(audio.IsPlayingTitleVoice);
        Assert.False(theme.IsAlive());
        Assert.True(game.RunUntil(() => game.Loaded(SceneAlias.RESULT), 10));
        Assert.True(game.World.Scenes.Get(SceneAlias.COMMON_TREE)!.Container.Resolve<BattleSettings>().showStageIntro);
    }

    [Fact]
    public void TheCollectionLeavesWithoutTheCallAndALaterCallEndChangesNothing()
    {
        var audio = Audio;
        var controller = game.Find<TitleSceneController>(SceneAlias.TITLE_PRODUCTION);

        game.RunSeconds(0.5);
        TitleButton("MainMenu/Collection").Submit();
        game.Step();

        Assert.False(audio.IsPlayingTitleVoice);
        Assert.True(controller.hasTriggeredTransition);
        Assert.False(controller.isInSelectMenu);
        // Reports the end of a call by hand after the transition has already been triggered. It
        // must not divert the exit to RESULT, where the tutorial start leads.
        controller.OnEndPlayingTitleVoice();
        Assert.True(game.RunUntil(() => game.Loaded(SceneAlias.NAKAMAZUKAN), 10));
        Assert.False(game.Loaded(SceneAlias.RESULT));
    }

    [Fact]
    public void TheTitleClearsTheLightTheLastRoomLeft()
    {
        var controller = game.Find<TitleSceneController>(SceneAlias.TITLE_PRODUCTION);
        var settings = game.World.RenderSettings;
        // Both colours start different from the values asserted below, so the test passes only if
        // the clearing really writes them.
        settings.FogColor = Color.Black;
        settings.AmbientSky = Color.White;

        controller.ClearLightingSettings();

        Assert.Equal(Color.White, settings.FogColor);
        Assert.Equal(new Color(0.212f, 0.227f, 0.259f, 1f), settings.AmbientSky);
        Assert.Null(settings.Sky);
    }
}
