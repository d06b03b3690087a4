namespace Zorvex.Engine;

/// <summary>
/// The order one camera draws a draw list in: visible opaque items by render queue, then near to far in coarse
/// bands, grouped by material and mesh within a band so state changes stay few; then blended items by sorting
/// order, render queue and distance, far to near.
/// Buffers are kept between frames, so building allocates nothing once grown.
/// </summary>
public sealed class DrawQueue
{
    /// <summary>Everything nearer than half a metre shares the first band.</summary>
    private const float MinBandDistanceSquared = 0.25f;

    private static readonly Comparison<Entry> ByKeys = Compare;
    private Entry[] opaque = new Entry[256];
    private Entry[] blended = new Entry[64];
    private int opaqueCount;
    private int blendedCount;
    private int[] opaqueOrder = new int[256];
    private int[] blendedOrder = new int[64];

    public ReadOnlySpan<int> Opaque => opaqueOrder.AsSpan(0, opaqueCount);

    public ReadOnlySpan<int> Blended => blendedOrder.AsSpan(0, blendedCount);

    /// <summary>Number of items the frustum or mask rejected in the last build.</summary>
    public int Culled { get; private set; }

    /// <summary>
    /// Fills the queue with indices into <paramref name="items"/> for a camera at <paramref name="eye"/> that draws
    /// the layers in <paramref name="mask"/> inside <paramref name="frustum"/>.
    /// </summary>
    public void Build(ReadOnlySpan<DrawItem> items, int mask, in Frustum frustum, Vector3 eye)
    {
        opaqueCount = 0;
        blendedCount = 0;
        Culled = 0;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!Layers.InMask(item.Layer, mask) || !frustum.Intersects(item.WorldBounds))
            {
                Culled++;
                continue;
            }

            var material = item.Material;
            var centre = item.WorldBounds == default ? item.World.Translation : item.WorldBounds.Center;
            var distanceSquared = Vector3.DistanceSquared(centre, eye);
            if (material.Blend == BlendMode.Opaque)
            {
                Push(ref opaque, ref opaqueCount, new Entry(i, 0, material.RenderQueue, DepthBand(distanceSquared),
                    material.GetHashCode(), item.Mesh.GetHashCode()));
            }
            else
            {
                Push(ref blended, ref blendedCount, new Entry(i, item.SortingOrder, material.RenderQueue,
                    -distanceSquared, 0, 0));
            }
        }

        // Sorting a span with a cached comparison allocates nothing; an IComparer would be wrapped each call.
        opaque.AsSpan(0, opaqueCount).Sort(ByKeys);
        blended.AsSpan(0, blendedCount).Sort(ByKeys);
        Copy(opaque, opaqueCount, ref opaqueOrder);
        Copy(blended, blendedCount, ref blendedOrder);
    }

    /// <summary>
    /// Solid items go near to far in bands of half an octave of distance, so the depth test turns away most
    /// of what lies behind before it is shaded, while items of one band still group by material and mesh.
    /// </summary>
    private static float DepthBand(float distanceSquared) =>
        MathF.Floor(MathF.Log2(MathF.Max(distanceSquared, MinBandDistanceSquared)));

    private static void Push(ref Entry[] entries, ref int count, in Entry entry)
    {
        if (count == entries.Length)
        {
            Array.Resize(ref entries, entries.Length * 2);
        }

        entries[count++] = entry;
    }

    private static void Copy(Entry[] entries, int count, ref int[] order)
    {
        if (order.Length < entries.Length)
        {
            order = new int[entries.Length];
        }

        for (var i = 0; i < count; i++)
        {
            order[i] = entries[i].Index;
        }
    }

    /// <summary>Sort keys, compared in field order; the item index last keeps the sort stable.</summary>
    private readonly record struct Entry(int Index, int Order, int Queue, float Depth, int Material, int Mesh);

    private static int Compare(Entry a, Entry b)
    {
        var c = a.Order.CompareTo(b.Order);
        if (c == 0)
        {
            c = a.Queue.CompareTo(b.Queue);
        }

        if (c == 0)
        {
            c = a.Depth.CompareTo(b.Depth);
        }

        if (c == 0)
        {
            c = a.Material.CompareTo(b.Material);
        }

        if (c == 0)
        {
            c = a.Mesh.CompareTo(b.Mesh);
        }

        return c == 0 ? a.Index.CompareTo(b.Index) : c;
    }
}
