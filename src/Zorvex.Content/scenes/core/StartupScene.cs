namespace Zorvex.Content;

/// <summary>The scene that stays for the whole run: the process-wide services and the start-up sequence.</summary>
public static class StartupScene
{
    public static void Build(Scene scene, CoreSceneSettings settings)
    {
        scene.World.Container.Install(new StartupInstaller());
        scene.Container.Install(CoreAssetTable.CreateInstaller());
        scene.Container.Bind(settings.SaveFile);
        // Headless runs hand each load over a fixed frame after it was asked, so one seed gives one run.
        var headless = settings.WaitForLoads || scene.World.Container.TryResolve<Application>()?.IsHeadless == true;
        var bundles = new AssetBundles(scene.World) { WaitForWorkers = headless };
        settings.RegisterBundles(bundles);
        scene.World.Container.Bind(bundles);

        var root = scene.CreateRoot("Startup");
        root.Add(new SceneLoader());
        root.Add(new AssetDB());
        root.Add(new StartupAssetsLoader());
        root.Add(new PreferenceStoreQuitListener());
        root.Add(new OculusQuest.SystemEventController());
        root.Add(new OculusQuest.QuestSetup());
        root.Add(new StartupSceneController());
    }
}
