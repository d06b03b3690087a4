/*
 * Checks the two components that start a CameraShake found below the game root: CameraShakeObject,
 * which rumbles for as long as it is enabled, and CameraShakeEvent, which shakes on set beats.
 * Both take the play mode from the bound BattleSettings and stay still in the viewing show. The
 * constructor binds the settings and declares the pause and beat signals before any such component
 * is added.
 */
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
        headless.World.Signals.Declare<MainMusicSignals.BeatCome>();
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

        // The signal acts within Fire, so the camera is back at rest without another step.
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
        // The mode is set before the component is added, so it is in place when the component
        // first runs.
        battle.playMode = BattleSettings.PlayMode.ViewingShow;
        headless.Scene.CreateRoot("Rumble").Add(new CameraShakeObject { gameRoot = root });
        headless.Step();
        // PauseOff restarts the rumble in other modes, so this shows that resuming respects the
        // mode too.
        Pause(InGameSignals.PauseState.PauseOff);
        Assert.False(shake.IsDoingShake);
    }

    /// <summary>
    /// The -1 stands for no shake; the assert turns it into 0 seconds.
    /// </summary>
    [Theory]
    [InlineData(BattleSettings.PlayMode.Story, 0.5f)]
    [InlineData(BattleSettings.PlayMode.ViewingShow, -1f)]
    public void ABeatOfTwoEntriesShakesWithTheFirstOnlyAndNeverInTheViewingShow(BattleSettings.PlayMode mode, float seconds)
    {
        battle.playMode = mode;
        var beat = new MainMusicSignals.BeatComeArg { measure = 12, beatInMeasure = 2, id = 4 };
        // The first entry has another id. The next two both match the beat, and the earlier one
        // wins: 0.5 s within 0.02, where the last would give 3 s within 0.2.
        headless.Scene.CreateRoot("Stomps").Add(new CameraShakeEvent
        {
            gameRoot = root,
            eventData =
            [
                new() { beatTiming = beat with { id = 3 }, duration = 2f, scale = 0.5f },
                new() { beatTiming = beat, duration = 0.5f, scale = 0.02f },
                new() { beatTiming = beat, duration = 3f, scale = 0.2f },
            ],
        });
        headless.Step();

        headless.World.Signals.Fire(new MainMusicSignals.BeatCome { Beat = beat });
        var shaking = 0.0;
        var farthest = 0f;
        // The limit of 5 seconds keeps a shake that never ends from hanging the test.
        while (shake.IsDoingShake && shaking < 5)
        {
            // A finer step than the usual frame, so the length can be measured to a tenth of a
            // second; 0.5 s takes about 32 steps. Powers of two add up without rounding.
            headless.Step(1, 1.0 / 64);
            shaking += 1.0 / 64;
            farthest = MathF.Max(farthest, shake.Node.Position.Length());
        }

        headless.Step(1, 1.0 / 64);

        Assert.Equal(Math.Max(0, seconds), shaking, 1);
        Assert.InRange(farthest, 0f, 0.02f);
        Assert.Equal(Vector3.Zero, shake.Node.Position);
    }
}
