/*
 * Spawns a mob for each CharaLocator directly under the background scene's CharaLocatorRoot nodes,
 * then brings mobs on and sends them away by music signals. Awake makes them, switched off, and
 * records each in a MobGroup slot; the signal handlers, subscribed while this component is
 * enabled, reach them through LiveMobs. An instance's active flag serves as its state: off means
 * it waits for its measure, on means it waits for its leaving measure.
 */
namespace Zorvex;

/// <summary>
/// Turns the mob markers of the stage's background scene into mobs when it wakes, brings each on at its measure
/// with a teleport flash and sends it away at its leaving measure; all of them go at one music part. Mobs that
/// leave on the same measure can share one animated figure's pose.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "report 2's mob crowd")]
public sealed class BackgroundMobCharaController : Component
{
    public const int MobGroupCapacity = 8;

    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private SignalBus signals = null!;
    [Inject] private TeleportEffectPool teleportEffectPool = null!;

    public required Prefab characterTemplate;
    public Prefab? characterTemplateStaticMesh;
    public Node? followAnimationRoot;
    public VanishEffectController? vanishEffectController;
    public int removePartID = -1;
    public bool ignoreTeleportEffect;
    public float teleportEffectDelay;
    public string specificNodeName = "";
    public bool defaultDisactive;
    public string shareMeshGroupName = "";

    private readonly List<MobGroup> mobGroups = new(MobGroupCapacity);
    private readonly List<BetsugruumColorMaterialTarget> colorMaterialTargets = new();

    /// <summary>Raised once for each mob made: the instance and its marker.</summary>
    public event Action<Node, Node>? mobCharaCreated;

    public IReadOnlyList<MobGroup> MobGroups => mobGroups;

    /// <summary>The mobs made so far that carry a colour target, in the order they were made.</summary>
    public IReadOnlyList<BetsugruumColorMaterialTarget> GetColorMaterialTargets() => colorMaterialTargets;

    /// <summary>
    /// Overrides the timing: a mob switched off here waits for its appearing measure again, and one
    /// switched on early comes without a teleport flash.
    /// </summary>
    public void SetActiveMobs(bool flag)
    {
        foreach (var mob in LiveMobs())
        {
            mob.instance!.SetActive(flag);
        }
    }

    /// <summary>
    /// Sets the world rotation about the vertical axis, replacing the one taken from the marker
    /// instead of adding to it.
    /// </summary>
    public void SetMobsRotation(float degrees)
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Maths.Deg2Rad);
        foreach (var mob in LiveMobs())
        {
            mob.instance!.Rotation = rotation;
        }
    }

    protected override void Awake()
    {
        // The range check keeps a stage number outside the table from reaching the name lookup.
        var stage = battleSettings.stageIdx;
        var sceneName = stage >= 0 && stage < StageSceneTable.stageInfoTable.Length
            ? StageSceneTable.GetBgSceneName(stage) : "";
        if (World.Scenes.Get(sceneName) is not { } background)
        {
            // No background scene means no markers, so this component goes, but its node stays.
            Destroy(this);
            return;
        }

        foreach (var root in background.Roots)
        {
            if (root.GetComponent<CharaLocatorRoot>() is { } locators
                && (specificNodeName.Length == 0 || specificNodeName == root.Name))
            {
                CreateMobs(locators);
            }
        }

        if (defaultDisactive)
        {
            SetActiveMobs(false);
        }
    }

    protected override void OnEnable()
    {
        signals.Subscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);
        signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);
        signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
    }

    private void CreateMobs(CharaLocatorRoot root)
    {
        var children = root.Node.Children;
        // One slot per child, marker or not; a child without a CharaLocator leaves its slot null,
        // so slot i always belongs to child i.
        var group = new MobGroup(children.Count);
        mobGroups.Add(group);
        var manager = ShareMeshDataManager.FindInstance(World);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GetComponent<CharaLocator>() is not { } locator)
            {
                continue;
            }

            // A prefix "A" and leaving measure 12 give "A12". The leaving part is not in the name,
            // so mobs of different parts with equal measures share a group.
            var groupName = shareMeshGroupName + locator.DisappearMeasure.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var template = characterTemplate;
            if (manager is not null)
            {
                // The first mob of a group gets the animated template and registers the group;
                // later ones find it and take the static mesh, if one is set.
                if (manager.GetMeshDataGroup(groupName) is not null && characterTemplateStaticMesh is not null)
                {
                    template = characterTemplateStaticMesh;
                }
                else
                {
                    manager.AddMeshDataGroup(groupName);
                }
            }

            var instance = World.Spawn(template, root.FollowTargetNode ?? Node);
            // Set in world terms after spawning, so the parent chosen above does not shift the mob
            // from its marker.
            instance.SetWorldPose(locator.Node.Position, locator.Node.Rotation);
            // Off until its measure comes, which is why the child lookups below must include
            // inactive nodes.
            instance.SetActive(false);
            group.mobs[i] = new Mob(locator.PartID, locator.Measure, locator.DisappearPartID, locator.DisappearMeasure,
                instance);
            // Raised during Awake, so a handler must be attached before then. The mob is placed
            // and recorded by now, but its parameters are not yet set.
            mobCharaCreated?.Invoke(instance, locator.Node);
            if (instance.GetComponent<BetsugruumColorMaterialTarget>() is { } colorTarget)
            {
                colorMaterialTargets.Add(colorTarget);
            }

            if (instance.GetComponentInChildren<IMobChara>(includeInactive: true) is { } mob)
            {
                mob.SetupParam(locator.ParamArray);
                // The field is read when the mob asks, so a controller assigned later still
                // serves; with none, the request does nothing.
                mob.requestVanishEffect += (node, delay) => vanishEffectController?.PlayOnTransform(node, delay);
                if (followAnimationRoot is not null)
                {
                    mob.SetFollowTargetRoot(followAnimationRoot);
                }
            }

            if (manager is not null && instance.GetComponentInChildren<ShareMeshData>(includeInactive: true) is { } share)
            {
                // Initialize takes no argument, so the group name has to be in place before the
                // call.
                share.GroupName = groupName;
                share.Initialize();
            }
        }
    }

    private void OnMeasure(MainMusicSignals.MeasureChangedWithOffset signal)
    {
        var (measure, part) = (signal.Measure.measure, signal.Measure.id);
        foreach (var mob in LiveMobs())
        {
            var instance = mob.instance!;
            // One signal makes at most one change to a mob: one that comes on now is not also sent
            // away, even if both its measures are the same.
            if (instance.ActiveSelf)
            {
                if (mob.disappearPartID == part && mob.disappearMeasure == measure)
                {
                    // The mob carries out its own leaving; nothing here switches the instance off.
                    instance.GetComponentInChildren<IMobChara>()?.Disappear();
                }
            }
            else if (mob.partID == part && mob.measure == measure)
            {
                // A mob that is off but still exists comes on again if its part and measure
                // return.
                instance.SetActive(true);
                if (!ignoreTeleportEffect)
                {
                    // With no effect to pop, the mob still appears, only without the flash.
                    teleportEffectPool.Pop()?.Play(instance.Position, instance.Rotation, teleportEffectDelay);
                }
            }
        }
    }

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (signal.PartId != removePartID)
        {
            return;
        }

        foreach (var mob in LiveMobs())
        {
            Destroy(mob.instance);
        }
    }

    /// <summary>Every mob whose instance still exists; destroyed ones keep their record and are passed over.</summary>
    private IEnumerable<Mob> LiveMobs()
    {
        foreach (var group in mobGroups)
        {
            foreach (var mob in group.mobs)
            {
                // Tested as the caller's loop reaches each mob, not beforehand. Destroying
                // instances during the walk leaves the slots unchanged, so the loop goes on
                // undisturbed.
                if (mob is not null && mob.instance.IsAlive())
                {
                    yield return mob;
                }
            }
        }
    }

    public sealed class MobGroup
    {
        public MobGroup(int slots) => mobs = new Mob?[slots];

        public Mob?[] mobs { get; }
    }

    /// <summary>
    /// Both moments are a part and a measure that must match the signal together.
    /// </summary>
    public sealed record Mob(int partID, int measure, int disappearPartID, int disappearMeasure, Node? instance);
}
