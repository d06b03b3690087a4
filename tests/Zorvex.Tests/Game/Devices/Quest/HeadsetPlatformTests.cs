/*
 * Tests the headset services: eye buffer scaling, the recording block for one stage, and suspend
 * and resume with held storage requests. They hang on statics such as
 * CloudStorageManager.Platform, so each test installs its own platform first and the class resets
 * the statics around it. Small fakes stand in for the headset and the recorder, and signals fired
 * on the world drive the rest.
 */
using Zorvex.OculusQuest;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Devices.Quest;

[Collection(StaticStateCollection.Name)]
public sealed class HeadsetPlatformTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test, so this reset and the one in
    /// Dispose run before and after every one of them.
    /// </summary>
    public HeadsetPlatformTests() => StaticServices.ResetAll();

    public void Dispose() => StaticServices.ResetAll();

    private sealed class Headset(int type) : IHeadsetPlatform
    {
        /// <summary>
        /// The accessors are empty because the interface demands the event but this fake has
        /// nothing to raise; handlers are dropped.
        /// </summary>
        public event Action? HeadsetUnmounted
        {
            add { }
            remove { }
        }

        public event Action<bool>? ApplicationPaused
        {
            add { }
            remove { }
        }

        public int HeadsetType => type;

        /// <summary>
        /// The size follows the scale and is rounded to whole pixels: at the initial 1.3 the width
        /// is 1872 and the height 2080.
        /// </summary>
        public int EyeTextureWidth => (int)MathF.Round(1440 * EyeTextureScale);

        public int EyeTextureHeight => (int)MathF.Round(1600 * EyeTextureScale);

        public float EyeTextureScale { get; set; } = 1.3f;

        public bool RequestUserDirectory(Action<string> onCompleted) => true;
    }

    [Theory]
    [InlineData(8, 0, 1f)]
    [InlineData(8, 3, 0.948f)]
    [InlineData(10, 3, 1.16f)]
    [InlineData(10, 0, 1.16f)]
    public void StageScaleFollowsTheHeadsetGeneration(int headsetType, int stage, float expected)
    {
        CloudStorageManager.Platform = new Headset(headsetType);
        Assert.Equal(expected, QuestSetup.GetEyeBufferStageScale(stage), 3);
    }

    [Fact]
    public void EyeBufferScaleHitsItsTargetSizeFromTheSizeAtScaleOneMeasuredOnce()
    {
        var headset = new Headset(8);
        CloudStorageManager.Platform = headset;
        var unscaled = QuestSetup.GetUnscaleEyeBufferSizeSqrt();
        QuestSetup.SetupTitleScene();
        Assert.Equal(0.883f, headset.EyeTextureScale, 3);
        QuestSetup.SetupGameScene(StageDefines.StageIndex_04);
        Assert.InRange(headset.EyeTextureScale, 0.679f, 0.680f);
        // The scale has changed twice by now, and a new measurement from rounded sizes could
        // differ slightly, so equality shows that the first value is kept.
        Assert.Equal(unscaled, QuestSetup.GetUnscaleEyeBufferSizeSqrt());
    }

    [Fact]
    public void EnteringTheBlockedStageTwiceBlocksRecordingOnceAndUnblocksOnce()
    {
        using var world = new World();
        world.Container.Install(new StartupInstaller());
        var recording = new CountingBlock();
        world.Container.Bind<IRecordingBlock>(recording);
        // The bindings and the stage index are set before the scene loads, since the VideoSharing
        // component is created during that load.
        world.Container.Resolve<BattleSettings>().stageIdx = StageDefines.StageIndex_04;
        world.Scenes.Register("Stage", static scene => scene.CreateRoot("Sharing").Add(new VideoSharing()));
        world.Scenes.Load("Stage");

        // Each signal is fired twice on purpose: the repeats must neither block nor unblock again.
        world.Signals.Fire(new SequenceSignals.LoadingGameSceneStart());
        world.Signals.Fire(new SequenceSignals.LoadingGameSceneStart());
        world.Signals.Fire(new SequenceSignals.ExitResultToTitle());
        world.Signals.Fire(new SequenceSignals.ExitResultToTitle());

        Assert.Equal((1, 1), (recording.Blocks, recording.Unblocks));
    }

    private sealed class CountingBlock : IRecordingBlock
    {
        public int Blocks { get; private set; }

        public int Unblocks { get; private set; }

        public void BlockRecording() => Blocks++;

        public void UnblockRecording() => Unblocks++;
    }

    [Fact]
    public void APauseSuspendsOnceAResumeWritesTheHeldRequestAndTheConsoleNoticeCountsOnce()
    {
        using var headless = new HeadlessWorld();
        headless.World.Signals.Declare<SystemSignals.ApplicationSuspended>();
        headless.World.Signals.Declare<SystemSignals.HmdUnplugged>();
        var folder = Directory.CreateTempSubdirectory("zorvex-storage");
        var platform = new StandaloneHeadsetStandIn(folder.FullName);
        CloudStorageManager.Platform = platform;
        CloudStorageManager.storagePath = folder.FullName;
        var suspensions = 0;
        headless.World.Signals.Subscribe<SystemSignals.ApplicationSuspended>(_ => suspensions++);
        var node = headless.Scene.CreateRoot("System");
        var events = node.Add(new SystemEventController { suspendController = new PS4ApplicationSuspendController() });
        node.Add(new CloudStorageComponent());
        headless.Step();

        CloudStorageManager.requestedFilename = "held.txt";
        CloudStorageManager.requestedData = "kept";
        CloudStorageManager.hasRequestOnHold = true;
        // The pause gives the first suspension; the resume gives none but writes the held request
        // to held.txt.
        platform.RaiseApplicationPaused(true);
        platform.RaiseApplicationPaused(false);
        events.suspendController!.isSuspended = true;
        // The console flag is raised once and two frames run, so counting it per frame would give
        // 3 instead of 2.
        headless.Step(2);

        Assert.Equal(2, suspensions);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder.FullName, "held.txt")));
        folder.Delete(recursive: true);
    }
}
