/*
 * Plays the beam tutorial room from scene load to its retry or end signal, once with no input and
 * once with keys scheduled from each shot's signal. The constructor loads the scene and subscribes
 * to its signals before a frame is run, so no hit or outcome can slip by uncounted. Both tests
 * then run the host until the outcome they want is in the heard list and judge it by the hit count
 * and the process flags.
 */
using Zorvex.Content;
using Zorvex.InputTrial;
using Zorvex.Network;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Tutorial;

/// <summary>The beam lesson's own room, played through the keys: the drones' beams meet the real head box.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class BeamRoomTests : IDisposable
{
    private readonly HeadlessHost host = new(60);
    private readonly Scene room;
    private readonly List<string> heard = new();
    private int hits;

    public BeamRoomTests()
    {
        StaticServices.ResetAll();
        host.World.Container.Bind(new AssetBundles(host.World) { WaitForWorkers = true });
        TutorialBeamRoomScene.Register(host.World.Scenes);
        host.World.Scenes.Load(TutorialBeamRoomScene.Name);
        room = host.World.Scenes.Get(TutorialBeamRoomScene.Name)!;
        var signals = room.Container.Signals;
        signals.Subscribe<InGameSignals.HitEnemyAttack>(_ => hits++);
        signals.Subscribe<BeamTutorialSignals.Retry>(_ => heard.Add("Retry"));
        signals.Subscribe<BeamTutorialSignals.TutorialEnd>(_ => heard.Add("TutorialEnd"));
    }

    public void Dispose() => host.Dispose();

    private IntroductionSceneNetworking Networking => room.FindComponent<IntroductionSceneNetworking>()!;

    [Fact]
    public void StandingStillTheBeamsHitTheHeadAndTheStageIsRepeated()
    {
        Assert.True(host.RunUntil(() => heard.Contains("Retry"), 60));

        Assert.True(hits > 0);
        // The repeat has to come from failing, so the success flag must still be unset when Retry
        // is heard.
        Assert.False(Networking.CheckMyProcessFlag(ProcessFlag.TUTORIAL_AVOID_BEAM_SUCCESS));
    }

    [Fact]
    public void LeaningAwayFromEachShotAndDuckingTheLowOnesPassesBothStages()
    {
        room.Container.Signals.Subscribe<BeamTutorialSignals.EnemyShootTiming>(shot =>
        {
            // The dodge goes opposite to the shot: RIGHT is answered with Key.Left, and other
            // shots that are not low with Key.Right.
            var key = shot.target == Instruction.DOWN ? Key.Down
                : shot.instruction == Instruction.RIGHT ? Key.Left : Key.Right;
            // The key is held for 0.2 s, from 0.15 s to 0.35 s after the signal, then released so
            // the next shot starts from a neutral pose.
            host.At(host.Seconds + 0.15, q => q.Key(key, true));
            host.At(host.Seconds + 0.35, q => q.Key(key, false));
        });

        Assert.True(host.RunUntil(() => heard.Contains("TutorialEnd"), 90));

        Assert.Equal(0, hits);
        Assert.DoesNotContain("Retry", heard);
        Assert.True(Networking.CheckMyProcessFlag(ProcessFlag.TUTORIAL_AVOID_BEAM_D_SUCCESS));
    }
}
