namespace Zorvex.Content;

/// <summary>
/// The port's working life round the show: floodlight masts that wake pair by pair as the report opens, a docking
/// light on the taxiway that holds red until the port gives the all-clear in green, a patrol drone that lifts off
/// on the all-clear, rounds the pads and hides the moon's glare as it crosses it, the place where the news drone
/// sways over the apron, a cargo pod towed behind the low freighter, and the sky's two moods for the stage to
/// switch between. The stage finds these by their keys. Each moving piece is one draw: the set's share of the
/// frame is small.
/// </summary>
public static class PortDressing
{
    public const string DockHold = "DockHold";
    public const string DockClear = "DockClear";
    public const string PatrolDrone = "PatrolDrone";
    public const string NewsDrone = "NewsDrone";
    public const string FireworksLocator = "FireworksLocator";
    public const string BossSky = "BossSky";
    public const string NightSky = "NightSky";

    /// <summary>Frames at 60 a second: the first floodlight wakes a second in, the rest follow a beat apart.</summary>
    private const float FloodFirstFrame = 60f;
    private const float FloodStepFrames = 25f;
    private const int FloodMasts = 6;

    /// <summary>Metres: the masts stand in pairs along the apron's far edge, in front of the skyline.</summary>
    private const float FloodMastsInner = 26f;
    private const float FloodMastsStep = 48f;
    private const float FloodMastsDistance = 165f;
    private const float FloodMastHeight = 30f;

    /// <summary>Metres: the bursts open low over the far apron, in the sky the deck's truss leaves open.</summary>
    private static readonly Vector3 FireworksAt = new(0f, 34f, 190f);

    /// <summary>Metres: by the control tower's mast, on the line from the player's eyes to the moon.</summary>
    private static readonly Vector3 MoonCrossing = new(25.3f, 36.2f, 46f);

    /// <summary>The sky under the boss: the port's night dyed rose, as if the loader's glow filled it.</summary>
    private static readonly Color BossTint = new(1.8f, 0.7f, 0.9f, 1f);

    /// <summary>Adds the dressing to a set that already has its ships and sky, and gives back its directory keys.</summary>
    public static BackgroundSceneSettings.ObjectReference[] Add(StageSet set, float ground, Vector3 beaconPad)
    {
        var references = new List<BackgroundSceneSettings.ObjectReference>();
        AddFloodMasts(set, ground);
        AddDockLights(set, beaconPad, references);
        AddNewsDrone(set, references);
        AddTowedPod(set);
        AddSkyMoods(set, references);

        var fireworks = set.Root.AddChild(FireworksLocator);
        fireworks.LocalPosition = FireworksAt;
        references.Add(new(FireworksLocator, fireworks));
        return references.ToArray();
    }

    /// <summary>A background object by its node name, found from any scene while the set is loaded.</summary>
    public static Node? Find(World world, int stageIndex, string name)
    {
        if (stageIndex < 0 || stageIndex >= StageSceneTable.stageInfoTable.Length
            || world.Scenes.Get(StageSceneTable.GetBgSceneName(stageIndex)) is not { } scene)
        {
            return null;
        }

        foreach (var root in scene.Roots)
        {
            if (root.Name == name)
            {
                return root;
            }

            if (root.FindDescendant(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Everything of the stage's background that stands in front of a lens flare when it crosses it.</summary>
    public static LensFlareCollider[] FlareOccluders(World world, int stageIndex)
    {
        if (stageIndex < 0 || stageIndex >= StageSceneTable.stageInfoTable.Length
            || world.Scenes.Get(StageSceneTable.GetBgSceneName(stageIndex)) is not { } scene)
        {
            return Array.Empty<LensFlareCollider>();
        }

        return scene.Roots.SelectMany(root => root.GetComponentsInChildren<LensFlareCollider>(includeInactive: true))
            .ToArray();
    }

    /// <summary>Floodlight masts along the port's far edge, woken pair by pair from the middle out.</summary>
    private static void AddFloodMasts(StageSet set, float ground)
    {
        var timings = new ActiveAtTimingController.ActivateTiming[FloodMasts / 2];
        for (var pair = 0; pair < timings.Length; pair++)
        {
            var heads = set.Piece("FloodLights" + pair, new Vector3(0f, ground + FloodMastHeight, FloodMastsDistance));
            foreach (var side in new[] { -1f, 1f })
            {
                var x = side * (FloodMastsInner + (pair * FloodMastsStep));
                set.Box(new Vector3(x, ground + (FloodMastHeight * 0.5f), FloodMastsDistance),
                    new Vector3(0.8f, FloodMastHeight, 0.8f), SetPalette.Steel, SetZone.Far);
                set.Box(new Vector3(x, ground + FloodMastHeight, FloodMastsDistance + 0.6f), new Vector3(9f, 3f, 1.2f),
                    SetPalette.Steel, SetZone.Far);
                heads.GlowBox(new Vector3(x, 0f, -0.1f), new Vector3(8.2f, 2.4f, 0.1f), SetPalette.WarmWhite);
            }

            timings[pair] = new ActiveAtTimingController.ActivateTiming
            {
                targetObject = heads.Node,
                frame = FloodFirstFrame + (pair * FloodStepFrames),
            };
        }

        set.Root.AddChild("FloodMasts").Add(new ActiveAtTimingController { timingList = timings });
    }

    /// <summary>
    /// The taxiway's docking light: red while the port holds, green on the all-clear. The green one starts hidden, comes
    /// on whenever the red one goes off, and sends the patrol drone round the pads.
    /// </summary>
    private static void AddDockLights(StageSet set, Vector3 beaconPad, List<BackgroundSceneSettings.ObjectReference> references)
    {
        var drone = AddPatrolDrone(set, beaconPad);
        var mast = new Vector3(4f, beaconPad.Y, 58f);
        set.Solid(SetShapes.Cylinder, SetShapes.Place(mast + new Vector3(0f, 5f, 0f), new Vector3(0.4f, 10f, 0.4f)),
            SetPalette.Steel);
        var clear = DockLight(set, DockClear, mast + new Vector3(0f, 10.6f, 0f), SetPalette.AcidGreen);
        clear.Node.Add(new DisactiveOnAwake());
        clear.Node.Add(new ComponentsActiveSetter { activeComponents = new Component[] { drone } });
        var hold = DockLight(set, DockHold, mast + new Vector3(0f, 10.6f, 0f), SetPalette.Magenta);
        hold.Node.Add(new ActivateOtherObjectOnDisable { targetObjects = new[] { clear.Node } });
        references.Add(new(DockHold, hold.Node));
        references.Add(new(DockClear, clear.Node));
        references.Add(new(PatrolDrone, drone.Node));
    }

    private static SetPiece DockLight(StageSet set, string name, Vector3 at, Color color)
    {
        var light = set.Piece(name, at);
        light.Halo(Vector3.Zero, 9f, color);
        return light;
    }

    /// <summary>A little drone with a lamp under it, waiting on the beacon's pad until it is sent round.</summary>
    private static NodeRoundAnimation AddPatrolDrone(StageSet set, Vector3 beaconPad)
    {
        var route = set.Root.AddChild("DroneRoute");
        var ground = beaconPad.Y;
        var corners = new[]
        {
            new Vector3(-24f, ground + 7f, 38f), new Vector3(14f, ground + 18f, 72f), MoonCrossing,
            new Vector3(46f, ground + 14f, 46f), beaconPad + new Vector3(10f, 12f, -12f),
        };
        var nodes = new Node[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            nodes[i] = route.AddChild("Corner" + i);
            nodes[i].LocalPosition = corners[i];
        }

        // The first corner hangs over the shuttle wherever it is, so the round escorts it out and back.
        if (set.Root.FindDescendant("Shuttle") is { } shuttle)
        {
            nodes[0].Add(new FollowTargetWithAxis { Target = shuttle, AxisY = false });
        }

        var drone = set.Piece(PatrolDrone, beaconPad + new Vector3(6f, 1.2f, -6f));
        drone.Box(Vector3.Zero, new Vector3(1.6f, 0.5f, 1.6f), SetPalette.Hull);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            drone.Solid(SetShapes.Disc, SetShapes.Place(new Vector3(x, 0.3f, z), new Vector3(1.1f, 0.05f, 1.1f)),
                SetPalette.Steel);
        }

        drone.Box(new Vector3(0f, -0.3f, 0f), new Vector3(0.5f, 0.15f, 0.5f), SetPalette.BrightTeal);
        drone.Node.Add(new LensFlareCollider { radius = 3f });
        var round = drone.Node.Add(new NodeRoundAnimation
        {
            targetNodes = nodes,
            velocity = 7f,
            lerpSpeed = 0.8f,
            reachRange = 4f,
        });
        round.Enabled = false;
        return round;
    }

    /// <summary>
    /// Where the news drone hangs over the apron, swaying side to side; the stage hangs the drone itself here, so that
    /// it can turn its lens on the player.
    /// </summary>
    private static void AddNewsDrone(StageSet set, List<BackgroundSceneSettings.ObjectReference> references)
    {
        var drone = set.Root.AddChild(NewsDrone);
        drone.LocalPosition = new Vector3(0f, 13f, 40f);
        drone.Add(new CurveObject { width = 10f });
        references.Add(new(NewsDrone, drone));
    }

    /// <summary>A cargo pod on a tow line behind the low freighter: pulled along, never closer than its line lets it.</summary>
    private static void AddTowedPod(StageSet set)
    {
        if (set.Root.FindDescendant("FreighterLow") is not { } freighter)
        {
            return;
        }

        var pod = set.Piece("TowedPod", freighter.LocalPosition + new Vector3(20f, 0f, 0f));
        pod.Box(Vector3.Zero, new Vector3(4f, 3f, 6f), SetPalette.Violet);
        pod.Box(new Vector3(0f, 1.55f, 0f), new Vector3(0.4f, 0.1f, 0.4f), SetPalette.Amber);
        pod.Node.Add(new EnemyShipEmission { rotationSpeed = new Vector3(0f, 0f, 6f) });
        freighter.Add(new TransformDistanceConstraint { target = pod.Node, limit = 22f });
    }

    /// <summary>Two tints for the sky, both off until the stage switches them on: the boss's rose, the night's own.</summary>
    private static void AddSkyMoods(StageSet set, List<BackgroundSceneSettings.ObjectReference> references)
    {
        var moods = set.Root.AddChild("SkyMoods");
        var boss = moods.AddChild(BossSky);
        boss.Add(new SkyboxTintColor { color = BossTint, alwaysUpdateColor = true }).Enabled = false;
        var night = moods.AddChild(NightSky);
        night.Add(new SkyboxTintColor { color = Color.White, alwaysUpdateColor = true }).Enabled = false;
        references.Add(new(BossSky, boss));
        references.Add(new(NightSky, night));
    }
}
