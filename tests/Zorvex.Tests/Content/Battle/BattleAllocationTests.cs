using Zorvex.Content;

namespace Zorvex.Tests.Content.Battle;

/// <summary>
/// The second half of the check room's shoot-out played on the keys, once the first half has warmed every path:
/// shots, dodges and knock-aways build nothing, so the room stays far inside the stage's budget of 256 bytes a
/// frame (a shooter that built its muzzle flash for every aim spent some 850).
/// </summary>
public sealed class BattleAllocationTests : IDisposable
{
    private readonly HeadlessHost host = new(60);

    public BattleAllocationTests()
    {
        StaticServices.ResetAll();
        Log.Reset();
        BeamCheckScene.Register(host.World.Scenes);
        host.World.Scenes.Load(BeamCheckScene.Name);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ShotsDodgesAndKnockAwaysStayFarInsideTheStagesAllocationBudget()
    {
        var scene = host.World.Scenes.Get(BeamCheckScene.Name)!;
        var music = scene.FindComponent<BgmPlayer>()!;
        var player = scene.CreateRoot("Player").Add(new BattleKeyPlayer { music = music, input = host.Input });
        player.PlayAll(scene.Container.Resolve<Music>(), scene.Container.Resolve<InstructionSettings>());
        host.RunUntil(() => music.TimeSec >= 26.2f, 60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var frames = host.RunSeconds(10);

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated < 64L * frames, $"{allocated} bytes over {frames} frames");
    }
}
