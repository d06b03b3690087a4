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
    public void TheShootersFireAndTheBossComesAndGoesDownWithNoError()
    {
        var scene = host.World.Scenes.Get(BeamCheckScene.Name)!;
        var hits = 0;
        scene.Container.Signals.Subscribe<InGameSignals.HitEnemyAttack>(_ => hits++);
        var boss = scene.FindComponent<Boss001>()!;
        host.RunSeconds(38);
        Assert.False(boss.Node.ActiveInHierarchy);
        Assert.InRange(hits, 3, 12);
        host.RunSeconds(40);
        Assert.True(boss.Node.ActiveInHierarchy);
        Assert.Equal("Dead", boss.animator.GetCurrentStateInfo(0).State?.Name);
        Assert.Empty(errors);
    }
}
