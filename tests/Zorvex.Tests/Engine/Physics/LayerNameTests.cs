/*
 * Checks that a layer named in one world gives the mask that its overlap tests filter by, and that
 * a second world, where the name was not given, answers -1 for it.
 */
namespace Zorvex.Tests.Engine.Physics;

public sealed class LayerNameTests
{
    [Fact]
    public void AWorldsNamedLayersFilterItsOverlapTests()
    {
        using var world = new World();
        world.Layers.Name(8, "HandL");
        var hand = world.CreateNode("Hand");
        hand.Layer = world.Layers.Of("HandL");
        hand.Add(new SphereCollider { Radius = 0.1f });
        var physics = PhysicsWorld.Of(world);

        Assert.True(physics.CheckSphere(Vector3.Zero, 0.05f, world.Layers.Mask("HandL")));
        Assert.False(physics.CheckSphere(Vector3.Zero, 0.05f, world.Layers.Mask("Default")));
        using var unnamed = new World();
        Assert.Equal(-1, unnamed.Layers.Of("HandL"));
    }
}
