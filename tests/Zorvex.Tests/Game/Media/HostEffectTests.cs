/*
 * Exercises the effects that play around the host model: the opening scale-up, the rescue aura,
 * the per-seat material, the beat-timed flash and the lip sync that borrows a face from a
 * background scene. The tests build nodes by hand in a HeadlessWorld, call the character callbacks
 * or fire signals themselves, then advance frames with Step and read the state back. Signals are
 * declared on a bus before the components that use them are added. Much of the outcome shows in
 * whether a component or its node is still alive, because these effects remove themselves once
 * they are done or cannot work.
 */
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
        // The node named by bodyScaleNodeName sits two levels below the body, so looking only at
        // direct children would not find it.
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
        // No Step has run yet: the callbacks themselves shrink the body and hide the face, so
        // neither is seen at full size for a frame.
        Assert.Equal(LiraeReport01Appear.initialScale, scale.LocalScale);
        Assert.False(face.ActiveSelf);

        headless.Step(6);
        Assert.Equal(LiraeReport01Appear.State.Scaling, appear.state);
        headless.Step(7);
        // Only x and z are still growing while y is already 1, which is what makes the body widen
        // out of a standing line.
        Assert.Equal(new Vector3(0.25f, 1f, 0.25f), scale.LocalScale);
        Assert.False(face.ActiveSelf);

        // The face stays hidden through the whole growth and appears only once the scale is
        // exactly one. The component then removes itself.
        headless.Step(9);
        Assert.Equal(Vector3.One, scale.LocalScale);
        Assert.True(face.ActiveSelf);
        Assert.False(appear.IsAlive());
    }

    [Fact]
    public void TheRescueAuraBurstsOnlyOnTurnsWonBetweenItsMeasures()
    {
        // The callback runs on Load, not here, and the signals go on the scene's own container, so
        // the local functions below fire on that bus and not on the world's.
        headless.World.Scenes.Register("Rescue", scene =>
        {
            MainMusicSignals.DeclareAll(scene.Container.Signals);
            scene.Container.Signals.Declare<DanceTurnSignalController.SuccessTurn>();
            scene.CreateRoot("Aura").Add(new LiraeRescueAuraEffect
            {
                effectTemplate = new Prefab("aura", static (world, parent) => world.CreateNode("aura", parent)),
                startMeasure = new MainMusicSignals.MeasureArg { measure = 4, id = 1 },
                endMeasure = new MainMusicSignals.MeasureArg { measure = 8, id = 1 },
            });
        });
        var scene = headless.World.Scenes.Load("Rescue")!;
        var aura = scene.FindComponent<LiraeRescueAuraEffect>()!;
        headless.Step();
        void Measure(int measure) => scene.Container.Signals.Fire(new MainMusicSignals.MeasureChanged
        {
            Measure = new MainMusicSignals.MeasureArg { measure = measure, id = 1 },
        });
        void Win() => scene.Container.Signals.Fire(new DanceTurnSignalController.SuccessTurn());

        // This win comes before measure 4. The effect instance already exists but must stay
        // inactive; the same win after measure 4 switches it on.
        Win();
        Assert.False(aura.Effect!.ActiveSelf);
        Measure(4);
        Win();
        Assert.True(aura.Effect.ActiveSelf);

        // Reaching the end measure takes the whole aura node away, not just the component, and the
        // removal is checked after a further Step.
        Measure(8);
        headless.Step();
        Assert.False(aura.Node.IsAlive());
    }

    /// <summary>
    /// Client 2 picks the entry at index 2 of the five materials, "seat2". Client 8080 lies outside
    /// the array, so the renderer keeps "authored".
    /// </summary>
    [Theory]
    [InlineData(2, "seat2")]
    [InlineData(8080, "authored")]
    public void TheHostWearsThisSeatsMaterialAndAMonitorKeepsTheAuthoredOne(int clientId, string worn)
    {
        // Config is static, so it is loaded afresh by force, and clientId is set before the
        // component that depends on it exists.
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
        // The component is gone in both cases, whether or not it replaced the material.
        Assert.False(change.IsAlive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAuraFlashesTheModelsFlashSetUpOnItsBeatAndGoesWithoutOne(bool hasSetUp)
    {
        MainMusicSignals.DeclareAll(headless.World.Signals);
        var model = headless.Scene.CreateRoot("Model");
        var body = model.AddChild("ModelRoot").AddChild("body");
        // The set-up sits on Model, two levels above the body handed to the aura, so the aura has
        // to search upwards from the body to find it.
        var setUp = hasSetUp ? model.Add(new FlashMaterialEffectSetup()) : null;
        var aura = headless.Scene.CreateRoot("Aura").Add(new LiraeDanceAuraFlashEffectController
        {
            settingTable = [new(new MainMusicSignals.BeatComeArg { measure = 3, id = 1 }, 0.5f)],
            flashInTime = 0.1f,
            flashOutTime = 0.1f,
        });
        aura.OnBodyCreated(CharacterSetupData.SetupCharacterID.Lirae, body);
        headless.Step();

        // Without a set-up there is nothing to flash, and the aura has removed itself by the end
        // of the first Step.
        Assert.Equal(hasSetUp, aura.IsAlive());
        if (setUp is null)
        {
            return;
        }

        // The beat equals the only table entry (measure 3, id 1), so the index moves from that
        // entry to 1, past the end of the table.
        headless.World.Signals.Fire(new MainMusicSignals.BeatCome
        {
            Beat = new MainMusicSignals.BeatComeArg { measure = 3, id = 1 },
        });
        headless.Step(2);
        Assert.Equal(1, aura.CurrentIndex);
        Assert.True(setUp.CurrentScale > 0.9f, $"flash at {setUp.CurrentScale}");
    }

    [Fact]
    public void TheThirdReportsLipSyncTakesTheBackgroundFaceAndLeavesWithItsPart()
    {
        headless.World.Container.Bind(new BattleSettings { stageIdx = StageDefines.StageIndex_03 });
        MainMusicSignals.DeclareAll(headless.World.Signals);
        var faceMesh = new SkinnedMeshRenderer { Mesh = HostFixture.FaceMesh() };
        headless.World.Scenes.Register(SceneAlias.BG_03, scene =>
        {
            var set = scene.CreateRoot("Set");
            var face = set.AddChild("Speaker");
            face.Add(faceMesh);
            // The face is registered under the key "speaker_face" while its node is called
            // "Speaker", so the lookup has to go through this table and not through node names.
            set.Add(new BackgroundSceneSettings { objectReferences = [new("speaker_face", face)] });
        });
        headless.World.Scenes.Load(SceneAlias.BG_03);
        var found = Speaker("speaker_face");
        var missing = Speaker("nobody");
        headless.Step();

        Assert.Same(faceMesh, found.GetComponent<LipSync>()!.faceRenderer);
        // With an unknown face name the settings component removes itself.
        Assert.Null(missing.GetComponent<Report03MirelleLipSyncSettings>());

        // Part 2 differs from removePartId and changes nothing; part 5 matches and removes the
        // whole node, LipSync included.
        headless.World.Signals.Fire(new MainMusicSignals.MusicPartChanged { PartId = 2 });
        headless.Step();
        Assert.True(found.IsAlive());
        headless.World.Signals.Fire(new MainMusicSignals.MusicPartChanged { PartId = 5 });
        headless.Step();
        Assert.False(found.IsAlive());
    }

    /// <summary>
    /// Puts the LipSync on the node before the settings component, which hands it the face renderer
    /// it finds.
    /// </summary>
    private Node Speaker(string faceNodeName)
    {
        var node = headless.Scene.CreateRoot("Speaker_" + faceNodeName);
        node.Add(new LipSync());
        node.Add(new Report03MirelleLipSyncSettings { removePartId = 5, faceNodeName = faceNodeName });
        return node;
    }
}
