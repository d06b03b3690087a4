/*
 * Checks separate pieces of the player's avatar and its devices: the shoulder strap, controller
 * vibration strength, the mirror copy and its pose sync, and the gauges on the forearms. Each test
 * but the vibration one builds a small node tree by hand in a fresh world. Where a component works
 * per frame, the world is stepped once before the result is read.
 */
namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class AvatarPartsTests
{
    /// <summary>
    /// The blend is the sine of the arm's angle, held at zero below the horizontal: 60 degrees
    /// gives 0.866, while -45 would give -0.707 and so becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(60f, 0.866f)]
    [InlineData(90f, 1f)]
    [InlineData(-45f, 0f)]
    public void StrapRidesUpWithTheArmsRise(float degreesAboveHorizontal, float blend)
    {
        using var world = new World();
        var shoulder = world.CreateNode("shoulder");
        var hand = world.CreateNode("hand");
        var radians = degreesAboveHorizontal * Maths.Deg2Rad;
        // The hand is half a metre from the shoulder, so a blend of 1 at 90 degrees shows that the
        // rise is divided by the arm's length.
        hand.Position = new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0f) * 0.5f;
        var under = world.CreateNode("base");
        var up = world.CreateNode("up");
        up.Position = Vector3.UnitY;
        var strap = world.CreateNode("strap").Add(new PlayerShoulderStrapNode
        {
            baseNode = under,
            upNode = up,
            shoulderNode = shoulder,
            handNode = hand,
        });
        world.Step(1 / 60.0);
        Assert.Equal(blend, strap.Blend, 2);
        Assert.Equal(blend, strap.Node.Position.Y, 2);
    }

    /// <summary>
    /// The rows fit 64 + 191 * level, cut to a whole number: 0.5 gives 159.5 and so 159. Only a
    /// level of exactly 0 gives 0, and levels above 1 are held at 255.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.001f, 64)]
    [InlineData(0.5f, 159)]
    [InlineData(1f, 255)]
    [InlineData(3f, 255)]
    public void MotionControllerStrengthStartsAtItsWeakestUsableLevel(float level, int strength) =>
        Assert.Equal(strength, VibrationDeviceMoveController.ConvLevelToMoveStrength(level));

    [Fact]
    public void MirrorCopyReplacesOnlyTheSourceMaterialsAndKeepsTheirOrder()
    {
        using var world = new World();
        var skin = new Material("Cel", "skin");
        var cloth = new Material("Cel", "cloth-blue");
        var ghost = new Material("Unlit", "ghost");
        var template = new Prefab("avatar", (w, parent) =>
        {
            var root = w.CreateNode("avatar", parent);
            root.AddChild("body").Add(new MeshRenderer { Materials = [skin, cloth, skin] });
            return root;
        });
        // srcMaterial is a new object with the same two names as skin, so the match cannot depend
        // on it being the same instance. No step follows, so the copy has to be built while the
        // component is added.
        var mirror = world.CreateNode("mirror").Add(new PlayerMirrorModel
        {
            modelTemplate = template,
            modelPathName = "copy",
            srcMaterial = new Material("Cel", "skin"),
            replaceMaterial = ghost,
            mirrorOnlyLayer = 12,
        });
        var body = mirror.Node.Find("copy/body")!;
        Assert.Equal([ghost, cloth, ghost], body.GetComponent<MeshRenderer>()!.Materials);
        Assert.Equal(12, body.Layer);
    }

    [Fact]
    public void MirrorSyncPairsNodesByNameAndSkipsThoseWithoutANamesake()
    {
        using var world = new World();
        var src = world.CreateNode("src");
        src.AddChild("Hips").AddChild("Spine");
        // This second Spine sits under a node the copy lacks. It stays at the origin, so the
        // position check below would fail if it drove the copy's Spine.
        src.AddChild("Prop").AddChild("Spine");
        var holder = world.CreateNode("holder");
        var dst = holder.AddChild("copy");
        dst.AddChild("Hips").AddChild("Spine");
        var sync = holder.Add(new PlayerMirrorModelSync { srcRoot = src, dstRootPath = "copy" });
        src.Find("Hips/Spine")!.Position = new Vector3(1f, 2f, 3f);
        world.Step(1 / 60.0);

        Assert.Equal(3, sync.Pairs.Count);
        Assert.Equal(new Vector3(1f, 2f, 3f), dst.Find("Hips/Spine")!.Position);
    }

    [Fact]
    public void ForearmGaugesRideTheirBonesAndShowWithTheBody()
    {
        using var world = new World();
        var avatar = world.CreateNode("avatar");
        avatar.AddChild("Mx4_base").AddChild("model").AddChild("body").Add(new MeshRenderer());
        avatar.AddChild("RightForeArm");
        avatar.AddChild("LeftForeArm");
        var model = avatar.Add(new PlayerModel());
        world.Step(1 / 60.0);

        model.CreateBodyUI(
            new Prefab("rate", (w, parent) => w.CreateNode("rate", parent).Add(new ViewingRateUI()).Node),
            new Prefab("lives", (w, parent) => w.CreateNode("lives", parent).Add(new LifeUI()).Node));
        // The gauges exist by now, so hiding the body has to reach nodes that were attached to the
        // bones after the model started.
        model.SetVisibleBody(false);

        Assert.Equal("RightForeArm", model.GetViewingRateUI()?.Node.Parent?.Name);
        Assert.Equal("LeftForeArm", model.GetLifeUI()?.Node.Parent?.Name);
        Assert.False(model.GetLifeUI()!.Node.ActiveSelf);
        model.SetVisibleBody(true);
        Assert.True(model.GetViewingRateUI()!.Node.ActiveSelf);
    }
}
