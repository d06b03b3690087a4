/*
 * Checks which input checker the factory creates for a mix of battle mode, client id, play mode,
 * VR and tracking type. Each case writes its values into the shared Config.Data, binds the
 * factory's dependencies in a container of its own, injects the factory and only then calls
 * Create.
 */
using Zorvex.Network;

namespace Zorvex.Tests.Game.Rhythm.Checkers;

public sealed class CheckerChoiceTests : IDisposable
{
    private readonly World world = new();

    /// <summary>
    /// Runs before each case, as xUnit builds a new instance for it. The forced load replaces
    /// configuration that an earlier case has changed.
    /// </summary>
    public CheckerChoiceTests()
    {
        StaticServices.ResetAll();
        Config.LoadConfig(force: true);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Rows with several matching conditions show the precedence: ViewingShow yields the automatic
    /// checker although hand tracking is set, and so does VideoCapture with a gamepad. The two
    /// GamePadMotion rows differ only in VR: without it the buttons are used, with it the motion
    /// sensor.
    /// </summary>
    [Theory]
    [InlineData(BattleSettings.PlayMode.ViewingShow, 0, Config.PlayMode.Production, true,
        Config.TrackingType.Hands_Two_Controllers, typeof(AutoModeConditionChecker))]
    [InlineData(BattleSettings.PlayMode.Story, NetworkDefines.MONITOR_CLIENT_ID, Config.PlayMode.Exhibition, true,
        Config.TrackingType.Hands_Two_Controllers, typeof(ExhibitionMonitorInputConditionChecker))]
    [InlineData(BattleSettings.PlayMode.Story, 0, Config.PlayMode.VideoCapture, false,
        Config.TrackingType.GamePad, typeof(AutoModeConditionChecker))]
    [InlineData(BattleSettings.PlayMode.Story, 0, Config.PlayMode.Production, false,
        Config.TrackingType.GamePadMotion, typeof(PadButtonInputConditionChecker))]
    [InlineData(BattleSettings.PlayMode.Story, 0, Config.PlayMode.Production, true,
        Config.TrackingType.GamePadMotion, typeof(PadMotionSensorInputConditionChecker))]
    [InlineData(BattleSettings.PlayMode.Story, 0, Config.PlayMode.Production, true,
        Config.TrackingType.GamePadTracking, typeof(PadTrackingInputConditionChecker))]
    [InlineData(BattleSettings.PlayMode.Story, 0, Config.PlayMode.Production, true,
        Config.TrackingType.GamePad, typeof(PadButtonInputConditionChecker))]
    [InlineData(BattleSettings.PlayMode.Story, 1, Config.PlayMode.Production, true,
        Config.TrackingType.Hands_Feet_Four_Trackers, typeof(HandTrackingInputConditionChecker))]
    public void TheFirstMatchingRuleChoosesTheBackEnd(BattleSettings.PlayMode battleMode, int clientId,
        Config.PlayMode playMode, bool vr, Config.TrackingType tracking, Type expected)
    {
        Config.Data!.networkConfig.clientId = clientId;
        Config.Data.playMode = playMode;
        Config.Data.SetTrackingType(tracking);
        var container = new Container(world.Container, "stage");
        container.Bind(new BattleSettings { playMode = battleMode });
        // An empty map is enough, since the test creates a checker but never asks it to judge a
        // pose.
        container.Bind(new PoseSettingsInstaller.PoseMap(new Dictionary<InputTrial.Instruction, PoseSettings.Pose>()));
        var rigNode = world.CreateNode("Rig");
        container.Bind(rigNode.Add(new PlayerRig { cameraRig = rigNode, head = rigNode.AddChild("Head") }));
        var factory = new ConditionCheckerFactory { vrEnabled = vr };
        container.Inject(factory);
        world.CreateNode("Checks").Add(factory);

        // IsType wants the exact class, so a derived checker would fail.
        Assert.IsType(expected, factory.Create());
    }
}
