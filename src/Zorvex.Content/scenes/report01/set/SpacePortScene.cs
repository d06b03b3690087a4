namespace Zorvex.Content;

/// <summary>
/// Report 1's background: a space port at night seen from the broadcast deck. The deck and its lamps in front;
/// pads, hangars, the control tower, a gantry, signs and the Gruum's glowing beacon in the middle; a city
/// skyline in the fog behind; ships crossing the sky, a shuttle landing, searchlights sweeping, and lamps that
/// flash with the music. The cast's space straight ahead of the player is kept clear.
/// </summary>
public static class SpacePortScene
{
    /// <summary>Metres: the port's ground lies this far below the deck.</summary>
    private const float Ground = -5f;

    private const float DeckHalfWidth = 9f;
    private const float DeckBack = -6f;
    private const float DeckFront = 10f;

    /// <summary>Left of the middle, far out: the beacon hangs high over it, above the gap between host and caller.</summary>
    private static readonly Vector3 BeaconPad = new(-45f, Ground, 140f);

    /// <summary>Metres the beacon hangs above its pad.</summary>
    private const float BeaconHover = 44f;

    private static readonly Vector3 GantryFoot = new(14f, Ground, 72f);
    private const float GantrySpan = 24f;
    private const float GantryHeight = 14f;

    /// <summary>Viewing-show spots: the player's own, and two from behind on either side.</summary>
    private static readonly (Vector3 Position, float Yaw)[] StandPoints =
    {
        (Vector3.Zero, 0f), (new Vector3(-3.5f, 0f, -2.5f), 25f), (new Vector3(3.5f, 0f, -2.5f), -25f),
    };

    public static StageSet Build(Scene scene)
    {
        var set = new StageSet(scene, "SpacePort");
        var light = PortSky.AddPortSky(set);
        PortClouds.AddPortClouds(set);
        AddForeground(set);
        AddMiddle(set, out var beacon);
        AddSkyline(set);
        AddTraffic(set);
        var dressing = PortDressing.Add(set, Ground, BeaconPad);
        var effects = PortEffects.Add(set, Ground, GantryFoot, GantrySpan, GantryHeight);
        set.Finish();
        set.Root.Add(new BackgroundSceneSettings
        {
            directionalLight = light,
            objectReferences =
            [
                new(SpacePortKeys.Root, AddStandPoints(scene)),
                new(SpacePortKeys.GruumBeacon, beacon),
                new(SpacePortKeys.LightShow, set.Lights.Node),
                new(SpacePortKeys.Deck, set.Root),
                new(SpacePortKeys.MoonFlare, set.Root.FindDescendant(MoonFlare.NodeName)!),
                .. dressing,
                .. effects,
            ],
        });
        AddProbes(scene);
        return set;
    }

    private static void AddForeground(StageSet set)
    {
        Deck.AddDeck(set, DeckHalfWidth, DeckBack, DeckFront);
        Deck.AddSupports(set, DeckHalfWidth, DeckBack, DeckFront, Ground);
        BroadcastBooth.AddBroadcastBooth(set, new Vector3(0f, 0f, DeckBack - 0.5f), width: 10f, height: 4.5f);
        Deck.AddStandRing(set, Vector3.Zero, 0.7f, SetPalette.Teal);
        Deck.AddTurnRing(set, SpacePortLayout.Caller, 0.9f, segments: 28);
        LightingTruss.AddLightingTruss(set, z: 9f, halfSpan: DeckHalfWidth - 0.4f, height: 6.5f, lamps: 8);
        SpeakerStack.AddSpeakerStack(set, new Vector3(-DeckHalfWidth + 1.2f, 0f, 8f), cabinets: 2, yaw: -25f);
        SpeakerStack.AddSpeakerStack(set, new Vector3(DeckHalfWidth - 1.2f, 0f, 8f), cabinets: 2, yaw: 25f);
        for (var i = 0; i < 3; i++)
        {
            var z = 1f + (i * 5f);
            var cue = i % 2 == 0 ? LampCue.EveryBeat : LampCue.Backbeat;
            LampPost.AddLampPost(set, new Vector3(-DeckHalfWidth + 0.6f, 0f, z), 3.2f, cue, SetPalette.Amber, armYaw: 90f);
            LampPost.AddLampPost(set, new Vector3(DeckHalfWidth - 0.6f, 0f, z), 3.2f, cue, SetPalette.Amber, armYaw: -90f);
        }
    }

    private static void AddMiddle(StageSet set, out Node beacon)
    {
        Apron.AddApron(set, Ground, -300f, 320f, 300f);
        LandingPad.AddLandingPad(set, new Vector3(-24f, Ground, 38f), 8f);
        LandingPad.AddLandingPad(set, new Vector3(14f, Ground, 72f), 9f);
        LandingPad.AddLandingPad(set, BeaconPad, 12f);
        Gantry.AddGantry(set, GantryFoot, GantrySpan, GantryHeight);
        ControlTower.AddControlTower(set, new Vector3(36f, Ground, 46f), height: 26f);
        Hangar.AddHangar(set, new Vector3(-58f, Ground, 72f), width: 40f, depth: 30f, height: 22f, yaw: -22f);
        Hangar.AddHangar(set, new Vector3(64f, Ground, 92f), width: 36f, depth: 28f, height: 20f, yaw: 22f);
        NeonSign.AddNeonSign(set, new Vector3(-30f, Ground, 100f), "ZORVEX", cell: 1.5f, lift: 11f, LampCue.EveryBeat,
            SetPalette.Amber);
        NeonSign.AddNeonSign(set, new Vector3(-58f, Ground + 22f, 80f), "PORT 7", cell: 1.1f, lift: 0.6f, LampCue.Backbeat,
            SetPalette.BrightTeal);
        beacon = GruumBeacon.AddGruumBeacon(set, BeaconPad, size: 13f, hover: BeaconHover);
        CargoYard.AddContainerStack(set, new Vector3(-36f, Ground, 28f), rows: 5, tiers: 3, yaw: 80f);
        CargoYard.AddContainerStack(set, new Vector3(30f, Ground, 22f), rows: 4, tiers: 2, yaw: -75f);
        CargoYard.AddContainerStack(set, new Vector3(-48f, Ground, 118f), rows: 6, tiers: 3, yaw: 95f);
        CargoYard.AddTug(set, "TugLeft", new Vector3(-12f, Ground, 24f), new Vector3(-12f, Ground, 96f), startSeconds: 0f);
        CargoYard.AddTug(set, "TugRight", new Vector3(22f, Ground, 104f), new Vector3(24f, Ground, 30f), startSeconds: 9f);
        Searchlights.AddSearchlights(set, new[]
        {
            new Vector3(-80f, Ground, 150f), new Vector3(-34f, Ground, 150f), new Vector3(28f, Ground, 150f),
            new Vector3(84f, Ground, 150f),
        }, length: 120f, SetPalette.WarmWhite);
    }

    private static void AddSkyline(StageSet set)
    {
        Skyline.AddSkyline(set, towers: 44, distance: 190f, fromDegrees: -80f, toDegrees: 80f, ground: Ground);

        // Thinner all the way round, for whoever looks about or watches from another stand point.
        Skyline.AddSkyline(set, towers: 36, distance: 230f, fromDegrees: 80f, toDegrees: 280f, ground: Ground);
    }

    private static void AddTraffic(StageSet set)
    {
        Ships.AddFreighter(set, "FreighterHigh", length: 36f, speed: 18f, startSeconds: 0f,
            new RouteMover.Stop(new Vector3(-420f, 70f, 230f), ease: false),
            new RouteMover.Stop(new Vector3(420f, 80f, 230f), ease: false),
            new RouteMover.Stop(new Vector3(420f, 80f, 520f), ease: false),
            new RouteMover.Stop(new Vector3(-420f, 70f, 520f), ease: false));
        Ships.AddFreighter(set, "FreighterLow", length: 24f, speed: 14f, startSeconds: 20f,
            new RouteMover.Stop(new Vector3(300f, 42f, 150f), ease: false),
            new RouteMover.Stop(new Vector3(-300f, 36f, 170f), ease: false),
            new RouteMover.Stop(new Vector3(-300f, 36f, 480f), ease: false),
            new RouteMover.Stop(new Vector3(300f, 42f, 480f), ease: false));
        Ships.AddShuttle(set, "Shuttle", new Vector3(-24f, Ground + 0.6f, 38f), new Vector3(-140f, Ground, 220f),
            startSeconds: 3f);
    }

    private static Node AddStandPoints(Scene scene)
    {
        var root = scene.CreateRoot(SpacePortKeys.Root);
        var points = new Node[StandPoints.Length];
        for (var i = 0; i < StandPoints.Length; i++)
        {
            points[i] = root.AddChild(SpacePortKeys.StandPoints[i]);
            points[i].LocalPosition = StandPoints[i].Position;
            points[i].LocalEulerAngles = new Vector3(0f, StandPoints[i].Yaw, 0f);
        }

        root.Add(new ViewingShowStandPoint { Points = points });
        return root;
    }

    /// <summary>Five probe slots, two for the seats and three for the viewing points; nothing to reflect yet.</summary>
    private static void AddProbes(Scene scene)
    {
        var root = scene.CreateRoot("ReflectionProbes");
        var probes = new Node[5];
        for (var i = 0; i < probes.Length; i++)
        {
            probes[i] = root.AddChild("Probe_" + i);
            probes[i].SetActive(i == 0);
        }

        root.Add(new ReflectionProbeSelector { probes = probes });
    }
}
