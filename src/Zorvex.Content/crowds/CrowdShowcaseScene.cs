namespace Zorvex.Content;

/// <summary>
/// A rescue on an empty stage: two cages of captives, freed chapter by chapter into a crowd that dances behind
/// the host's place, on a silent 144 beats-a-minute clock. The place to look at crowds on their own.
/// </summary>
public static class CrowdShowcaseScene
{
    public const string Name = "CrowdShowcase";

    public const int IntroPartId = 0;
    public const int RescuePartId = 1;
    public const int RescueMeasures = 40;

    private static readonly Color Indigo = Color.FromHex(0x161040);
    private static readonly Color Floor = Color.FromHex(0x1C3F5A);

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        var container = scene.Container;
        RhythmSignals.DeclareStageSignals(container.Signals);
        container.Bind(ShowcaseMusic());
        var clockNode = scene.CreateRoot("Clock");
        container.BindWithInterfaces<IBgmPlayer>(clockNode.Add(new CrowdShowcaseClock()));
        container.BindNew<MainMusicInfo>();
        scene.World.RenderSettings.AmbientSky = Color.FromHex(0x4A4F8A);
        scene.World.RenderSettings.AmbientGround = Color.FromHex(0x1A1430);
        AddView(scene);
        CrowdTemplates.AddCrowdServices(scene);

        var stage = scene.CreateRoot("Stage");
        var crowdSpot = stage.AddChild("Crowd");
        crowdSpot.LocalPosition = new Vector3(0f, 0f, 2f);
        crowdSpot.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var crowd = CrowdTemplates.AddBackingCrowd(crowdSpot, standCount: 18);
        foreach (var (x, seed) in new[] { (-4.4f, 1), (4.4f, 2) })
        {
            var spot = stage.AddChild("Cage" + seed);
            spot.LocalPosition = new Vector3(x, 0f, 3.5f);
            CrowdTemplates.AddRescueCage(spot, crowd, new RescueCageSettings
            {
                Captives = 4,
                RescuePartIds = new[] { RescuePartId },
                Seed = seed,
                Refill = new[] { Beat(9), Beat(17) },
                Clearance = new[] { new MainMusicSignals.MeasureArg { measure = 30, id = RescuePartId } },
            });
        }

        var audience = stage.AddChild("Audience");
        audience.LocalPosition = new Vector3(0f, 0f, 8.5f);
        audience.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        CrowdSpectators.Add(audience, AudienceSpots(), seed: 5);

        scene.CreateRoot("Director").Add(new CrowdShowcaseDirector
        {
            chapters = new[]
            {
                (new MainMusicSignals.MeasureArg { measure = 6, id = RescuePartId }, 0.5f),
                (new MainMusicSignals.MeasureArg { measure = 14, id = RescuePartId }, 0.75f),
                (new MainMusicSignals.MeasureArg { measure = 22, id = RescuePartId }, 1f),
            },
        });
    }

    /// <summary>Three staggered rows of eight, a metre apart.</summary>
    private static Vector3[] AudienceSpots() => Enumerable.Range(0, 24)
        .Select(i => new Vector3(((i % 8) - 3.5f + ((i / 8) % 2 * 0.5f)) * 1.1f, 0f, (i / 8) * 1.1f))
        .ToArray();

    private static MainMusicSignals.BeatComeArg Beat(int measure) => new() { measure = measure, id = RescuePartId };

    private static Music ShowcaseMusic()
    {
        var music = new Music
        {
            parts =
            [
                new Music.PartData
                {
                    id = IntroPartId, partType = Music.PartType.PrepareBattle, audio = MusicAudio.Steady(144f, 2),
                },
                new Music.PartData
                {
                    id = RescuePartId, partType = Music.PartType.Battle, audio = MusicAudio.Steady(144f, RescueMeasures),
                },
            ],
        };
        music.InitPartData();
        return music;
    }

    private static void AddView(Scene scene)
    {
        var eye = scene.CreateRoot("Viewer");
        eye.LocalPosition = new Vector3(0f, 3.4f, -6.5f);
        eye.LookAt(new Vector3(0f, 0.6f, 5.5f));
        eye.Add(new Camera { IsMain = true, FieldOfView = 50f, Clear = CameraClear.SolidColor, ClearColor = Indigo });
        var key = scene.CreateRoot("KeyLight");
        key.LocalEulerAngles = new Vector3(40f, 30f, 0f);
        key.Add(new Light { Color = Color.FromHex(0xFFE2C0), Intensity = 1.1f });
        var floor = scene.CreateRoot("Floor");
        floor.Add(new MeshRenderer
        {
            Mesh = Primitives.Plane(24f, 4),
            Material = new Material(CastMaterials.CelShader, "crowd-floor") { Color = Floor },
        });
    }
}
