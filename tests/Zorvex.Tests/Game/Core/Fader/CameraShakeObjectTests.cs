namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class CameraShakeObjectTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly BattleSettings battle = new();
    private readonly Node root;
    private readonly CameraShake shake;

    public CameraShakeObjectTests()
    {
        headless.World.Container.Bind(battle);
        headless.World.Signals.Declare<InGameSignals.ChangePauseState>();
        root = headless.Scene.CreateRoot("GameRoot");
        shake = root.AddChild("Rig").Add(new CameraShake());
    }

    public void Dispose() => headless.Dispose();

    private void Pause(InGameSignals.PauseState state) =>
        headless.World.Signals.Fire(new InGameSignals.ChangePauseState { State = state });

    [Fact]
    public void RumbleRunsWhileEnabledAndRestsThroughAPause()
    {
        var rumble = headless.Scene.CreateRoot("Rumble").Add(new CameraShakeObject { gameRoot = root });
        headless.Step();
        Assert.True(shake.IsDoingShake);

        Pause(InGameSignals.PauseState.GameOver);
        Assert.Equal(Vector3.Zero, shake.Node.Position);
        Assert.False(shake.IsDoingShake);
        Pause(InGameSignals.PauseState.PauseOff);
        Assert.True(shake.IsDoingShake);

        rumble.Enabled = false;
        Assert.False(shake.IsDoingShake);
    }

    [Fact]
    public void ViewingShowNeverShakes()
    {
        battle.playMode = BattleSettings.PlayMode.ViewingShow;
        headless.Scene.CreateRoot("Rumble").Add(new CameraShakeObject { gameRoot = root });
        headless.Step();
        Pause(InGameSignals.PauseState.PauseOff);
        Assert.False(shake.IsDoingShake);
    }
}
