/*
 * Checks how BackgroundMobCharaController turns locators in the background scene into mobs, and
 * how measures and parts bring them on, send them away and remove them. MobStage builds a
 * CrowdStage whose background scene holds one CharaLocator per tuple, adds the controller and
 * steps once so that the groups exist. The tests then play the music clock through the stage and
 * read what ScriptedMob recorded.
 */
namespace Zorvex.Tests.Game.Stages.Crowds;

public sealed class BackgroundMobTests
{
    private const int Part = CrowdStage.RescuePart;

    [Fact]
    public void MobsLeavingOnOneMeasureShareTheFirstOnesAnimatedModelAndTheColouredOnesAreListed()
    {
        // Each tuple is part, measure of appearance and measure of leaving, so three mobs leave on
        // 12 and one on 14.
        using var stage = MobStage(out var controller, (1, 2, 12), (1, 2, 12), (1, 2, 12), (1, 3, 14));

        var instances = controller.MobGroups.Single().mobs.Select(m => m!.instance!).ToArray();

        // The first mob of each leaving measure gets the animated template and later ones the
        // static mesh: 12, 12, 12, 14 gives Animated, Static, Static, Animated.
        Assert.Equal(new[] { "Animated", "Static", "Static", "Animated" }, instances.Select(i => i.Name));
        var manager = ShareMeshDataManager.FindInstance(stage.World)!;
        // Mesh groups are keyed by the shareMeshGroupName prefix plus the leaving measure, here
        // "Mob" and 12.
        Assert.NotNull(manager.GetMeshDataGroup("Mob12"));
        Assert.NotNull(manager.GetMeshDataGroup("Mob14"));
        Assert.All(instances, i => Assert.False(i.ActiveSelf));
        // Mob puts a colour target on the static template alone, so the list holds instances 1 and
        // 2.
        Assert.Equal(new[] { instances[1], instances[2] }, controller.GetColorMaterialTargets().Select(t => t.Node));
    }

    [Fact]
    public void AMobComesOnAtItsMeasureIsSentAwayAtItsLeavingAndIsSkippedOnceRemoved()
    {
        using var stage = MobStage(out var controller, (2, 2, 2), (2, 3, 5));
        var mobs = controller.MobGroups.Single().mobs.Select(m => m!.instance!).ToArray();
        var scripts = mobs.Select(m => m.GetComponent<ScriptedMob>()!).ToArray();

        stage.Measure(2);
        Assert.True(mobs[0].ActiveSelf);
        // This mob's leaving measure equals its appearing measure, 2; the signal that brings it on
        // must not also send it away.
        Assert.Equal(0, scripts[0].Disappeared);
        stage.Measure(3);
        stage.Measure(5);
        Assert.Equal(1, scripts[1].Disappeared);
        // The locator's pitchAngle and durationTime reach the mob through SetupParam, in that
        // order.
        Assert.Equal(new[] { 2f, 0.5f }, scripts[0].Param);

        // Part 9 is the controller's removePartID. The step lets the destruction take effect
        // before IsDestroyed is read.
        stage.ChangePart(9);
        stage.Step();
        Assert.All(mobs, m => Assert.True(m.IsDestroyed));
        // The controller still refers to destroyed mobs here, so these three calls pass by not
        // throwing.
        controller.SetActiveMobs(true);
        controller.SetMobsRotation(90f);
        stage.Measure(2);
    }

    [Fact]
    public void ANamedRootAloneMakesMobs()
    {
        // The locator root sits on a node called "Mobs"; asking for "Other" matches nothing, so no
        // group is made, whereas an empty name in the other tests accepts the root.
        using var stage = MobStage(out var controller, specific: "Other", (1, 2, 3));

        Assert.Empty(controller.MobGroups);
    }

    private static CrowdStage MobStage(out BackgroundMobCharaController controller,
        params (int Part, int Measure, int Leave)[] locators) =>
        MobStage(out controller, specific: "", locators);

    /// <summary>
    /// The background scene is loaded in the build callback, before the controller is added, since
    /// the controller reads its locators from there. The closing step gives it a frame to create
    /// its mobs before the caller looks at them.
    /// </summary>
    private static CrowdStage MobStage(out BackgroundMobCharaController controller, string specific,
        params (int Part, int Measure, int Leave)[] locators)
    {
        BackgroundMobCharaController? made = null;
        var stage = new CrowdStage(s =>
        {
            s.World.Scenes.Register(SceneAlias.BG_01, bg =>
            {
                var root = bg.CreateRoot("Mobs");
                root.Add(new CharaLocatorRoot());
                for (var i = 0; i < locators.Length; i++)
                {
                    var marker = root.AddChild("Locator" + i);
                    marker.Position = new Vector3(i, 0f, 10f);
                    marker.Add(new CharaLocator
                    {
                        partID = Part,
                        measure = locators[i].Measure,
                        disappearPartID = Part,
                        disappearMeasure = locators[i].Leave,
                        pitchAngle = 2f,
                        durationTime = 0.5f,
                    });
                }
            });
            s.World.Scenes.Load(SceneAlias.BG_01);
            s.Root.Add(new ShareMeshDataManager());
        });
        stage.Scene.Container.Bind(new BattleSettings { stageIdx = 0 });
        made = stage.Root.AddChild("MobController").Add(new BackgroundMobCharaController
        {
            characterTemplate = Mob("Animated", origin: true),
            characterTemplateStaticMesh = Mob("Static", origin: false),
            shareMeshGroupName = "Mob",
            specificNodeName = specific,
            removePartID = 9,
        });
        stage.Step();
        controller = made;
        return stage;
    }

    private static Prefab Mob(string name, bool origin) => new(name, (world, parent) =>
    {
        var node = world.CreateNode(name, parent);
        node.Add(new ScriptedMob());
        node.Add(new ShareMeshData { originSkinnedMesh = origin });
        if (!origin)
        {
            node.Add(new BetsugruumColorMaterialTarget());
        }

        return node;
    });

    /// <summary>
    /// Stands in for a real mob: it counts departures, so a repeated one would show, and raises the
    /// vanish request at once with a delay of 0.
    /// </summary>
    private sealed class ScriptedMob : Component, IMobChara
    {
        public event Action<Node, float>? requestVanishEffect;

        public int Disappeared { get; private set; }

        public float[] Param { get; private set; } = Array.Empty<float>();

        public void SetupParam(float[] param) => Param = param;

        public void Disappear()
        {
            Disappeared++;
            requestVanishEffect?.Invoke(Node, 0f);
        }

        public void SetFollowTargetRoot(Node root)
        {
        }
    }
}
