/*
 * Runs the check room on a headless host, once with BattleKeyPlayer pressing the answers and once
 * with no input. The constructor resets static state, starts collecting logged errors and loads
 * the scene; each test then subscribes to the battle's signals, runs for a fixed time and checks
 * the counts and end states. Both tests also require that no error was logged.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Content.Battle;

/// <summary>The check room opened on its own, as the window opens it, played with no hands on the keys.</summary>
public sealed class BeamCheckSceneTests : IDisposable
{
    private readonly HeadlessHost host = new(30);
    private readonly List<string> errors = new();

    public BeamCheckSceneTests()
    {
        StaticServices.ResetAll();
        Log.Reset();
        // Added after the log's reset and before the scene loads, so errors raised while loading
        // count too.
        Log.AddSink(entry =>
        {
            if (entry.Level >= LogLevel.Error)
            {
                errors.Add(entry.Message);
            }
        });
        BeamCheckScene.Register(host.World.Scenes);
        host.World.Scenes.Load(BeamCheckScene.Name);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void APlayerOnTheKeysClearsTheRoomWithoutAHitAndTheFinalBeamStrikes()
    {
        var scene = host.World.Scenes.Get(BeamCheckScene.Name)!;
        // Music times are kept rather than a count, so a failure shows when each hit came.
        var hits = new List<float>();
        var bgm = scene.FindComponent<BgmPlayer>()!;
        scene.Container.Signals.Subscribe<InGameSignals.HitEnemyAttack>(_ => hits.Add(bgm.TimeSec));
        var blocks = 0;
        scene.Container.Signals.Subscribe<InGameSignals.SuccessBarrier>(_ => blocks++);
        var player = scene.CreateRoot("Player").Add(new BattleKeyPlayer { music = bgm, input = host.Input });
        player.PlayAll(scene.Container.Resolve<Music>(), scene.Container.Resolve<InstructionSettings>());
        var final = scene.FindComponent<FinalChooBeam>()!;
        var knocked = 0;
        foreach (var shooter in scene.Roots.SelectMany(root => root.GetComponentsInChildren<KnockedBehaviour>()))
        {
            // Each node with a KnockedBehaviour must also carry a ChooBeamTarget, or this lookup
            // fails the test.
            shooter.Node.GetComponent<ChooBeamTarget>()!.Node.Add(new KnockCounter { onKnock = () => knocked++ });
        }

        host.RunSeconds(84);
        Assert.Empty(hits);
        Assert.Equal(1, blocks);
        // A lower bound, so extra knock-aways do not fail the test.
        Assert.True(knocked >= 3, $"{knocked} knock-aways");
        Assert.Equal(FinalChooBeam.State.Exit, final.CurrentState);
        Assert.Equal(5, final.PoseSuccessCount);
        Assert.Empty(errors);
    }

    [Fact]
    public void TheShootersFireAndTheBossComesAndGoesDownWithNoError()
    {
        var scene = host.World.Scenes.Get(BeamCheckScene.Name)!;
        var hits = 0;
        scene.Container.Signals.Subscribe<InGameSignals.HitEnemyAttack>(_ => hits++);
        var boss = scene.FindComponent<Boss001>()!;
        host.RunSeconds(38);
        // The boss is still inactive at 38 seconds, so the hits counted below came before its
        // entrance.
        Assert.False(boss.Node.ActiveInHierarchy);
        Assert.InRange(hits, 3, 12);
        host.RunSeconds(40);
        // By 78 seconds the boss has entered and been beaten; its node stays active in the Dead
        // state.
        Assert.True(boss.Node.ActiveInHierarchy);
        Assert.Equal("Dead", boss.animator.GetCurrentStateInfo(0).State?.Name);
        Assert.Empty(errors);
    }

    /// <summary>Counts the flights of a knock-away behaviour as they start.</summary>
    private sealed class KnockCounter : Component
    {
        private KnockedBehaviour.State last;

        public required Action onKnock;

        protected override void Update()
        {
            var now = Node.GetComponent<KnockedBehaviour>()!.CurrentState;
            // Only the change into Flying counts: three frames in a row of Flying make one flight,
            // and another counts only after a frame in some other state.
            if (now == KnockedBehaviour.State.Flying && last != now)
            {
                onKnock();
            }

            last = now;
        }
    }
}
