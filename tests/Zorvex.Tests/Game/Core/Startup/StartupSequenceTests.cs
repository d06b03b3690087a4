/*
 * Boots the game's start-up scenes in a headless world and checks where each boot ends: the health
 * screen on success, or the error scene with a code when storage fails. Boot sets the headset
 * platform and loads the launch scene, then RunUntil steps the world until a condition holds or
 * the frames run out. The platform decides the outcome: one backed by the temporary folder really
 * saves, while the fake one refuses or never answers. One test goes through CoreBoot instead, with
 * a world of its own.
 */
using Zorvex.Content;
using Zorvex.OculusQuest;

namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class StartupSequenceTests : IDisposable
{
    private const double FrameSeconds = 1 / 60.0;

    /// <summary>
    /// Must stay the first field: its constructor resets the static services and the log, and
    /// initialisers run in order, so the world and the log sink are set up after that reset.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly World world = new();
    private readonly List<string> log = new();

    public StartupSequenceTests()
    {
        Log.AddSink(Record);

        // The common tree holds the player rig and the menus' sounds, which read the devices and the mixer as
        // every host provides them.
        Input.Install(world);
        var mixer = AudioMixer.CreateStandard();
        AudioSystem.Install(world, mixer, new PulledAudioOutput(mixer));
        CoreScenes.Register(world, new CoreSceneSettings { WaitForLoads = true });
        // A bare scene is enough here, since the tests only ask whether the hand-over loaded it.
        world.Scenes.Register(SceneAlias.HEALTH_AND_SECURITY, static scene => scene.CreateRoot("HealthAndSafety"));
    }

    public void Dispose()
    {
        Log.RemoveSink(Record);
        world.Dispose();
        folder.Dispose();
    }

    private void Record(LogEntry entry) => log.Add(entry.Message);

    private void Boot(IHeadsetPlatform platform)
    {
        // Set before the load, so that the start-up scenes find the chosen platform from their
        // first frame.
        CloudStorageManager.Platform = platform;
        world.Scenes.Load(SceneAlias.LAUNCH_LOADING);
    }

    /// <summary>
    /// Steps first and checks afterwards, so the result counts from 1 and even a condition that
    /// already holds costs one frame. Gives -1 when maxFrames pass without success; a condition
    /// that is always false simply runs that many frames.
    /// </summary>
    private int RunUntil(Func<bool> done, int maxFrames)
    {
        for (var frame = 1; frame <= maxFrames; frame++)
        {
            world.Step(FrameSeconds);
            if (done())
            {
                return frame;
            }
        }

        return -1;
    }

    private bool Loaded(string name) => world.Scenes.IsLoadedScene(name);

    /// <summary>
    /// Null while the error scene is not loaded or has no text, which is why callers wait with
    /// IsNullOrEmpty.
    /// </summary>
    private string? ErrorText() =>
        world.Scenes.Get(SceneAlias.STARTUP_ERR)?.FindComponent<WorldText>()?.Text;

    [Fact]
    public void BootLoadsSavedDataAndConfigThenHandsOverToTheHealthScreenAfterTheLaunchScreenIsGone()
    {
        Boot(new StandaloneHeadsetStandIn(folder.Path));
        var launchGoneBeforeCommonTree = true;
        // The flag is combined with &=, so a single common-tree load while the launch screen is
        // still loaded leaves it false for good.
        world.Scenes.SceneLoaded += scene =>
            launchGoneBeforeCommonTree &= scene.Name != SceneAlias.COMMON_TREE || !Loaded(SceneAlias.LAUNCH_LOADING);

        Assert.NotEqual(-1, RunUntil(() => Loaded(SceneAlias.HEALTH_AND_SECURITY), maxFrames: 120));

        Assert.True(launchGoneBeforeCommonTree);
        Assert.True(StartupAssetsLoader.AreLoadedAssetsForHealthAndWarningScene());
        Assert.False(Loaded(SceneAlias.LAUNCH_LOADING));
        Assert.True(Loaded(SceneAlias.STARTUP) && Loaded(SceneAlias.COMMON_TREE));
        Assert.NotNull(Config.Data);
        Assert.True(File.Exists(folder.File(CoreSceneSettings.SaveFileName)));
        Assert.Equal(-1, ResultDataController.Instance!.GetResult(0));
        Assert.NotEqual(-1, RunUntil(StartupAssetsLoader.AreLoadedAssetsForInGame, maxFrames: 10));
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void HostBootCreatesTheDocumentedPreferenceFileAndAppliesTheLaunchPlayMode()
    {
        using var bootWorld = new World();
        bootWorld.Scenes.Register(SceneAlias.HEALTH_AND_SECURITY, static scene => scene.CreateRoot("HealthAndSafety"));
        var launch = new LaunchSettings { PlayMode = Config.PlayMode.Exhibition, ClientId = 2 };
        CoreBoot.Start(bootWorld, folder.Path, launch, "ja-JP", new CoreSceneSettings { WaitForLoads = true });
        for (var frame = 0; frame < 60 && !bootWorld.Scenes.IsLoadedScene(SceneAlias.HEALTH_AND_SECURITY); frame++)
        {
            bootWorld.Step(FrameSeconds);
        }

        // The file lists clientId as a commented line with 0, while the launch value 2 shows up in
        // Config.
        Assert.Contains("# int clientId = 0", File.ReadAllText(folder.File(MachinePreferenceFile.FileName)));
        Assert.Equal((Config.PlayMode.Exhibition, 2), (Config.Data!.playMode, Config.Data.networkConfig.clientId));
        Assert.Equal(Config.Language.ja, Config.Data.languageConfig.text);
    }

    [Fact]
    public void RefusedStorageRequestEndsInTheErrorSceneWith8194()
    {
        Boot(new FakeHeadsetPlatform { RefuseRequest = true });
        RunUntil(() => !string.IsNullOrEmpty(ErrorText()), maxFrames: 10);

        Assert.Contains("Error 8194", ErrorText());
        Assert.Equal(new[] { SceneAlias.STARTUP_ERR }, world.Scenes.Loaded.Select(s => s.Name));
    }

    [Fact]
    public void StorageThatNeverAnswersFailsWith8195OnlyAfterMoreThanTwentySeconds()
    {
        Boot(new FakeHeadsetPlatform());
        world.Step(FrameSeconds);
        // A quarter is exact in binary, so eighty steps sum to 20 without rounding error and the
        // loop stops right on the limit.
        const double Step = 0.25;
        var elapsed = 0.0;
        while (elapsed < StartupSceneController.storageWaitTimeoutSec)
        {
            world.Step(Step);
            elapsed += Step;
        }

        // The routine's first check ran in the frame the start-up scene came up, so exactly 20 s have now passed.
        world.Step(0);
        // At exactly 20 s there is still no error, so the limit itself is allowed; the next frames
        // of 1/60 s go past it and bring up 8195.
        Assert.Equal(0, StartupError.CurrentCode);
        RunUntil(() => !string.IsNullOrEmpty(ErrorText()), maxFrames: 4);
        Assert.Contains("Error 8195", ErrorText());
    }

    [Fact]
    public void UnwritableSaveFileShowsTheErrorSceneWith8193AndARepeatedFailureKeepsIt()
    {
        // A folder under the temporary file's name makes the write fail, because the store writes
        // there before replacing the save.
        Directory.CreateDirectory(folder.File(CoreSceneSettings.SaveFileName + AtomicFile.TemporarySuffix));
        Boot(new StandaloneHeadsetStandIn(folder.Path));
        RunUntil(() => !string.IsNullOrEmpty(ErrorText()), maxFrames: 10);
        var errorScene = world.Scenes.Get(SceneAlias.STARTUP_ERR);

        // Causes a second failed write; the three frames that follow would give a reload time to
        // swap the scene instance.
        StorageCore.SetInt("pr", 1);
        RunUntil(() => false, maxFrames: 3);

        Assert.Contains("Error 8193", ErrorText());
        Assert.Same(errorScene, world.Scenes.Get(SceneAlias.STARTUP_ERR));
    }

    [Fact]
    public void DamagedSaveFileIsSetAsideAndTheGameStartsOnDefaults()
    {
        File.WriteAllText(folder.File(CoreSceneSettings.SaveFileName), "{ half a file");
        Boot(new StandaloneHeadsetStandIn(folder.Path));

        Assert.NotEqual(-1, RunUntil(() => Loaded(SceneAlias.HEALTH_AND_SECURITY), maxFrames: 120));
        Assert.Contains(log, m => m.StartsWith(SaveStore.WrongFormatMessage, StringComparison.Ordinal));
        Assert.True(File.Exists(folder.File(CoreSceneSettings.SaveFileName + SaveStore.DamagedSuffix)));
        Assert.Equal(100f, Storage.GetSettingData().bgmVolume);
    }
}
