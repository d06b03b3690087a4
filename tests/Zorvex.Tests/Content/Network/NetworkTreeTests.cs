/*
 * Loads the shared network tree with offline settings and checks that it takes the offline role
 * and creates no client control.
 */
using Zorvex.Content;
using Zorvex.Network;

namespace Zorvex.Tests.Content.Network;

public sealed class NetworkTreeTests
{
    [Fact]
    public void OfflineTheSharedTreeOpensNoSocketAndItsBarriersOpenAtOnce()
    {
        // Config is static, so these settings are in place before the tree loads.
        Config.Preferences = new MachinePrefs("");
        Config.StartPlayMode = Config.PlayMode.Production;
        Config.LoadConfig(force: true);
        using var world = new World();
        world.Scenes.Register("Tree", NetworkTree.Add);
        var tree = world.Scenes.Load("Tree")!;
        world.Step(1 / 60.0);

        tree.FindComponent<NetworkClientController>()!.Reset();
        world.Step(1 / 60.0);
        var status = MultiPlayerStatus.Instance!;
        status.SetProcessFlag(ProcessFlag.TUTORIAL_POSE_END);
        // Offline, this machine's own flag is enough to satisfy the check for all players.
        Assert.True(status.AllProcessFlag(ProcessFlag.TUTORIAL_POSE_END));
        Assert.Equal(NetworkRole.Offline, NetworkManager.Current!.Role);
        Assert.Null(tree.FindComponent<ClientControl>());
    }
}
