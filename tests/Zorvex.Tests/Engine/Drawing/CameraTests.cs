/*
 * Checks that a camera's mappings between world and viewport agree with each other, for
 * perspective and orthographic views. Points are projected to the viewport, turned back into rays
 * and measured against where they began. A second test fixes the scale of the orthographic view.
 */
namespace Zorvex.Tests.Engine.Drawing;

public sealed class CameraTests
{
    private const float Aspect = 16f / 9f;

    private static Camera NewCamera(bool orthographic)
    {
        var world = new World();
        world.Scenes.Register("Test", _ => { });
        var node = world.Scenes.Load("Test")!.CreateRoot("Camera");
        node.LocalPosition = new Vector3(1, 2, -3);
        node.LookAt(new Vector3(0, 1, 4));
        return node.Add(new Camera { Orthographic = orthographic, OrthographicSize = 3f });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ViewportPointsAndRaysAgree(bool orthographic)
    {
        var camera = NewCamera(orthographic);
        foreach (var point in new[] { new Vector3(0, 1, 4), new Vector3(-1.5f, 0.2f, 6), new Vector3(2, 3, 1) })
        {
            var viewport = camera.WorldToViewportPoint(point, Aspect);
            // Only X and Y go back in, so the depth is lost and the point need only lie somewhere
            // on the ray.
            var (origin, direction) = camera.ViewportPointToRay(new Vector2(viewport.X, viewport.Y), Aspect);
            var along = Vector3.Dot(point - origin, direction);
            Assert.True(along > 0, $"{point} lies behind the ray's start");
            // This holds only if the direction has unit length, since the dot product is used as a
            // distance.
            Assert.True(Vector3.Distance(origin + (direction * along), point) < 1e-3f, $"the ray misses {point}");
        }

        var target = camera.WorldToViewportPoint(new Vector3(0, 1, 4), Aspect);
        // The camera looks straight at this point, so it lands mid-view and its depth equals its
        // distance, √51 ≈ 7.14.
        Assert.Equal(0.5f, target.X, 3);
        Assert.Equal(0.5f, target.Y, 3);
        Assert.Equal(Vector3.Distance(camera.Node.Position, new Vector3(0, 1, 4)), target.Z, 3);
    }

    [Fact]
    public void OrthographicSizeIsHalfTheViewHeightAtAnyDepth()
    {
        var camera = NewCamera(orthographic: true);
        // Without the tilt, the view's up and right are the world's Y and X.
        camera.Node.LocalRotation = Quaternion.Identity;
        foreach (var depth in new[] { 1f, 50f })
        {
            var top = camera.WorldToViewportPoint(camera.Node.Position + new Vector3(0, 3f, depth), Aspect);
            Assert.Equal(1f, top.Y, 4);
            var right = camera.WorldToViewportPoint(camera.Node.Position + new Vector3(3f * Aspect, 0, depth), Aspect);
            Assert.Equal(1f, right.X, 4);
        }
    }
}
