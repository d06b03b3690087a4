/*
 * Checks that the draw list built each frame mirrors the live components of a world, and that
 * building it settles into allocating nothing. NewWorld sets up the world, the builder and a scene
 * made by the test's recipe. Stepping the world refreshes the list, which the tests then read or
 * feed to a DrawQueue.
 */
namespace Zorvex.Tests.Engine.Drawing;

public sealed class DrawListBuilderTests
{
    /// <summary>
    /// The builder is attached before the scene loads, so these tests cover components that appear
    /// after it.
    /// </summary>
    private static (World World, DrawListBuilder Builder, Scene Scene) NewWorld(SceneRecipe recipe)
    {
        var world = new World();
        var builder = DrawListBuilder.Attach(world);
        world.Scenes.Register("Test", recipe);
        var scene = world.Scenes.Load("Test")!;
        return (world, builder, scene);
    }

    [Fact]
    public void FollowsEnabledRenderersCamerasAndLightsAndListsCamerasByDepth()
    {
        MeshRenderer? cube = null;
        Node? lamp = null;
        var (world, builder, _) = NewWorld(scene =>
        {
            // The camera with the greater depth is created first, so creation order would fail the
            // check below.
            scene.CreateRoot("Late").Add(new Camera { Depth = 5 });
            scene.CreateRoot("Early").Add(new Camera { Depth = -1 });
            lamp = scene.CreateRoot("Lamp");
            lamp.Add(new Light());
            cube = scene.CreateRoot("Cube").Add(new MeshRenderer { Mesh = Primitives.Box(), Material = new("Cel") });
        });
        world.Step(1 / 60.0);
        // This same list object is read again after the second step, so it has to be refilled in
        // place.
        var list = builder.List;
        Assert.Equal(new[] { "Early", "Late" }, list.Cameras.Select(c => c.Node.Name));
        Assert.Single(list.Lights);
        Assert.Equal(1, list.Count);

        // One is switched off by its component, the other by its node; both must leave the list.
        cube!.Enabled = false;
        lamp!.SetActive(false);
        world.Step(1 / 60.0);
        Assert.Equal(0, list.Count);
        Assert.Empty(list.Lights);
        world.Dispose();
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        SkinnedMeshRenderer? skin = null;
        LineRenderer? line = null;
        var (world, builder, _) = NewWorld(scene =>
        {
            scene.CreateRoot("Camera").Add(new Camera());
            for (var i = 0; i < 50; i++)
            {
                scene.CreateRoot("Cube" + i).Add(new MeshRenderer { Mesh = Primitives.Box(), Material = new("Cel") });
            }

            skin = SkinFixture.Build(scene.CreateRoot("Figure"));
            line = scene.CreateRoot("Beam").Add(new LineRenderer { Material = new("Line") });
            line.SetPositions(new[] { Vector3.Zero, Vector3.UnitY, Vector3.One });
            scene.CreateRoot("Glow").Add(new SpriteRenderer { Material = new("Sprite") });
        });
        var queue = new DrawQueue();
        var frustum = new Frustum(Matrix4x4.Identity);
        // Warm-up frames let buffers grow and first-use allocations happen before counting starts.
        for (var frame = 0; frame < 3; frame++)
        {
            world.Step(1 / 60.0);
            queue.Build(builder.List.Items, ~0, frustum, Vector3.Zero);
        }

        // The counter covers this thread only.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            // Moving a bone and a line point makes each counted frame process changed data.
            skin!.Bones[1].LocalRotation = Maths.FromEuler(0, 0, frame * 3f);
            line!.SetPosition(2, new Vector3(frame, 1, 1));
            world.Step(1 / 60.0);
            queue.Build(builder.List.Items, ~0, frustum, Vector3.Zero);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 50 cubes, the skin, the line and the sprite make 53.
        Assert.Equal(53, builder.List.Count);
        world.Dispose();
    }
}
