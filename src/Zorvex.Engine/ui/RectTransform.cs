namespace Zorvex.Engine;

/// <summary>
/// A node's rectangle in its parent's rectangle. The anchors are fractions of the parent's rectangle (equal
/// anchors pin a point, different ones stretch); <see cref="SizeDelta"/> is the size beyond the anchors' span;
/// <see cref="AnchoredPosition"/> moves the pivot from its anchored place; the pivot is a fraction of the own
/// rectangle. The canvas lays rectangles out from the top down before drawing and hit tests, and sets the
/// node's local x and y; its z, rotation and scale are left alone. Units are canvas units.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 sizeDelta = new(100f, 100f);
    private Vector2 anchoredPosition;

    /// <summary>Counts changes to the layout inputs and results, for redraw checks.</summary>
    public int Version { get; private set; }

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }

    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    /// <summary>The laid-out size, from the last layout (or the size delta before any).</summary>
    public Vector2 Size { get; private set; } = new(100f, 100f);

    /// <summary>The rectangle in the node's own space: the pivot is at the origin.</summary>
    public UiRect Rect => new(-pivot.X * Size.X, -pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>Stretches to fill the parent, inset by a margin on every side.</summary>
    public RectTransform Stretch(float margin = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-2f * margin);
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Pins to one anchor point of the parent, with a size and an offset of the pivot from it.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivotPoint = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivotPoint ?? anchor;
        SizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Lays this rectangle out in its parent's rectangle, given in the parent's own space.</summary>
    public void Layout(UiRect parent)
    {
        var low = parent.Min + (anchorMin * parent.Size);
        var high = parent.Min + (anchorMax * parent.Size);
        var size = Vector2.Max(Vector2.Zero, high - low + sizeDelta);
        var origin = low + ((high - low) * pivot) + anchoredPosition;
        if (size != Size)
        {
            Size = size;
            Version++;
        }

        var local = Node.LocalPosition;
        if (local.X != origin.X || local.Y != origin.Y)
        {
            Node.LocalPosition = new Vector3(origin.X, origin.Y, local.Z);
        }
    }

    /// <summary>Sizes a rectangle with no parent layout (a world-space canvas) from its size delta alone.</summary>
    public void LayoutAsRoot()
    {
        if (sizeDelta != Size)
        {
            Size = Vector2.Max(Vector2.Zero, sizeDelta);
            Version++;
        }
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Version++;
        }
    }
}
