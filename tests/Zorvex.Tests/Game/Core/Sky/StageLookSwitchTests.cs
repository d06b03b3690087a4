/*
 * Checks the components that change a stage's look, mostly as the music moves from part to part.
 * The constructor binds stage 01, declares the part signal, makes a main camera and loads a
 * background scene holding a flare under a key. Tests then add one controller, fire a part or step
 * the world, and read the camera, the flare or the draw lists.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class StageLookSwitchTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    /// <summary>
    /// One signal object is reused: Part changes its id and fires it again, so a subscriber that
    /// kept a reference would see later ids.
    /// </summary>
    private readonly MainMusicSignals.MusicPartChanged part = new();
    private readonly Camera camera;

    public StageLookSwitchTests()
    {
        headless.World.Container.Bind(new BattleSettings { stageIdx = StageDefines.StageIndex_01 });
        headless.World.Signals.Declare<MainMusicSignals.MusicPartChanged>();
        camera = headless.Scene.CreateRoot("Eye").Add(new Camera { IsMain = true, Far = 500f });
        headless.World.Scenes.Register(SceneAlias.BG_01, static scene =>
        {
            var set = scene.CreateRoot("Set");
            var flare = set.AddChild("Glare");
            flare.Add(new MeshRenderer());
            set.Add(new BackgroundSceneSettings
            {
                objectReferences = new BackgroundSceneSettings.ObjectReference[] { new("glare", flare) },
            });
        });
        headless.World.Scenes.Load(SceneAlias.BG_01);
    }

    public void Dispose() => headless.Dispose();

    [Fact]
    public void FarClipFollowsTheFirstMatchingPartAndStaysForOthers()
    {
        headless.Scene.CreateRoot("Far").Add(new CameraFarController
        {
            settings = new CameraFarController.Settings[] { new(2, 300f), new(2, 800f), new(5, 1200f) },
        });
        Part(2);
        Assert.Equal(300f, camera.Far);

        Part(3);
        Assert.Equal(300f, camera.Far);

        Part(5);
        Assert.Equal(1200f, camera.Far);
    }

    [Fact]
    public void TheFlareSetterHandsTheKeyedFlareOverOnlyAsItsPartBegins()
    {
        var controller = headless.Scene.CreateRoot("Flares").Add(new LensFlareVisibilityController());
        headless.Scene.CreateRoot("Setter").Add(new BackgroundLensFlareSetter
        {
            partID = 1,
            targetLensFlareName = "glare",
            visibilityController = controller,
        });
        // An earlier part hands nothing over, so the controller has no flare until part 1 begins.
        Part(0);
        Assert.Null(controller.targetLensFlare);

        Part(1);
        Assert.Equal("Glare", controller.targetLensFlare!.Node.Name);
    }

    [Fact]
    public void CloudsComeWithTheActivatorOnTheMainCameraAndGoWithIt()
    {
        var activator = headless.Scene.CreateRoot("Clouds").Add(new VolumeCloudActivator
        {
            profile = new VolumeCloudProfile { banks = 3, puffsPerBank = 2 },
        });
        // The renderer on the camera and the cloud layer are in place after one step.
        headless.Step();
        var layer = headless.Scene.Find("VolumeClouds")!;
        var copies = layer.GetComponent<InstancedMeshRenderer>()!;
        var list = new DrawList();
        copies.Submit(list);
        var first = list.Items[0].Instances![0];
        var towardsEye = Vector3.Normalize(camera.Node.Position - first.Translation);
        // The puff's local Z axis in world space. A dot product near -1 with the direction to the
        // eye means that this axis points away from the viewer, so the puff shows its negative Z
        // side.
        var facing = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, first));

        Assert.NotNull(camera.GetComponent<VolumeCloudRenderer>());
        // 3 banks of 2 puffs give 6 copies, drawn as a single instanced item.
        Assert.Equal(6, copies.Count);
        Assert.Equal(1, list.Count);
        Assert.True(Vector3.Dot(towardsEye, facing) < -0.99f, "a puff faces the eye");

        activator.Enabled = false;
        // Both the camera's renderer and the layer node are gone within two steps of switching the
        // activator off.
        headless.Step(2);
        Assert.Null(camera.GetComponent<VolumeCloudRenderer>());
        Assert.True(layer.IsDestroyed);
    }

    [Fact]
    public void ImageEffectsAreListedOnlyWhileTheirCameraPostProcesses()
    {
        var builder = DrawListBuilder.Attach(headless.World);
        var chroma = new Material("ChromaScreen");
        // This keyword is set beforehand to show that the effect replaces the material's keywords
        // with its own list and does not add to them.
        chroma.EnableKeyword("ENABLE_ALPHA_GLOW");
        // Registered before the effect is added, so the effect finds this very material and the
        // test can read its keywords afterwards.
        BuildResources.Register(ShaderControl.Effect.MaterialName, () => chroma);
        camera.Node.Add(new ShaderControl.Effect { keywords = new[] { "ENABLE_GREEN_CHANNEL" } });
        camera.Node.Add(new SpotLightQuad { mat = new Material("ScreenSpot") });
        headless.Step();

        // The effects are listed in the order they were added: the first reads the camera image,
        // the second doesn't.
        Assert.Equal(new[] { true, false }, builder.List.ImageEffects.Select(p => p.ReadsCameraImage));
        Assert.Equal(new[] { "ENABLE_GREEN_CHANNEL" }, chroma.Keywords);

        InGameSceneLoader.DisablePostProcessing(headless.World);
        // The list is rebuilt with the frame, so the change shows only after a step.
        headless.Step();
        Assert.Empty(builder.List.ImageEffects);
    }

    [Fact]
    public void SpaceGivesTheTargetOnePortalAndTheEditingBootLoaderRemovesItself()
    {
        var input = Input.Install(headless.World);
        var display = headless.Scene.CreateRoot("Display");
        headless.Scene.CreateRoot("Stereo").Add(new CreateStereoRenderer { target = display });
        var boot = headless.Scene.CreateRoot("Boot").Add(new TimelineRootSceneLoader { stageIndex = 2 });
        // The key is released for a frame between the two presses, so the second counts as a new
        // press; it must not add a second portal.
        for (var press = 0; press < 2; press++)
        {
            input.Queue.Key(Key.Space, true);
            headless.Step();
            input.Queue.Key(Key.Space, false);
            headless.Step();
        }

        var portal = Assert.Single(display.Components.OfType<StereoPortalRenderer>());
        Assert.Equal(CreateStereoRenderer.CanvasOriginPosition, portal.canvasOriginPosition);
        Assert.True(boot.IsDestroyed);
    }

    private void Part(int id)
    {
        part.PartId = id;
        headless.World.Signals.Fire(part);
    }
}
