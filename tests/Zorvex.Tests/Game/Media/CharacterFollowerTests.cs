/*
 * Checks two components that act on a freshly built character. The first test pairs the head bones
 * of a body with those of a separate face model, steps the world and looks at what was copied and
 * when the face mesh appears. The second calls the body-created handler directly and looks at
 * where a prop ends up. Both build small node trees in the headless scene, whose default step is
 * an eighth of a second.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class CharacterFollowerTests : IDisposable
{
    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    [Fact]
    public void TheFaceFollowsTheHeadBonesButNotTheShouldersAndShowsAfterASecond()
    {
        var body = headless.Scene.CreateRoot("Body");
        var head = body.AddChild("Neck").AddChild("Head");
        body.AddChild("LeftShoulder").AddChild("Arm");
        var face = headless.Scene.CreateRoot("Face");
        var faceHead = face.AddChild("Neck").AddChild("Head");
        var faceArm = face.AddChild("LeftShoulder").AddChild("Arm");
        var mesh = face.AddChild("Mesh").Add(new MeshRenderer());
        var sync = headless.Scene.CreateRoot("Sync").Add(new LiraeFaceModelSync
        {
            srcRoot = body,
            dstRoot = face,
            faceRenderer = mesh,
        });
        head.Position = new Vector3(0f, 1.6f, 0.1f);
        body.Find("LeftShoulder/Arm")!.Position = new Vector3(-1f, 0f, 0f);

        headless.Step();
        // The chain is walked from the body root down through the neck; the shoulder branch has
        // the same names on both sides, so only a deliberate exclusion keeps it out.
        Assert.Equal(new[] { "Body", "Neck", "Head" }, sync.Pairs.Select(pair => pair.src.Name));
        Assert.Equal(head.Position, faceHead.Position);
        Assert.NotEqual(new Vector3(-1f, 0f, 0f), faceArm.Position);
        // The mesh is still hidden after the first step; eight more steps of 0.125 s add the full
        // second.
        Assert.False(mesh.Node.ActiveSelf);

        headless.Step(8);
        Assert.True(mesh.Node.ActiveSelf);
    }

    /// <summary>
    /// Row one finds the named node and uses the 0.1 offset; row two falls back to the hips with
    /// 0.3; row three finds neither node, so the prop stays without a parent yet still takes the
    /// 0.3 offset.
    /// </summary>
    [Theory]
    [InlineData("RightHand", "RightHand", 0.1f)]
    [InlineData("Prop", "Hips", 0.3f)]
    [InlineData("Prop", "Missing", 0.3f)]
    public void AnAttachedObjectHangsOnItsNodeOrTheFallback(string attach, string expectedParent, float x)
    {
        var body = headless.Scene.CreateRoot("Body");
        body.AddChild("Hips").AddChild("RightHand");
        var prop = headless.Scene.CreateRoot("Mic").Add(new AttachObjectOnBodyCreate
        {
            attachNodeName = attach,
            altNodeName = expectedParent == "Missing" ? "Missing" : "Hips",
            localPosition = new Vector3(0.1f, 0f, 0f),
            altLocalPosition = new Vector3(0.3f, 0f, 0f),
        });

        prop.OnBodyCreated(CharacterSetupData.SetupCharacterID.Lirae, body);

        Assert.Equal(expectedParent == "Missing" ? null : expectedParent, prop.Node.Parent?.Name);
        Assert.Equal(new Vector3(x, 0f, 0f), prop.Node.LocalPosition);
    }
}
