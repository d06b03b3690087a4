/*
 * Assembles the host showcase as a node tree and hands the running of it to the director. Build
 * first puts the shared services in the containers, then adds viewer, stage, host, voice and
 * subtitles, and last the director, which needs references to nearly all of them. The host's
 * set-up node starts switched off; the director switches it on once the costume has loaded, and
 * the set-up's body and face events then reach the gaze, blink and lip-sync drivers. After that
 * the director plays lines on the voice source, which the lip sync and the subtitles follow.
 */
namespace Zorvex.Content;

/// <summary>
/// The host on an empty stage: she dances, blinks, follows the viewer with head and eyes, talks with her mouth
/// moving to her voice, her braid and coat-tails swing, and the subtitles follow her lines.
/// </summary>
public static class HostShowcaseScene
{
    public const string Name = "HostShowcase";

    private static readonly Color Indigo = Color.FromHex(0x161040);
    private static readonly Color StageTeal = Color.FromHex(0x0F4D57);

    /// <summary>Eye height of the viewer, metres, and distance from the host.</summary>
    private const float ViewHeight = 1.35f;
    private const float ViewDistance = 3.3f;

    /// <summary>Degrees the host stands turned from the viewer, so that braid and coat-tails show.</summary>
    private const float HostYaw = 160f;

    /// <summary>
    /// Hands over Build as a delegate; no node is made here.
    /// </summary>
    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        var world = scene.World;
        MediaScriptOrder.Declare(world.ScriptOrder);
        DeclareSignals(scene.Container.Signals);
        // Reuses the world's bundles when they are already bound, so a scene opened later shares
        // them; only a world without any gets new ones.
        var bundles = world.Container.TryResolve<AssetBundles>() ?? world.Container.Bind(new AssetBundles(world));
        HostBundles.Register(bundles);
        scene.Container.Install(new CharacterSetupDataInstaller { setupData = HostSetupData() });
        var messages = scene.Container.Bind(new MessageInstaller.MessageDictionary(CoreMessages.Table));
        messages.Rebuild();
        world.RenderSettings.AmbientSky = Color.FromHex(0x3A3F7A);
        world.RenderSettings.AmbientGround = Color.FromHex(0x140E26);

        scene.CreateRoot("CharacterAssets").Add(new CharacterAssetManager());
        var viewpoint = AddViewer(scene);
        AddStage(scene);
        var host = scene.CreateRoot("Host");
        // The host's front is +z and the viewer stands at negative z, so 180 would face the viewer
        // squarely; 160 leaves her 20 degrees off.
        host.LocalEulerAngles = new Vector3(0f, HostYaw, 0f);
        // The drivers sit beside the set-up node, not below it, so switching that node off leaves
        // them active.
        var drivers = host.AddChild("HostDrivers");
        var setupNode = host.AddChild("HostSetup");
        // Switched off before the set-up is added, so that it cannot start without a loaded
        // costume or before WireHost has attached its listeners.
        setupNode.SetActive(false);
        var setup = setupNode.Add(new CharacterSetup
        {
            animatorController = HostMotions.Create(),
            initialAnimatorState = HostMotions.Idle,
            setupAimIK = true,
            aimAxis = Vector3.UnitZ,
        });
        var gaze = WireHost(setup, drivers);
        // WireHost has to come first: it adds the LipSync that is looked up here.
        var voice = AddVoice(scene, drivers.GetComponent<LipSync>()!);
        var subtitle = AddSubtitles(scene, viewpoint);
        scene.CreateRoot("Director").Add(new HostShowcaseDirector
        {
            setupNode = setupNode,
            viewpoint = viewpoint,
            voice = voice,
            subtitle = subtitle,
            gaze = gaze,
        });
    }

    /// <summary>
    /// The paths must match the node names LiraeModel gives body and face, and the id is the one
    /// the director loads.
    /// </summary>
    private static CharacterSetupData HostSetupData() => new()
    {
        data = new[]
        {
            new CharacterSetupData.Data(CharacterSetupData.SetupCharacterID.Lirae, LiraeModel.BodyPath,
                LiraeModel.FacePath),
        },
    };

    /// <summary>Gaze, blink and lip sync, each told of the body and face as the set-up creates them.</summary>
    private static CharacerCameraAimTrigger WireHost(CharacterSetup setup, Node drivers)
    {
        var aim = drivers.Add(new CharacterAimIKController { lerpDuration = 0.6f });
        var blink = drivers.Add(new FaceEyeBlinkAnimation());
        drivers.Add(new VantorOVRLipSyncContextMorphTarget());
        var lipSync = drivers.Add(new LipSync());
        // The aim needs the skeleton from the body and the eyes from the face; blink and lip sync
        // need the face alone.
        setup.AddBodyCreatedEventListener(aim.OnBodyCreated);
        setup.AddFaceCreatedEventListener(aim.OnFaceCreated);
        setup.AddFaceCreatedEventListener(blink.OnFaceObjectCreated);
        setup.AddFaceCreatedEventListener(lipSync.OnFaceObjectCreated);
        var trigger = drivers.Add(new CharacerCameraAimTrigger { characterAimIKController = aim });
        // Stays off until the director enables it, one frame after the set-up node goes active.
        trigger.Enabled = false;
        return trigger;
    }

    private static Node AddViewer(Scene scene)
    {
        var viewpoint = scene.CreateRoot("Viewer");
        // The director takes this as the rest pose: its height and z are the base of the drift, z
        // shrinking from -3.3 to -1.815 at the closest (3.3 * 0.55).
        viewpoint.LocalPosition = new Vector3(0f, ViewHeight, -ViewDistance);
        // The director moves the parent; the camera rides on this child, which AddSubtitles finds
        // by the name "Eye".
        var eye = viewpoint.AddChild("Eye");
        eye.Add(new Camera { IsMain = true, FieldOfView = 36f, Clear = CameraClear.SolidColor, ClearColor = Indigo });
        var key = scene.CreateRoot("KeyLight");
        key.LocalEulerAngles = new Vector3(35f, 25f, 0f);
        key.Add(new Light { Color = Color.FromHex(0xFFE2C0), Intensity = 1.1f });
        var rim = scene.CreateRoot("RimLight");
        // Yaw 200 against the key light's 25 is 175 degrees apart, so the rim light comes from
        // nearly the opposite side.
        rim.LocalEulerAngles = new Vector3(20f, 200f, 0f);
        rim.Add(new Light { Color = Color.FromHex(0x7FE8FF), Intensity = 0.6f });
        return viewpoint;
    }

    private static void AddStage(Scene scene)
    {
        var floor = scene.CreateRoot("Stage");
        floor.LocalPosition = new Vector3(0f, -0.05f, 0f);
        floor.Add(new MeshRenderer
        {
            Mesh = Primitives.Cylinder(2.2f, 0.1f, 48),
            Material = new Material(CastMaterials.CelShader, "stage") { Color = StageTeal },
        });
        var ring = scene.CreateRoot("StageRing");
        // As thick as the floor but 0.02 lower and slightly wider, so the two tops never coincide
        // and only an amber edge shows.
        ring.LocalPosition = new Vector3(0f, -0.07f, 0f);
        ring.Add(new MeshRenderer
        {
            Mesh = Primitives.Cylinder(2.3f, 0.1f, 48),
            Material = CoreMaterials.Unlit("stage_ring", CoreMaterials.Amber),
        });
    }

    private static AudioSource AddVoice(Scene scene, LipSync lipSync)
    {
        var node = scene.CreateRoot("HostVoice");
        var voice = node.Add(new AudioSource
        {
            PlayOnAwake = false,
            OutputGroup = scene.World.Container.TryResolve<AudioMixer>()?.FindGroup(AudioMixer.VoiceGroup),
        });
        // Ties this source to the drivers' lip sync, so the mouth follows whichever clip the
        // director puts on it.
        node.Add(new LipSyncSource { lipSync = lipSync, audioSource = voice });
        return voice;
    }

    private static VoiceSubtitle AddSubtitles(Scene scene, Node viewpoint)
    {
        var canvas = scene.CreateRoot("Subtitles");
        var text = canvas.AddChild("Text").Add(new WorldText { BoxSize = new Vector2(3.2f, 0.5f) });
        canvas.Add(new SubtitleCanvas
        {
            subtitleText = text,
            font = ShowcaseFonts.Latin(),
            distance = 1f,
            devicePitchAdjustInfo = SubtitleCanvas.PitchForEveryHeadset(14f),
            smoothTime = 0.3f,
            head = viewpoint.Find("Eye"),
        });
        canvas.Add(new SubtitlePauseController());
        return canvas.Add(new VoiceSubtitle());
    }

    /// <summary>Signals a scene opened on its own needs; after start-up they are already declared.</summary>
    private static void DeclareSignals(SignalBus bus)
    {
        // Runs before any component is added, since the director fires SwitchForceDisplay as soon
        // as it starts.
        bus.Declare<SubtitleSignals.RequestShow>();
        bus.Declare<SubtitleSignals.RequestHide>();
        bus.Declare<SubtitleSignals.Pause>();
        bus.Declare<SubtitleSignals.UnPause>();
        bus.Declare<SubtitleSignals.SwitchForceDisplay>();
        bus.Declare<SequenceSignals.LoadFontAsset>();
        bus.Declare<InGameSignals.ChangePauseState>();
    }
}
