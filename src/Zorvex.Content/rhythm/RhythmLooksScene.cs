/*
 * Builds a self-running showcase in which one beat clock drives everything. Build fills the
 * container with signals, music, pose table, clock and presenters, then adds the room, two
 * dancers, head-up displays, sung lines and a secret target. Last comes the director, which is
 * handed the gauge, digits, presenters, target root and hand, and moves them on each measure's
 * first beat. The call sign and sung lines run beside it from lists of measures fixed at build
 * time, so their timing must be kept in step with the director's by hand.
 */
namespace Zorvex.Content;

/// <summary>
/// The rhythm's presentation on its own, on a silent beat clock at the show's tempo: a Gruum caller strikes every
/// motion of the pose table in turn and glows on each call, a backing dancer answers a measure later, the life
/// lamps and the rating move through their states, and a stand-in hand finds a secret target again and again.
/// </summary>
public static class RhythmLooksScene
{
    public const string Name = "RhythmLooks";

    /// <summary>Measures of the one steady part: about eleven minutes before the clock stops.</summary>
    public const int Measures = 400;

    private static readonly Color Background = Color.FromHex(0x0E0A2E);
    private static readonly Color Floor = Color.FromHex(0x1A1650);
    /// <summary>
    /// Where the camera stands, and also the origin for the head-up displays, the secret target and
    /// the hand's rest, so moving it carries them all along. Their offsets run along the world's
    /// axes and ignore the camera's tilt.
    /// </summary>
    private static readonly Vector3 Eye = new(0f, 1.4f, -3.7f);

    /// <summary>The scene's own sung lines, in Japanese and English.</summary>
    public static readonly KaraokeTextScriptableObject Lyrics = new()
    {
        textData =
        [
            new("looks_a", "ほしを おどれ", "dance the stars"),
            new("looks_b", "ひかりを うけて", "catch the light"),
        ],
    };

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    /// <summary>A line every eight measures, from <paramref name="firstMeasure"/> on, wiped over two measures.</summary>
    private static MusicTriggeredKaraokeSubtitle.SubtitleData[] Sung(MusicTriggeredKaraokeSubtitle.TextType type,
        int firstMeasure)
    {
        // The two kinds take turns: the world line of measure 1 wipes through measures 1 and 2,
        // the head-up line follows at 3, and the next world line comes at 9. From 1 the last start
        // is 393, which gives 50 lines.
        var lines = new List<MusicTriggeredKaraokeSubtitle.SubtitleData>();
        for (var measure = firstMeasure; measure < Measures; measure += 8)
        {
            // The part id must be that of the one part bound in Build, and the text key one of
            // those in Lyrics. The duration is in seconds, hence eight beats times the length of a
            // beat.
            lines.Add(new()
            {
                measure = measure,
                beat = 0,
                partId = 1,
                duration = 8 * MotionClips.SecondsPerBeat,
                textKey = type == MusicTriggeredKaraokeSubtitle.TextType.Hud ? "looks_b" : "looks_a",
                color = type == MusicTriggeredKaraokeSubtitle.TextType.Hud ? RhythmLook.SecretTeal : RhythmLook.Amber,
            });
        }

        return lines.ToArray();
    }

    /// <summary>A sign over the caller lit on the heard beat of each call, for two seconds.</summary>
    private static void AddCallSign(Scene scene, Node caller)
    {
        // A root of its own and not a child of the caller, so the half turn that makes the dancer
        // face the viewer does not turn the text away.
        var sign = scene.CreateRoot("CallSign");
        sign.LocalPosition = caller.Position + new Vector3(0f, 1.65f, 0f);
        sign.Add(new WorldText
        {
            Font = CoreFonts.BuiltIn,
            Text = "CALL!",
            BoxSize = new Vector2(1f, 0.2f),
            Settings = new TextSettings { Size = 0.14f, Align = TextAlign.Center, Color = RhythmLook.Magenta },
        });
        sign.SetActive(false);
        // Even measures only, 0 to 398, which are the ones where the director fires its call;
        // changing the rhythm there means changing this step too. All 200 clips share the one
        // sign.
        var clips = new List<MusicTriggeredObject.ClipData>();
        for (var measure = 0; measure < Measures; measure += 2)
        {
            clips.Add(new() { measure = measure, beat = 0, partId = 1, obj = sign });
        }

        // The trigger sits on its own root because the sign itself starts inactive.
        scene.CreateRoot("CallLights").Add(new MusicTriggeredObject { clips = clips.ToArray() });
    }

    /// <summary>
    /// Bindings come before the nodes whose components rely on them, and the director comes last
    /// because it needs objects made by nearly every earlier step.
    /// </summary>
    private static void Build(Scene scene)
    {
        var world = scene.World;
        FrontFonts.Ensure(world);
        var container = scene.Container;
        RhythmSignals.DeclareStageSignals(container.Signals);
        container.Signals.Declare<SubtitleSignals.RequestKaraoke>();
        // A single part whose id, 1, is repeated in the sung lines and the sign's clips. Its
        // length is Measures, the same bound their loops stop at.
        var music = container.Bind(new Music
        {
            parts = [new Music.PartData { id = 1, partType = Music.PartType.Battle, audio = MusicAudio.Steady(MainMusicInfo.baseBpm, Measures) }],
        });
        music.InitPartData();
        container.Bind(new StageDataInstaller.StageRecord(new("looks", 0, default, default,
            new StageDataInstaller.ScoreData(10, 100, [60], 0))));
        container.Bind(new InGamePhysics(container.Signals, world)).Initialize();
        // The state table, the director's motions and the dancers' graphs in AddDancer all come
        // from this loader. Keep them on one table, so that a motion called has its state in the
        // graph.
        var poses = StageFiles.LoadPoses();
        container.Install(new PoseMotionInstaller { stateTable = DancerGraph.StateTable(poses) });
        var clockRoot = scene.CreateRoot("Clock");
        var player = clockRoot.Add(new SilentMusicPlayer { Playing = true });
        // The clock is a component already living on a node, so the container is given this
        // instance instead of making one.
        container.BindWithInterfaces<IBgmPlayer>(player);
        container.BindNew<MainMusicInfo>();
        var lives = container.BindNew<LifePresenter>();
        var rating = container.BindNew<ViewingRatePresenter>();

        AddRoom(scene);
        // Only the caller poses on the call; the backing dancer waits for the answer signal a
        // measure later.
        var caller = AddDancer(scene, "Caller", Roster.Gruum.Build(), new Vector3(-0.75f, 0f, 0.4f), callsToo: true);
        AddDancer(scene, "Backing", BackingDancers.Build(1), new Vector3(0.75f, 0f, 0.4f), callsToo: false);
        AddGlow(caller);

        var hud = scene.CreateRoot("Hud");
        // Lands at (0, 1.4, -2.9), 0.8 m ahead of the eye. The gauge, digits and head-up text
        // below are placed relative to it.
        hud.LocalPosition = Eye + new Vector3(0f, 0f, 0.8f);
        var gauge = world.Spawn(LifeLamps.Template, hud);
        gauge.LocalPosition = new Vector3(-0.2f, 0.13f, 0f);
        var digits = world.Spawn(RatingDisplay.Template, hud);
        digits.LocalPosition = new Vector3(0.2f, 0.13f, 0f);

        var sung = scene.CreateRoot("Karaoke");
        sung.LocalPosition = new Vector3(0f, 0.3f, -0.9f);
        KaraokeLine.Add(sung, Lyrics, Sung(MusicTriggeredKaraokeSubtitle.TextType.WorldSpaceFixed, 1));
        // The argument to Sung picks only the key and colour. The component's own type has to be
        // set as well, and after Add, which takes no type.
        KaraokeLine.Add(sung, Lyrics, Sung(MusicTriggeredKaraokeSubtitle.TextType.Hud, 3)).textType =
            MusicTriggeredKaraokeSubtitle.TextType.Hud;
        KaraokeLine.AddHud(hud).Node.LocalPosition = new Vector3(0f, -0.2f, 0f);
        AddCallSign(scene, caller.Root);

        var secrets = SecretTargets.AddRoot(scene);
        SecretTargets.AddSuccessAudio(scene);
        // At (0.3, 1.24, -2.6), about 0.34 m from the hand's rest at (0.5, 0.98, -2.7). The
        // director finds this target when it starts and puts each successor in the same place.
        var target = SecretTargets.AddTarget(secrets, "Secret", Eye + new Vector3(0.3f, -0.16f, 1.1f), default);
        target.triggerType = SecretInstructionObject.TriggerType.Timeline;
        var hand = AddStandInHand(scene);

        // Both displays are looked up on the spawned roots, where their templates add them. The
        // motions keep the table's order and start over after the last, one every two measures.
        scene.CreateRoot("Director").Add(new RhythmLooksDirector
        {
            motions = poses.motions.Select(m => m.motion).ToArray(),
            lifeGauge = gauge.GetComponent<LifeUI>()!,
            ratingDisplay = digits.GetComponent<ViewingRateUI>()!,
            lifePresenter = lives,
            ratingPresenter = rating,
            secretRoot = secrets,
            hand = hand,
            handRest = Eye + new Vector3(0.5f, -0.42f, 1f),
        });
    }

    private static void AddRoom(Scene scene)
    {
        var eye = scene.CreateRoot("Eye");
        eye.LocalPosition = Eye;
        eye.LocalEulerAngles = new Vector3(4f, 0f, 0f);
        eye.Add(new Camera
        {
            IsMain = true,
            FieldOfView = 40f,
            Clear = CameraClear.SolidColor,
            ClearColor = Background,
        });
        scene.World.RenderSettings.AmbientSky = Color.FromHex(0x3A3F7A);
        scene.World.RenderSettings.AmbientGround = Color.FromHex(0x140E26);
        var key = scene.CreateRoot("KeyLight");
        key.LocalEulerAngles = new Vector3(35f, 20f, 0f);
        key.Add(new Light { Color = Color.FromHex(0xFFE2C0), Intensity = 1.1f });
        var floor = scene.CreateRoot("Floor");
        // Half the disc's 0.1 m thickness below zero, so that its top is level with the dancers'
        // feet at y = 0.
        floor.LocalPosition = new Vector3(0f, -0.05f, 0.6f);
        floor.Add(new MeshRenderer
        {
            Mesh = Primitives.Cylinder(2.4f, 0.1f, 48),
            Material = new Material(CastMaterials.CelShader, "looks floor") { Color = Floor },
        });
    }

    /// <summary>A figure facing the viewer on the dancers' graph; mirrored, so its arms go the player's way.</summary>
    private static FigureRig AddDancer(Scene scene, string name, FigureBuild build, Vector3 position, bool callsToo)
    {
        var root = scene.CreateRoot(name);
        root.LocalPosition = position;
        root.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var rig = FigureRig.Spawn(root, build);
        var animator = root.Add(new Animator { Controller = DancerGraph.Create(build.Skeleton, StageFiles.LoadPoses()) });
        root.Add(new PosingAnimation { animator = animator, doEnemyPose = callsToo, mirror = true });
        return rig;
    }

    /// <summary>The caller's skin and top glow in the rim's colour on every pose call.</summary>
    private static void AddGlow(FigureRig caller)
    {
        // Indexed by figure slot, so the renderer's materials must stay in the order of that enum.
        var materials = caller.Renderer.Materials;
        caller.Root.Add(new InstructionPoseFlashMaterialEffect
        {
            param = 3f,
            materialSettings =
            [
                new() { baseMaterial = materials[(int)FigureSlot.Skin], targetRenderers = [caller.Renderer] },
                new() { baseMaterial = materials[(int)FigureSlot.Top], targetRenderers = [caller.Renderer] },
            ],
        });
    }

    private static Node AddStandInHand(Scene scene)
    {
        var hand = scene.CreateRoot("StandInHand");
        // The layer and collider are what let a target notice the hand. The visible sphere takes
        // the collider's radius, so the touch happens where it is seen.
        hand.Layer = DeviceLayers.HandR;
        hand.Add(new SphereCollider { Radius = PlayerAvatar.HandColliderRadius });
        hand.Add(new MeshRenderer
        {
            Mesh = Primitives.Sphere(PlayerAvatar.HandColliderRadius),
            Material = new Material(CastMaterials.CelShader, "stand-in hand") { Color = RhythmLook.Amber },
        });
        return hand;
    }
}
