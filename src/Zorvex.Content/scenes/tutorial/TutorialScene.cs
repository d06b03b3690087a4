/*
 * Registers and builds the studio tutorial as a tree of nodes in one scene. Build installs the
 * container's settings first, then makes the music, judge, host, lessons, mirror, monitor and
 * timelines, and last writes the finished pieces into the fields of one TutorialSceneController.
 * The private helpers make the larger branches; the music and the judge are also bound in the
 * scene's container. Seat lists share one order, so an index means the same seat in the gaze
 * points, the teleport spots and the mirror avatars.
 */
namespace Zorvex.Content;

/// <summary>
/// The scripted tutorial in the studio. Every root is switched on (calibration holds them off until it hands
/// over), so what starts hidden is a child: the judge, the mirror, the enemies, the monitor.
/// </summary>
public static class TutorialScene
{
    /// <summary>Where the mirror stands once up, and how it is turned to face the player, metres and degrees.</summary>
    private static readonly Vector3 MirrorSpot = new(-1.1f, -1f, 1.75f);
    /// <summary>
    /// Follows from MirrorSpot: the mirror is 1.1 m to the left and 1.75 m ahead of the first seat,
    /// and atan(1.1 / 1.75) is about 32 degrees. If the spot moves, work the angle out again.
    /// </summary>
    private const float MirrorYaw = -32f;
    private static readonly Vector2 MirrorSize = new(0.95f, 1.75f);

    /// <summary>Metres to the pause menu: nearer than the mirror and the monitor, so neither cuts into it.</summary>
    private const float StudioMenuDistance = 1.2f;

    private static readonly Vector3 MonitorSpot = new(1.5f, 1.7f, 2.1f);
    /// <summary>
    /// Positive because the monitor stands on the right; atan(1.5 / 2.1) is about 35.5 degrees, so
    /// 34 turns it almost squarely to the first seat.
    /// </summary>
    private const float MonitorYaw = 34f;

    /// <summary>Head height of a standing player at each seat, for the host's gaze; and where their feet are.</summary>
    private static readonly Vector3[] SeatSpots = { new(0f, 1.62f, 0f), new(1.2f, 1.62f, 0f) };

    public static void Register(SceneManager scenes) => scenes.Register(SceneAlias.TUTORIAL, Build);

    public static void Build(Scene scene)
    {
        scene.Container.Install(new IntroductionInstaller { world = scene.World });
        scene.Container.Install(new TutorialInstructionInstaller { tutorialInstruction = TutorialLessons.Posing() });
        Ui.InstallMessages(scene);
        // Without a pose table only this installer is left out; the rest of the scene is still
        // built.
        if (TutorialPoses.Load() is { } poses)
        {
            scene.Container.Install(new PoseSettingsInstaller { poseSettings = poses });
        }

        var bgm = AddMusic(scene);
        var networking = scene.Container.Bind(scene.CreateRoot("Networking").Add(new IntroductionSceneNetworking()));
        _ = networking;
        var judge = AddJudge(scene);
        // The driver is made this early because the host's builder takes it as an argument. Its
        // own references are assigned at the end of Build, so the steps in between must not count
        // on them.
        var driverRoot = scene.CreateRoot("TutorialSceneController");
        driverRoot.Add(new InGameSceneLoader());
        var driver = driverRoot.Add(new TutorialSceneController());
        var seats = Locators(scene, "GuideLookAt", SeatSpots);
        var guide = TutorialGuide.Add(scene, driver, seats);
        var voice = TutorialAudio.Source(driverRoot, "GuideVoice", null, AudioMixer.VoiceGroup);
        TutorialSubtitles.Add(scene, driverRoot);
        // Has to come before TutorialPause.Add, which searches below driverRoot for this component
        // and adds one of its own only when it finds none.
        driverRoot.AddChild("AudioEvents").Add(new InGameAudioEventManager());
        var lessons = driverRoot.AddChild("Lessons");
        var posing = lessons.Add(new DanceTutorialController { poseTutorialBpm = TutorialBgm.mainBpm });
        var rhythm = lessons.Add(new RhythmTutorialController { instructions = TutorialLessons.Rhythm() });
        var beam = lessons.Add(new BeamTutorialController());
        AddAudios(driverRoot, guide.LipSync);
        var mirror = AddMirror(scene);
        var monitor = TutorialMonitorPanel.Add(scene.CreateRoot("MonitorRoot"), MonitorSpot,
            new Vector3(-4f, MonitorYaw, 0f), 1.4f);
        var fader = FrontScenes.Fader(scene);
        var transition = scene.CreateRoot("TitleTransition").Add(new TutorialToTitleTransitionController { fader = fader });
        TutorialPause.Add(scene, driverRoot, fader, StudioMenuDistance);
        var sounds = scene.CreateRoot("Sounds");
        // The timelines get the mirror's X and Z at floor height, whereas MirrorSpot itself
        // carries the Y of -1 at which the mirror waits.
        var shows = TutorialTimelines.Add(scene, MirrorSpot with { Y = 0f }, TutorialStudioScene.GuideStagePosition);
        driver.titleTransitionController = transition;
        driver.poseCheckController = judge;
        driver.mirror = mirror;
        driver.monitor = monitor;
        driver.bgm = bgm;
        driver.alermAudio = TutorialAudio.Source(sounds, "Alarm", TutorialAudio.Sfx("tut_alarm"), AudioMixer.SoundGroup);
        driver.voiceAudio = voice;
        driver.mirrorUpAudio = TutorialAudio.Source(sounds, "MirrorUp", TutorialAudio.Sfx("tut_mirror"),
            AudioMixer.SoundGroup);
        driver.mirrorDownAudio = TutorialAudio.Source(sounds, "MirrorDown", TutorialAudio.Sfx("tut_mirror"),
            AudioMixer.SoundGroup);
        driver.lipSync = guide.LipSync;
        driver.guideFitterFallbackOffset = TutorialGuide.HipsAbovePad;
        driver.guideLookAtLocators = seats.ToList();
        driver.guideTeleportEffectOffset = new Vector3(0f, 0.9f, 0f);
        driver.teleportEffect = TutorialLook.Sparks("TeleportEffect", TutorialLook.Teal, 0.45f, 180f);
        // The same seats in the same order as the gaze points, lowered from 1.62 m to 0.9 m, the
        // height the host's own effect offset uses.
        driver.teleportEffectLocators = Locators(scene, "TeleportSpots",
            SeatSpots.Select(spot => spot with { Y = 0.9f }).ToArray()).ToList();
        driver.timelineIntro = shows.Intro;
        driver.timelineEnd = shows.End;
        driver.timelineGuideAppear = shows.GuideAppear;
        driver.fader = fader;
        driver.guideAimTargetController = guide.Aim;
        driver.tutorialController = posing;
        driver.rhythmTutorialController = rhythm;
        driver.beamTutorialController = beam;
        driver.guideVoiceTemplate = TutorialVoices.GuideTemplate;
    }

    /// <summary>
    /// The first call to TutorialMusic.Clip waits until the music parts have loaded, so building
    /// can block here. A missing part gives a null clip and a world without a mixer a null output
    /// group; the node and its TutorialBgm are made all the same.
    /// </summary>
    private static TutorialBgm AddMusic(Scene scene)
    {
        var node = scene.CreateRoot("TutorialBgm");
        node.Add(new AudioSource
        {
            Clip = TutorialMusic.Clip(),
            PlayOnAwake = false,
            OutputGroup = scene.World.Container.TryResolve<AudioMixer>()?.FindGroup(AudioMixer.BgmGroup),
        });
        return scene.Container.Bind(node.Add(new TutorialBgm()));
    }

    private static InstructionPoseCheckController AddJudge(Scene scene)
    {
        var node = scene.CreateRoot("JudgeRoot").AddChild("Judge");
        // Switched off before its components are added, and on a child, because the root above it
        // is switched on when calibration hands over.
        node.SetActive(false);
        var tracking = DeviceConfig.Tracking;
        // False for the three gamepad kinds listed and true for everything else: GamePadMotion
        // gives false. A new gamepad kind must be added to the pattern, or it counts as VR.
        node.Add(new ConditionCheckerFactory
        {
            vrEnabled = tracking is not (Config.TrackingType.GamePad or Config.TrackingType.GamePadTracking
                or Config.TrackingType.GamePadMotion),
        });
        return scene.Container.Bind(node.Add(new InstructionPoseCheckController()));
    }

    private static void AddAudios(Node driverRoot, LipSync lipSync)
    {
        var node = driverRoot.AddChild("TutorialAudios");
        // ToList runs the query once, so four sources exist, index 0 with tut_chime_1 and index 3
        // with tut_chime_4. Left lazy, it would create new sources each time it was enumerated.
        var chimes = Enumerable.Range(1, 4)
            .Select(i => TutorialAudio.Source(node, $"Chime{i}", TutorialAudio.Sfx($"tut_chime_{i}"), AudioMixer.SoundGroup))
            .ToList();
        node.Add(new TutorialAudios
        {
            lipSync = lipSync,
            tutorialBeginAudio = TutorialAudio.Source(node, "Begin", TutorialAudio.Sfx("tut_begin"), AudioMixer.SoundGroup),
            turnAudio = TutorialAudio.Source(node, "Turn", TutorialAudio.Sfx("tut_turn"), AudioMixer.SoundGroup),
            instructionAudio = TutorialAudio.Source(node, "Calls", null, AudioMixer.VoiceGroup),
            successAudios = chimes,
            instructionVoiceTemplate = TutorialVoices.CallTemplate,
        });
    }

    /// <summary>The mirror waits below the floor; the plane is its child and the frame holds it.</summary>
    private static Node AddMirror(Scene scene)
    {
        var container = scene.CreateRoot("MirrorContainer");
        container.Add(new TutorialMirrorContianer());
        var mirror = container.AddChild("Mirror");
        // At Y -1 the mirror is just under the floor: half its height is 0.875 m and the trim
        // reaches 0.975 m above its centre, so the top edge lies at -0.025 m. A taller mirror
        // needs a lower start.
        mirror.LocalPosition = MirrorSpot;
        mirror.LocalEulerAngles = new Vector3(0f, MirrorYaw, 0f);
        mirror.SetActive(false);
        mirror.AddChild("Reflection").Add(new TutorialMirror());
        AddMirrorAvatar(container);
        var plane = mirror.AddChild("Plane");
        // The glass below shows this component's Target as its texture. At 720 by 1280 the target
        // has a ratio of 0.56, close to the 0.54 of MirrorSize, so change the two together.
        var reflect = plane.Add(new Mirror
        {
            Target = new RenderTexture(720, 1280, "TutorialMirror"),
            Size = MirrorSize,
            MirrorOnlyMask = 1 << DeviceLayers.MirrorOnly,
            HiddenMask = 1 << DeviceLayers.PlayerBody,
        });
        plane.Add(new TutorialMirrorTemporaryParenting());
        var glass = plane.AddChild("Glass");
        // Scales the quad to the same MirrorSize the reflection is given, so picture and surface
        // cover the same area.
        glass.LocalScale = new Vector3(MirrorSize.X, MirrorSize.Y, 1f);
        glass.Add(new MeshRenderer
        {
            Mesh = Primitives.Quad(),
            Material = new Material("Mirror", "tutorial_mirror") { Color = new Color(0.9f, 0.95f, 1f), MainTexture = reflect.Target },
        });
        // The box reaches 0.06 m past the glass on each side. Centred at Z 0.05 and 0.06 deep, its
        // front face is at 0.02, behind the glass at 0, so it does not cover the reflection.
        TutorialLook.Shape(mirror, "Frame", Primitives.Box(new Vector3(MirrorSize.X + 0.12f, MirrorSize.Y + 0.12f, 0.06f)),
            TutorialLook.Cel("mirror_frame", TutorialLook.Indigo), new Vector3(0f, 0f, 0.05f));
        // Rests on the frame's top edge: the frame ends at 0.875 + 0.06 = 0.935 m, and the 0.04 m
        // high trim, centred at 0.955 m, starts there.
        TutorialLook.Shape(mirror, "Trim", Primitives.Box(new Vector3(MirrorSize.X + 0.16f, 0.04f, 0.07f)),
            TutorialLook.Glow("mirror_trim", TutorialLook.Amber), new Vector3(0f, (MirrorSize.Y / 2f) + 0.08f, 0.04f));
        return mirror;
    }

    /// <summary>
    /// The avatar as the mirror shows it: a copy with its head, seen only in the reflection, posed like the
    /// player's own headless body every frame. It waits switched off until the tutorial starts.
    /// </summary>
    private static void AddMirrorAvatar(Node container)
    {
        // Names the copied model and is also the path the sync poses, so both components must use
        // the same value.
        const string copyName = "Avatar";
        var node = container.AddChild("MirrorAvatar");
        node.SetActive(false);
        // One mirror template per seat, in seat order; ForSeat then picks from them by this
        // client's id.
        var seats = Enumerable.Range(0, DeviceConfig.SeatCount).Select(PlayerAvatar.MirrorForSeat).ToArray();
        node.Add(new PlayerMirrorModel
        {
            modelTemplate = DeviceConfig.ForSeat(seats, DeviceConfig.ClientId),
            modelPathName = copyName,
            mirrorOnlyLayer = DeviceLayers.MirrorOnly,
        });
        var sync = node.Add(new PlayerMirrorModelSync { dstRootPath = copyName });
        // Sits on the container, which is not switched off here, and holds the sync on the node
        // that is.
        container.Add(new TutorialMirrorAvatar { sync = sync });
    }

    /// <summary>
    /// Makes a root with one child per spot, Seat0, Seat1 and so on, and returns them in the order
    /// of the spots. ToArray creates the nodes at once and only once, so callers can share the
    /// result, as the host and the driver do with the gaze points.
    /// </summary>
    private static Node[] Locators(Scene scene, string name, IReadOnlyList<Vector3> spots)
    {
        var root = scene.CreateRoot(name);
        return spots.Select((spot, i) =>
        {
            var node = root.AddChild($"Seat{i}");
            node.LocalPosition = spot;
            return node;
        }).ToArray();
    }
}
