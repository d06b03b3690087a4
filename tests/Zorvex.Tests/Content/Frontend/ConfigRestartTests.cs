/*
 * Edits the configuration through its menu, restarts by loading the startup scene, and follows the
 * game to the arcade title. The edited values are then read from the static configuration, which
 * has to survive the restart.
 */
using Zorvex.Content;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Frontend;

/// <summary>The operator's restart keeps what was edited for the rest of the run.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class ConfigRestartTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly FrontGame game;

    public ConfigRestartTests() => game = new FrontGame(folder.Path);

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ARestartFromTheSetUpScreenKeepsTheEditedModeAndSeat()
    {
        game.ReachTitle();
        var config = new RootUI.ConfigMenuController();
        game.World.CreateNode("Config").Add(config);
        game.RunSeconds(0.1);
        config.OnPlayModeChanged((int)Config.PlayMode.SelfArcade);
        config.OnClientIdValueChanged("1");
        // A negative seat must be refused and leave the 1 entered before it; likewise the address
        // below has a last part above 255 and must not be stored.
        config.OnClientIdValueChanged("-3");
        config.OnServerAddressValueChanged("10.0.0.300");
        // Attached before the exit button is clicked, because this handler is what starts the
        // restart.
        config.exitConfig += () => SceneLoader.LoadScene(SceneAlias.STARTUP, SceneLoadMode.Single);
        config.OnExitButtonClicked();

        Assert.True(game.RunUntil(() => game.Loaded(SceneAlias.HEALTH_AND_SECURITY), 20));
        // Presses Enter every 0.2 s to get through the screens on the way. The limit of 120 s
        // stops an endless loop, and the assertion after it tells arrival from timeout.
        while (!game.Loaded(SceneAlias.TITLE_ARCADE) && game.Host.Seconds < 120)
        {
            game.Press(Key.Enter);
            game.RunSeconds(0.2);
        }

        Assert.True(game.Loaded(SceneAlias.TITLE_ARCADE));
        Assert.Equal(Config.PlayMode.SelfArcade, Config.Data!.playMode);
        Assert.Equal(1, Config.Data.networkConfig.clientId);
        Assert.NotEqual("10.0.0.300", Config.Data.networkConfig.serverAddress);
        Assert.Equal(0, Log.ErrorCount);
    }
}
