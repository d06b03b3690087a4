namespace Zorvex.Engine;

/// <summary>
/// Colliders sorted by the low x of their world boxes. A query skips to the first box that could reach it and
/// stops at the first that starts beyond it, so it looks at a thin slice of the scene. Re-sorting after
/// motion is an insertion sort, linear when little has moved.
/// </summary>
internal sealed class SortedAxisBroadPhase
{
    private int[] order = new int[64];
    private float[] lowX = new float[64];
    private int count;
    private float widest;

    public int Count => count;

    /// <summary>
    /// Refreshes the keys after shapes moved. When colliders came or went the slots are renumbered, so the
    /// order is sorted afresh; otherwise the previous order is nearly right and an insertion sort finishes it.
    /// </summary>
    public void Rebuild(List<Collider> colliders, bool membershipChanged)
    {
        if (order.Length < colliders.Count)
        {
            var size = Math.Max(colliders.Count, order.Length * 2);
            Array.Resize(ref order, size);
            Array.Resize(ref lowX, size);
        }

        if (membershipChanged || count != colliders.Count)
        {
            count = colliders.Count;
            for (var i = 0; i < count; i++)
            {
                order[i] = i;
            }
        }

        widest = 0f;
        for (var i = 0; i < count; i++)
        {
            var bounds = colliders[order[i]].Shape.Bounds;
            lowX[i] = bounds.Min.X;
            widest = MathF.Max(widest, bounds.Size.X);
        }

        if (membershipChanged)
        {
            Array.Sort(lowX, order, 0, count);
        }
        else
        {
            InsertionSort();
        }
    }

    /// <summary>Calls back with every slot whose box touches the given box.</summary>
    public void Query<TVisitor>(List<Collider> colliders, in Bounds box, ref TVisitor visitor)
        where TVisitor : struct, ISlotVisitor
    {
        var min = box.Min;
        var max = box.Max;
        var start = LowerBound(min.X - widest);
        for (var i = start; i < count && lowX[i] <= max.X; i++)
        {
            var slot = order[i];
            if (ShapeOverlap.BoundsTouch(colliders[slot].Shape.Bounds, box) && !visitor.Visit(slot))
            {
                return;
            }
        }
    }

    private int LowerBound(float x)
    {
        var low = 0;
        var high = count;
        while (low < high)
        {
            var middle = (low + high) >> 1;
            if (lowX[middle] < x)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }

    private void InsertionSort()
    {
        for (var i = 1; i < count; i++)
        {
            var key = lowX[i];
            var slot = order[i];
            var j = i - 1;
            while (j >= 0 && lowX[j] > key)
            {
                lowX[j + 1] = lowX[j];
                order[j + 1] = order[j];
                j--;
            }

            lowX[j + 1] = key;
            order[j + 1] = slot;
        }
    }
}

/// <summary>Receives broad-phase candidates; returning false ends the query.</summary>
internal interface ISlotVisitor
{
    bool Visit(int slot);
}
