/*
 * Checks how a DrawQueue turns draw items into two ordered lists of item indices, one opaque and
 * one blended. Items are built by hand, and Build receives them with a layer mask, a frustum and
 * the eye position. The expected numbers are therefore positions in each test's items array.
 */
namespace Zorvex.Tests.Engine.Drawing;

public sealed class DrawQueueTests
{
    private static readonly Mesh Cube = Primitives.Box();

    /// <summary>
    /// Only the projection is used, with no view matrix, so the eye stands at the world's origin
    /// facing +Z.
    /// </summary>
    private static Frustum LookingAlongZ()
    {
        var camera = new Camera { FieldOfView = 60f, Near = 0.1f, Far = 100f };
        return new Frustum(camera.Projection(16f / 9f));
    }

    /// <summary>
    /// The bounds are moved by the same translation as the item, as culling reads them in world
    /// space.
    /// </summary>
    private static DrawItem At(Vector3 position, Material material, int layer = 0, int order = 0) => new()
    {
        Mesh = Cube,
        Material = material,
        World = Matrix4x4.CreateTranslation(position),
        Layer = layer,
        SortingOrder = order,
        WorldBounds = Cube.Bounds.Transform(Matrix4x4.CreateTranslation(position)),
    };

    [Fact]
    public void CullsItemsOutsideTheViewOrItsLayersButKeepsThoseWithNoBounds()
    {
        var opaque = new Material("Cel");
        // By index: 1 is behind, 2 is far to the side, 3 is past the far limit of 100 and 4 is on
        // the masked layer. Item 5 is behind too, but has no bounds to test, so it stays.
        var items = new[]
        {
            At(new Vector3(0, 0, 10), opaque),
            At(new Vector3(0, 0, -10), opaque),
            At(new Vector3(60, 0, 10), opaque),
            At(new Vector3(0, 0, 200), opaque),
            At(new Vector3(0, 0, 10), opaque, layer: 3),
            new DrawItem { Mesh = Cube, Material = opaque, World = Matrix4x4.CreateTranslation(0, 0, -50) },
            At(new Vector3(0, 0, 0.2f), opaque),
        };
        var queue = new DrawQueue();
        queue.Build(items, ~(1 << 3), LookingAlongZ(), Vector3.Zero);
        // Sorted first, because only membership matters here.
        Assert.Equal(new[] { 0, 5, 6 }, queue.Opaque.ToArray().Order());
        Assert.Equal(4, queue.Culled);
    }

    [Fact]
    public void BlendedItemsDrawBySortingOrderThenFarToNearAfterOpaques()
    {
        var glass = new Material("Unlit") { Blend = BlendMode.Transparent };
        var glow = new Material("Additive") { Blend = BlendMode.Additive };
        var items = new[]
        {
            At(new Vector3(0, 0, 5), glass),
            At(new Vector3(0, 0, 20), glass),
            At(new Vector3(0, 0, 2), glow, order: 1),
            At(new Vector3(0, 0, 10), new Material("Cel")),
            At(new Vector3(0, 0, 30), glow, order: 1),
        };
        var queue = new DrawQueue();
        queue.Build(items, ~0, LookingAlongZ(), Vector3.Zero);
        Assert.Equal(new[] { 3 }, queue.Opaque.ToArray());
        // Order 0 comes first, with 20 m before 5 m. Order 1 follows with 30 m before 2 m, so
        // sorting order outranks distance.
        Assert.Equal(new[] { 1, 0, 4, 2 }, queue.Blended.ToArray());
    }

    [Fact]
    public void OpaquesGoNearToFarInBandsAndGroupByMaterialWithinABand()
    {
        // The two materials are alike but separate instances.
        var a = new Material("Cel");
        var b = new Material("Cel");
        var items = new[]
        {
            At(new Vector3(0, 0, 40), a),
            At(new Vector3(0, 0, 5f), a),
            At(new Vector3(0, 0, 5.1f), b),
            At(new Vector3(0, 0, 5.2f), a),
            At(new Vector3(0, 0, 1), b),
        };
        var queue = new DrawQueue();
        queue.Build(items, ~0, LookingAlongZ(), Vector3.Zero);
        var order = queue.Opaque.ToArray();
        Assert.Equal(4, order[0]);
        Assert.Equal(0, order[^1]);
        // Items 1, 2 and 3 lie within 0.2 m. Strict distance order would put b's item between a's
        // two; grouping makes those two neighbours, whichever material leads.
        Assert.Equal(1, Math.Abs(Array.IndexOf(order, 1) - Array.IndexOf(order, 3)));
    }
}
