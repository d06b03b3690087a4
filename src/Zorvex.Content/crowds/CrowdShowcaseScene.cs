/*
 * Builds a self-running rescue stage in which a timed part table takes the place of a stage's
 * music and a scripted director that of its judge. Build binds the table and a clock that walks it
 * on game time, then adds a view, the crowds and the director. From there signals drive
 * everything: the clock announces parts, and the director answers certain measures with chapter
 * ends.
 */
namespace Zorvex.Content;

/// <summary>
/// A rescue on an empty stage: two cages of captives, freed chapter by chapter into a crowd that dances behind
/// the host's place, on a silent 144 beats-a-minute clock. The place to look at crowds on their own.
/// </summary>
public static class CrowdShowcaseScene
{
    public const string Name = "CrowdShowcase";

    /// <summary>
    /// The clock sends these ids as parts begin, and the cage, finale and chapter cues are keyed to
    /// them. In the table each id equals its part's index.
    /// </summary>
    public const int IntroPartId = 0;
    public const int RescuePartId = 1;
    public const int AfterPartId = 2;
    /// <summary>
    /// Part lengths bound the cues set in Build: 7, 8 and 15 must fall within these 16 measures,
    /// and the finale's 12 and 14 within the 24 after them.
    /// </summary>
    public const int RescueMeasures = 16;
    public const int AfterMeasures = 24;

    /// <summary>The measure of the rescue part on which the first cage sinks and the second comes.</summary>
    public const int SecondCageMeasure = 8;

    private static readonly Color Indigo = Color.FromHex(0x161040);
    private static readonly Color Floor = Color.FromHex(0x1C3F5A);

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        var container = scene.Container;
        // Comes first because the clock fires, and the director subscribes to, signals on this
        // bus.
        RhythmSignals.DeclareStageSignals(container.Signals);
        container.Bind(ShowcaseMusic());
        var clockNode = scene.CreateRoot("Clock");
        container.BindWithInterfaces<IBgmPlayer>(clockNode.Add(new CrowdShowcaseClock()));
        container.BindNew<MainMusicInfo>();
        scene.World.RenderSettings.AmbientSky = Color.FromHex(0x4A4F8A);
        scene.World.RenderSettings.AmbientGround = Color.FromHex(0x1A1430);
        AddView(scene);
        StageCrowds.Add(scene, new StageCrowdPlan
        {
            RescuePart = RescuePartId,
            SecondCageMeasure = SecondCageMeasure,
            AfterRescuePart = AfterPartId,
            CrowdPlace = new Vector3(0f, 0f, 2f),
            FirstCagePlace = new Vector3(-4.4f, 0f, 3.5f),
            SecondCagePlace = new Vector3(4.4f, 0f, 3.5f),
            AudiencePlace = new Vector3(0f, 0f, 8.5f),
            FinaleAppear = new MainMusicSignals.BeatComeArg { measure = 12, id = AfterPartId },
            FinaleJoy = new MainMusicSignals.BeatComeArg { measure = 14, id = AfterPartId },
            FinalePlace = new Vector3(0f, 0f, -1.5f),
        });

        // List position becomes the chapter number: measure 7 ends chapter 0 at 0.6, measure 15
        // ends chapter 1 at 0.8. The 7 is one less than SecondCageMeasure, so the first chapter
        // ends before the cages change; move the two together.
        scene.CreateRoot("Director").Add(new CrowdShowcaseDirector
        {
            chapters = new[]
            {
                (new MainMusicSignals.MeasureArg { measure = 7, id = RescuePartId }, 0.6f),
                (new MainMusicSignals.MeasureArg { measure = 15, id = RescuePartId }, 0.8f),
            },
        });
    }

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
                new Music.PartData
                {
                    id = AfterPartId, partType = Music.PartType.Battle, audio = MusicAudio.Steady(144f, AfterMeasures),
                },
            ],
        };
        // The entries above give no startSec, yet the clock compares its time with it to change
        // parts, so this runs before the table is bound.
        music.InitPartData();
        return music;
    }

    private static void AddView(Scene scene)
    {
        var eye = scene.CreateRoot("Viewer");
        eye.LocalPosition = new Vector3(0f, 3.4f, -6.5f);
        // Looks down about 13 degrees, a drop of 2.8 over 12 units of depth.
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
