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
    private static readonly Vector3 Eye = new(0f, 1.4f, -3.7f);

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var world = scene.World;
        var container = scene.Container;
        RhythmSignals.DeclareStageSignals(container.Signals);
        var music = container.Bind(new Music
        {
            parts = [new Music.PartData { id = 1, partType = Music.PartType.Battle, audio = MusicAudio.Steady(MainMusicInfo.baseBpm, Measures) }],
        });
        music.InitPartData();
        container.Bind(new StageDataInstaller.StageRecord(new("looks", 0, default, default,
            new StageDataInstaller.ScoreData(10, 100, [60], 0))));
        container.Bind(new InGamePhysics(container.Signals, world)).Initialize();
        var poses = RhythmAssets.Poses;
        container.Install(new PoseMotionInstaller { stateTable = DancerGraph.StateTable(poses) });
        var clockRoot = scene.CreateRoot("Clock");
        var player = clockRoot.Add(new SilentMusicPlayer { Playing = true });
        container.BindWithInterfaces<IBgmPlayer>(player);
        container.BindNew<MainMusicInfo>();
        var lives = container.BindNew<LifePresenter>();
        var rating = container.BindNew<ViewingRatePresenter>();

        AddRoom(scene);
        var caller = AddDancer(scene, "Caller", Gruum.Build(), new Vector3(-0.75f, 0f, 0.4f), callsToo: true);
        AddDancer(scene, "Backing", BackingDancers.Build(1), new Vector3(0.75f, 0f, 0.4f), callsToo: false);
        AddGlow(caller);

        var hud = scene.CreateRoot("Hud");
        hud.LocalPosition = Eye + new Vector3(0f, 0f, 0.8f);
        var gauge = world.Spawn(LifeLamps.Template, hud);
        gauge.LocalPosition = new Vector3(-0.2f, 0.13f, 0f);
        var digits = world.Spawn(RatingDisplay.Template, hud);
        digits.LocalPosition = new Vector3(0.2f, 0.13f, 0f);

        var secrets = SecretTargets.AddRoot(scene);
        SecretTargets.AddSuccessAudio(scene);
        var target = SecretTargets.AddTarget(secrets, "Secret", Eye + new Vector3(0.3f, -0.16f, 1.1f), default);
        target.triggerType = SecretInstructionObject.TriggerType.Timeline;
        var hand = AddStandInHand(scene);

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
        var animator = root.Add(new Animator { Controller = DancerGraph.Create(build.Skeleton, RhythmAssets.Poses) });
        root.Add(new PosingAnimation { animator = animator, doEnemyPose = callsToo, mirror = true });
        return rig;
    }

    /// <summary>The caller's skin and top glow in the rim's colour on every pose call.</summary>
    private static void AddGlow(FigureRig caller)
    {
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
