namespace Zorvex.Content;

/// <summary>
/// The host on her pad in the studio: her character set-up (made once her costume is loaded), her pose driver,
/// gaze, blink and lip sync, each told of the body and face as they are made, and the tutorial driver's own
/// set-up of her body.
/// </summary>
public static class TutorialGuide
{
    /// <summary>Degrees she stands turned from facing the player straight, so she plays to the room.</summary>
    private const float Yaw = 184f;

    /// <summary>Metres of the hips above the pad while she rides up.</summary>
    public static float HipsAbovePad => Roster.Lirae.Shape.Height * Roster.Lirae.Shape.LegShare;

    public sealed record Parts(Node Root, LipSync LipSync, GuideAimTargetController Aim, IntroductionGuide Poses);

    public static Parts Add(Scene scene, TutorialSceneController driver, IReadOnlyList<Node> seatLocators)
    {
        var world = scene.World;
        var bundles = world.Container.TryResolve<AssetBundles>() ?? world.Container.Bind(new AssetBundles(world));
        HostBundles.Register(bundles);
        scene.Container.Install(new CharacterSetupDataInstaller { setupData = SetupData() });
        var root = scene.CreateRoot("Guide");
        root.LocalPosition = TutorialStudioScene.GuideStagePosition;
        root.LocalEulerAngles = new Vector3(0f, Yaw, 0f);
        root.Add(new CharacterAssetManager());
        var drivers = root.AddChild("GuideDrivers");
        var setupNode = root.AddChild("GuideSetup");
        setupNode.SetActive(false);
        var setup = setupNode.Add(new CharacterSetup
        {
            animatorController = TutorialGuideMotions.Create(),
            initialAnimatorState = TutorialSceneController.guideWaitAnim,
            characterStageIndex = -1,
            setupAimIK = true,
            aimAxis = Vector3.UnitZ,
        });
        root.Add(new GuideCostumeLoader { setupNode = setupNode });
        var aim = drivers.Add(new GuideAimTargetController { positions = seatLocators.ToArray() });
        var blink = drivers.Add(new FaceEyeBlinkAnimation());
        drivers.Add(new VantorOVRLipSyncContextMorphTarget());
        var lipSync = drivers.Add(new LipSync());
        var poses = drivers.Add(new IntroductionGuide());
        setup.AddBodyCreatedEventListener(driver.OnGuideBodyCreated);
        setup.AddBodyCreatedEventListener(poses.OnGuideBodyCreated);
        setup.AddBodyCreatedEventListener(aim.OnBodyCreated);
        setup.AddFaceCreatedEventListener(aim.OnFaceCreated);
        setup.AddFaceCreatedEventListener(blink.OnFaceObjectCreated);
        setup.AddFaceCreatedEventListener(lipSync.OnFaceObjectCreated);
        return new Parts(root, lipSync, aim, poses);
    }

    private static CharacterSetupData SetupData() => new()
    {
        data = new[]
        {
            new CharacterSetupData.Data(CharacterSetupData.SetupCharacterID.Lirae, LiraeModel.BodyPath,
                LiraeModel.FacePath),
        },
    };
}
