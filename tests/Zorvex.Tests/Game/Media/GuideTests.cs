/*
 * Covers how the guide chooses between the players' seats and fades its aim. The constructor
 * builds five seat nodes, a separate moving target and a neck aim that starts disabled with no
 * weight, then hands the body to the controller. Which seat counts as the own one depends on the
 * client id in the static configuration.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class GuideTests : IDisposable
{
    /// <summary>Seconds; 0.18 s is nine of them.</summary>
    private const double Tick = 0.02;

    private readonly HeadlessWorld headless = new();
    private readonly GuideAimTargetController guide;
    private readonly AimIK aim;

    public GuideTests()
    {
        // The configuration is static and one test below changes its client id, so each test
        // starts from a forced reload.
        Config.LoadConfig(force: true);
        var body = headless.Scene.CreateRoot("Body");
        var neck = body.AddChild("Neck");
        aim = body.Add(new AimIK { Bones = new[] { neck } });
        aim.Enabled = false;
        aim.Weight = 0f;
        guide = headless.Scene.CreateRoot("Guide").Add(new GuideAimTargetController
        {
            positions = Enumerable.Range(0, 5).Select(seat => headless.Scene.CreateRoot("Seat" + seat)).ToArray(),
            targetTransform = headless.Scene.CreateRoot("Target"),
            maxWeight = 0.6f,
        });
        guide.OnBodyCreated(CharacterSetupData.SetupCharacterID.Lirae, body);
        headless.Step(1, Tick);
    }

    public void Dispose() => headless.Dispose();

    [Fact]
    public void LookingAtOnesOwnPlayerFadesToTheMostWeightAndStopsThere()
    {
        guide.SetAimMode(GuideAimMode.AimToOwn);

        // The first step comes with the call, with the last frame's time.
        headless.Step(7, Tick);
        // Eight of nine ticks have passed, which makes about 0.6 * 8 / 9 = 0.533.
        Assert.InRange(aim.Weight, 0.5f, 0.59f);
        headless.Step(1, Tick);
        Assert.Equal(0.6f, aim.Weight, 4);
        // Further steps must not push the weight past its limit.
        headless.Step(5, Tick);
        Assert.Equal(0.6f, aim.Weight);
        Assert.True(aim.Enabled);
        Assert.Same(guide.positions[0], aim.Target);
    }

    /// <summary>
    /// Client 1 swaps the seats; 0 and 8080 both take seat 0 as their own.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(8080, 0, 1)]
    public void TheSeatPicksOwnAndCounterpart(int clientId, int own, int counterpart)
    {
        Config.Data!.networkConfig.clientId = clientId;

        // The guide was built before the id changed and no step has run, so the seats are worked
        // out on access.
        Assert.Same(guide.positions[own], guide.own);
        Assert.Same(guide.positions[counterpart], guide.counterpart);
    }

    [Fact]
    public void BothPlayersModeTurnsFromOneToTheOther()
    {
        // Seeded before the mode is set, to make the timing of the turns repeatable.
        guide.random = new Random(5);
        guide.positions[1].Position = new Vector3(2f, 0f, 0f);
        guide.SetAimMode(GuideAimMode.AimBoth);
        headless.Step(20, Tick);
        // In this mode the aim follows the separate target node, which travels between the seats;
        // after 0.4 s it is still at seat 0, the origin.
        Assert.Same(guide.targetTransform, aim.Target);
        Assert.Equal(Vector3.Zero, guide.targetTransform!.Position);

        // Six seconds in all, by which time the target has moved to seat 1 at x = 2.
        headless.Step(300, Tick);

        Assert.Equal(2f, guide.targetTransform.Position.X, 2);
    }
}
