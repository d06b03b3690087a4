namespace Zorvex.Content;

/// <summary>
/// The broadcast deck under the space port's sky: the floor the show stands on, its lights, and the viewing
/// show's three stand points with their probes.
/// </summary>
public static class Report01Deck
{
    public const string StandPointRoot = "ROOT";

    /// <summary>The viewing show's places: the player's own, and two from behind on either side, metres and degrees.</summary>
    private static readonly (Vector3 Position, float Yaw)[] StandPoints =
    {
        (Vector3.Zero, 0f), (new Vector3(-3.5f, 0f, -2.5f), 25f), (new Vector3(3.5f, 0f, -2.5f), -25f),
    };

    public static void Build(Scene scene)
    {
        var deck = scene.CreateRoot("Deck");
        deck.LocalPosition = new Vector3(0f, -0.1f, 4f);
        deck.Add(new MeshRenderer
        {
            Mesh = Primitives.Box(new Vector3(18f, 0.2f, 20f)),
            Material = new Material(CastMaterials.CelShader, "deck") { Color = Color.FromHex(0x23305A) },
        });
        var sun = scene.CreateRoot("KeyLight");
        sun.LocalEulerAngles = new Vector3(40f, 20f, 0f);
        var light = sun.Add(new Light { Color = Color.FromHex(0xFFE2C0), Intensity = 1.1f });
        var points = AddStandPoints(scene);
        scene.CreateRoot("Background").Add(new BackgroundSceneSettings
        {
            directionalLight = light,
            objectReferences = new BackgroundSceneSettings.ObjectReference[] { new(StandPointRoot, points.Node) },
        });
        AddProbes(scene);
    }

    private static ViewingShowStandPoint AddStandPoints(Scene scene)
    {
        var root = scene.CreateRoot(StandPointRoot);
        var nodes = new Node[StandPoints.Length];
        for (var i = 0; i < StandPoints.Length; i++)
        {
            nodes[i] = root.AddChild("StandPoint_" + i);
            nodes[i].LocalPosition = StandPoints[i].Position;
            nodes[i].LocalEulerAngles = new Vector3(0f, StandPoints[i].Yaw, 0f);
        }

        return root.Add(new ViewingShowStandPoint { Points = nodes });
    }

    /// <summary>Five probe slots: two for the seats, three for the viewing points.</summary>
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
