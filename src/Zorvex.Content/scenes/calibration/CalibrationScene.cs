namespace Zorvex.Content;

/// <summary>
/// The fitting room where a new player is measured: floor at height 0 facing +z like the studio above it, the
/// driver on its own root with the foot checker and the stage loader, the room's objects below one root that
/// goes away when the body is shown, and the scanner, elevator and sounds outside it.
/// </summary>
public static class CalibrationScene
{
    /// <summary>Where the player stands in the studio after the ride: seat 0, and every other seat.</summary>
    private static readonly Vector3 StudioSpotP1 = Vector3.Zero;
    private static readonly Vector3 StudioSpotP2 = new(1.2f, 0f, 0f);

    /// <summary>
    /// The avatar's head height in the room, metres: where a standing player's head target sits on the desktop
    /// (eyes at 1.55 m, the head 0.08 m under them), so that player needs no correction.
    /// </summary>
    private const float EyeReferenceHeight = 1.47f;

    /// <summary>Metres to the pause menu: in front of the hand targets, well inside the cabin's walls.</summary>
    private const float FittingRoomMenuDistance = 0.45f;

    public static void Register(SceneManager scenes) => scenes.Register(SceneAlias.CALIBRATION, Build);

    public static void Build(Scene scene)
    {
        scene.Container.Install(new CalibrationInstaller());
        TutorialPause.DeclareSignals(scene.Container.Signals);
        Ui.InstallMessages(scene);
        scene.World.RenderSettings.AmbientSky = Color.FromHex(0x3A3F7A);
        scene.World.RenderSettings.AmbientGround = Color.FromHex(0x140E26);
        var light = scene.CreateRoot("Light");
        light.LocalEulerAngles = new Vector3(50f, -20f, 0f);
        light.Add(new Light { Color = Color.FromHex(0xFFE2C0), Intensity = 0.9f });

        var fitting = scene.CreateRoot("FittingRoomRoot");
        var room = FittingRoom.Add(fitting);
        var objects = scene.CreateRoot("ObjectsRoot");
        var monitor = CalibrationMonitor.Add(objects);
        var hands = CalibrationProps.AddHandTargets(objects);
        var footGuideRoot = objects.AddChild("FootGuides");
        var (guides, trackers) = CalibrationProps.AddFootGuides(footGuideRoot, objects);
        CalibrationProps.AddGloves(objects);
        var stable = objects.AddChild("StableSound");
        stable.Add(new AudioSource
        {
            Clip = TutorialAudio.Sfx("calib_hum"),
            Loop = true,
            PlayOnAwake = false,
            OutputGroup = MixerGroup(scene, AudioMixer.SoundGroup)
        });
        stable.Add(new CalibrationStableSound());

        var scanner = CalibrationProps.AddScanner(scene.CreateRoot("Scanner"));
        var sounds = scene.CreateRoot("Sounds");
        var ambient = TutorialAudio.Source(sounds, "Ambient", TutorialAudio.Sfx("calib_ambient"), AudioMixer.SoundGroup,
            loop: true, volume: 0.7f);
        ambient.PlayOnAwake = true;
        var subtitles = TutorialSubtitles.Add(scene);

        var driverNode = scene.CreateRoot("CalibrationSceneController");
        var fader = FrontScenes.Fader(scene);
        TutorialPause.Add(scene, driverNode, fader, FittingRoomMenuDistance);
        var leave = scene.CreateRoot("TitleTransition").Add(new TutorialToTitleTransitionController { fader = fader });
        driverNode.Add(new CalibrationBackToTitle { transition = leave });
        driverNode.Add(new CalibrationFootStableChecker { guides = guides });
        driverNode.Add(new InGameSceneLoader());
        driverNode.Add(new CalibrationSceneController
        {
            fader = fader,
            handObjectRoot = hands.Root,
            handCalibrationL = hands.Left,
            handCalibrationR = hands.Right,
            eyeReference = Locator(driverNode, "EyeReference", new Vector3(0f, EyeReferenceHeight, 0f)),
            monitorText_Foot = monitor.Foot,
            monitorText_Hand = monitor.Hand,
            monitorText_Stay = monitor.Stay,
            logoImage = monitor.Logo,
            monitor = monitor.Monitor,
            objectsRoot = objects,
            footGuideRoot = footGuideRoot,
            fittingRoomRoot = fitting,
            locator_p1 = Locator(driverNode, "StudioSpotP1", StudioSpotP1),
            locator_p2 = Locator(driverNode, "StudioSpotP2", StudioSpotP2),
            fittingRoomModel = room.Cabin,
            bodyScanner = scanner,
            fittingModelNull = room.FloorNull,
            fittingModelAnimationAdjustPosition = new Vector3(0f, -0.05f, 0f),
            fittingRoomAnimToSwitchStudioTime = FittingRoom.RideSeconds,
            bodyScanEffectTemplate = TutorialLook.Sparks("BodyScanEffect", TutorialLook.Teal, 0.5f, 60f),
            handScanEffectTemplate = TutorialLook.Sparks("HandScanEffect", TutorialLook.Amber, 0.06f, 30f),
            footOKAudio = TutorialAudio.Source(sounds, "FootOK", TutorialAudio.Sfx("calib_ok"), AudioMixer.SoundGroup),
            handOKAudio = TutorialAudio.Source(sounds, "HandOK", TutorialAudio.Sfx("calib_ok"), AudioMixer.SoundGroup),
            bodyCheckingAudio = TutorialAudio.Source(sounds, "BodyChecking", TutorialAudio.Sfx("calib_scan"),
                AudioMixer.SoundGroup, loop: true),
            bodyOKAudio = TutorialAudio.Source(sounds, "BodyOK", TutorialAudio.Sfx("calib_body_ok"), AudioMixer.SoundGroup),
            elevatorAudio = TutorialAudio.Source(sounds, "Elevator", TutorialAudio.Sfx("calib_elevator"),
                AudioMixer.SoundGroup),
            ambientAudio = ambient,
            voiceAudio = TutorialAudio.Source(sounds, "Voice", null, AudioMixer.VoiceGroup),
            voiceSubtitle = subtitles,
            narationTemplate = CalibrationNarration.Template,
        });
        _ = trackers;
    }

    private static Node Locator(Node parent, string name, Vector3 position)
    {
        var node = parent.AddChild(name);
        node.Position = position;
        return node;
    }

    private static AudioMixerGroup? MixerGroup(Scene scene, string name) =>
        scene.World.Container.TryResolve<AudioMixer>()?.FindGroup(name);
}
