using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class HostEffectTests : IDisposable
{
    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    [Fact]
    public void TheBodyGrowsOutOfALineAfterItsDelayAndTheFaceShowsAtTheEnd()
    {
        var body = headless.Scene.CreateRoot("Body");
        var scale = body.AddChild("Hips").AddChild("Scale");
        var face = headless.Scene.CreateRoot("Face");
        var appear = headless.Scene.CreateRoot("Appear").Add(new LiraeReport01Appear
        {
            appearStartSec = 0.5f,
            appearScaleAnimDuration = 2f,
            bodyScaleNodeName = "Scale",
        });
        appear.OnBodyCreated(CharacterSetupData.SetupCharacterID.Lirae, body);
        appear.OnFaceCreated(CharacterSetupData.SetupCharacterID.Lirae, face);
        Assert.Equal(LiraeReport01Appear.initialScale, scale.LocalScale);
        Assert.False(face.ActiveSelf);

        headless.Step(6);
        Assert.Equal(LiraeReport01Appear.State.Scaling, appear.state);
        headless.Step(7);
        Assert.Equal(new Vector3(0.25f, 1f, 0.25f), scale.LocalScale);
        Assert.False(face.ActiveSelf);

        headless.Step(9);
        Assert.Equal(Vector3.One, scale.LocalScale);
        Assert.True(face.ActiveSelf);
        Assert.False(appear.IsAlive());
    }

    [Theory]
    [InlineData(2, "seat2")]
    [InlineData(8080, "authored")]
    public void TheHostWearsThisSeatsMaterialAndAMonitorKeepsTheAuthoredOne(int clientId, string worn)
    {
        Config.LoadConfig(force: true);
        Config.Data!.networkConfig.clientId = clientId;
        var renderer = headless.Scene.CreateRoot("Host").Add(new MeshRenderer { Material = new Material("Cel", "authored") });
        var change = headless.Scene.CreateRoot("Change").Add(new LiraeIKMaterialChange
        {
            waitSceneName = headless.Scene.Name,
            targetRenderer = renderer,
            materials = Enumerable.Range(0, 5).Select(seat => new Material("Cel", "seat" + seat)).ToArray(),
        });

        headless.Step();

        Assert.Equal(worn, renderer.Material!.Name);
        Assert.False(change.IsAlive());
    }
}
