namespace Zorvex.Content;

/// <summary>
/// The tree that stays under every later scene: the game root with the player rig (shake node, headset camera,
/// controllers, avatar and the menus' laser), the result records, the container of objects destroyed on
/// restart, and the networking.
/// </summary>
public static class CommonTreeScene
{
    private static readonly Color Night = Color.FromHex(0x0D1B2A);

    public static void Build(Scene scene)
    {
        // The looks and messages serve every later scene, and scenes see only the project scope above their own.
        scene.World.Container.Install(SceneLooks.CreateInstaller());
        scene.World.Container.Install(new MessageInstaller { messages = CoreMessages.Table });
        var gameRoot = scene.CreateRoot("GameRoot");
        gameRoot.Add(new GameRoot());
        var rig = PlayerRigBuilder.Build(scene, scene.World.Container, gameRoot);
        var camera = rig.MainCamera!;
        camera.Clear = CameraClear.SolidColor;
        camera.ClearColor = Night;
        PlayAreaWarningBuilder.Add(rig.PlayerRoot!, rig.HeadTransform!, scene.World.Container);

        FadeClips.AddFader(scene);
        FrontAudio.AddInterfaceSounds(scene);
        scene.CreateRoot("ResultData").Add(new ResultDataController());
        scene.CreateRoot("TitleSceneReturnLoader").Add(new TitleSceneReturnLoader());
        LoadingMark.Add(scene);
        var controller = scene.CreateRoot("CommonTree");
        controller.Add(new CommonTreeSceneController());
        scene.CreateRoot("DestroyOnRestartObjects").Add(new DestroyOnRestartObjectsContainer());
        NetworkTree.Add(scene);
    }
}
