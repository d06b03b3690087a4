/*
 * Builds the host's node tree with the parts that animate and voice her, before she has a body.
 * Add first puts the asset bundles, set-up data and asset manager in place, then creates her
 * set-up node switched off. Listeners hung on that set-up pass the body and face to the drivers
 * once they are created. StageHostLoader switches the node on after the costume has loaded, so
 * every listener must be added before then.
 */
namespace Zorvex.Content;

/// <summary>
/// The host on stage: she wears the costume of the save, blinks, looks about and moves her mouth with her voice,
/// and strikes her finishing pose on the stage's last beat.
/// </summary>
public static class StageHost
{
    public const string NodeName = "Host";

    /// <summary>Seconds her aura holds at full glow over the finishing pose.</summary>
    private const float FinishAuraSeconds = 1.5f;

    public static Node Add(Scene scene, StageRecipe recipe)
    {
        var world = scene.World;
        // An instance already bound in the world's container is reused; a new one is bound only
        // when none is found.
        var bundles = world.Container.TryResolve<AssetBundles>() ?? world.Container.Bind(new AssetBundles(world));
        HostBundles.Register(bundles);
        scene.Container.Install(new CharacterSetupDataInstaller { setupData = SetupData() });
        scene.CreateRoot("CharacterAssets").Add(new CharacterAssetManager());

        var host = scene.CreateRoot(NodeName);
        host.LocalPosition = recipe.HostPosition;
        host.LocalEulerAngles = new Vector3(0f, recipe.HostYaw, 0f);
        var drivers = host.AddChild("HostDrivers");
        var setupNode = host.AddChild("HostSetup");
        // Switched off before the set-up is added, so that adding it does not start it.
        setupNode.SetActive(false);
        var setup = setupNode.Add(new CharacterSetup
        {
            animatorController = HostMotions.Create(),
            initialAnimatorState = HostMotions.Idle,
            setupAimIK = true,
            aimAxis = Vector3.UnitZ,
        });
        var lipSync = Wire(setup, drivers);
        AddAura(setup, drivers, recipe);
        // FinishPose sits on the body itself, so it can only be added from this listener.
        setup.AddBodyCreatedEventListener((_, body) => body.Add(new FinishPose { startTiming = recipe.FinishPoseBeat }));
        host.Add(new StageHostLoader { setupNode = setupNode });
        AddTalk(scene, recipe, host, lipSync);
        return host;
    }

    /// <summary>
    /// The single entry uses the same character id that StageHostLoader asks for; change both
    /// together.
    /// </summary>
    private static CharacterSetupData SetupData() => new()
    {
        data = new[]
        {
            new CharacterSetupData.Data(CharacterSetupData.SetupCharacterID.Lirae, LiraeModel.BodyPath,
                LiraeModel.FacePath),
        },
    };

    /// <summary>Her voice, on the mixer's voice group, with her lip sync and her subtitles before the player.</summary>
    private static void AddTalk(Scene scene, StageRecipe recipe, Node host, LipSync lipSync)
    {
        // The voice hangs below the host, not below the set-up node, so the costume's loading does
        // not hold it back.
        var voiceNode = host.AddChild("HostVoice");
        var voice = voiceNode.Add(new AudioSource
        {
            PlayOnAwake = false,
            OutputGroup = scene.World.Container.TryResolve<AudioMixer>()?.FindGroup(AudioMixer.VoiceGroup),
        });
        voiceNode.Add(new LipSyncSource { lipSync = lipSync, audioSource = voice });
        var canvas = scene.CreateRoot("Subtitles");
        var text = canvas.AddChild("Text").Add(new WorldText
        {
            BoxSize = new Vector2(2.6f, 0.4f),
            Style = StageLook.Outlined,
        });
        canvas.Add(new SubtitleCanvas
        {
            subtitleText = text,
            distance = 1.6f,
            devicePitchAdjustInfo = SubtitleCanvas.PitchForEveryHeadset(16f),
            smoothTime = 0.3f,
            head = scene.World.Container.TryResolve<PlayerRig>()?.HeadTransform,
        });
        canvas.Add(new SubtitlePauseController());
        var subtitle = canvas.Add(new VoiceSubtitle());
        host.Add(new StageHostTalk { voice = voice, subtitle = subtitle, host = host, cues = recipe.HostLines });
    }

    /// <summary>Her aura flares as she strikes her finishing pose.</summary>
    private static void AddAura(CharacterSetup setup, Node drivers, StageRecipe recipe)
    {
        // The one entry shares recipe.FinishPoseBeat with FinishPose, so moving the beat moves
        // glow and pose together.
        var aura = drivers.Add(new LiraeDanceAuraFlashEffectController
        {
            settingTable = [new DanceAuraFlashEffectController.Setting(recipe.FinishPoseBeat, FinishAuraSeconds)],
            flashInTime = 0.15f,
            flashOutTime = 0.8f,
        });
        setup.AddBodyCreatedEventListener(aura.OnBodyCreated);
    }

    /// <summary>
    /// The aim needs both body and face and so listens to both events; the blink and the lip sync
    /// need only the face. The lip sync is returned because AddTalk connects it to the voice.
    /// </summary>
    private static LipSync Wire(CharacterSetup setup, Node drivers)
    {
        var aim = drivers.Add(new CharacterAimIKController { lerpDuration = 0.6f });
        var blink = drivers.Add(new FaceEyeBlinkAnimation());
        drivers.Add(new VantorOVRLipSyncContextMorphTarget());
        var lipSync = drivers.Add(new LipSync());
        setup.AddBodyCreatedEventListener(aim.OnBodyCreated);
        setup.AddFaceCreatedEventListener(aim.OnFaceCreated);
        setup.AddFaceCreatedEventListener(blink.OnFaceObjectCreated);
        setup.AddFaceCreatedEventListener(lipSync.OnFaceObjectCreated);
        return lipSync;
    }
}
