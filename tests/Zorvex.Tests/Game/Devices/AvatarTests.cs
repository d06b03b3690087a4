/*
 * Checks the avatar on a full player rig: that its hands follow the tracked targets when keys are
 * pressed, and that the spawner finds a costume for whatever client id the configuration holds.
 */
namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class AvatarTests
{
    [Fact]
    public void AvatarWristsFollowTheStrokedHandsAndFistsCloseInAPose()
    {
        using var rig = new RigHost(withAvatar: true);
        var avatar = rig.Avatar!;
        var index = avatar.Node.FindDescendant("LeftHandIndex1")!;
        // Taken before the key goes down, as the open-hand reference for the 45-degree curl
        // checked at the end.
        var openIndex = index.LocalRotation;
        rig.Host.At(rig.Host.Seconds, q => q.Key(Key.Up, true));
        rig.Host.RunSeconds(0.5);

        var tree = rig.Models.IKTargetTree!;
        Assert.True(Vector3.Distance(avatar.LeftHand!.Position, tree.LeftHandScaledTarget.Position) < 0.05f);
        Assert.True(Vector3.Distance(avatar.RightHand!.Position, tree.RightHandScaledTarget.Position) < 0.05f);
        Assert.True(avatar.LeftHand.Position.Y > rig.Rig.HeadTransform!.Position.Y, "both hands up go above the head");
        Assert.True(Maths.Angle(openIndex, index.LocalRotation) > 45f, "the index finger curls into a fist");
    }

    /// <summary>
    /// Ids 8080 and -3 have no seat of their own and get the same costume as id 0, while 4 has its
    /// own.
    /// </summary>
    [Theory]
    [InlineData(0, "player-amber")]
    [InlineData(8080, "player-amber")]
    [InlineData(-3, "player-amber")]
    [InlineData(4, "player-moss")]
    public void EveryClientIdGetsAnAvatarFallingBackToSeatZero(int clientId, string costume)
    {
        using var rig = new RigHost();
        // The configuration is static, so it is reloaded before the id is overwritten. The id must
        // be set before Spawn, which picks the costume from it.
        Config.LoadConfig(force: true);
        Config.Data!.networkConfig.clientId = clientId;
        var spawned = rig.Models.Node.GetComponent<PlayerModelSpawner>()!.Spawn();

        Assert.NotNull(spawned);
        Assert.StartsWith(costume + "-", spawned.BodyRenderer!.Materials[0].Name, StringComparison.Ordinal);
        Assert.False(spawned.IsBodyVisible());
        Assert.Same(spawned, rig.Models.Model);
    }
}
