namespace Zorvex.Engine;

/// <summary>An axis-aligned rectangle by its bottom-left corner and size, y up.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    /// <summary>Large enough to clip nothing.</summary>
    public static readonly UiRect Unbounded = new(-1e7f, -1e7f, 2e7f, 2e7f);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width * 0.5f), Y + (Height * 0.5f));

    public static UiRect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) =>
        point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not meet.</summary>
    public UiRect Intersect(UiRect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var max = Vector2.Max(min, Vector2.Min(Max, other.Max));
        return FromMinMax(min, max);
    }

    /// <summary>The box around this rectangle's corners after a transform, in the transform's x-y plane.</summary>
    public UiRect Transform(in Matrix4x4 matrix)
    {
        var a = Vector2.Transform(Min, matrix);
        var b = Vector2.Transform(Max, matrix);
        var c = Vector2.Transform(new Vector2(X, Y + Height), matrix);
        var d = Vector2.Transform(new Vector2(X + Width, Y), matrix);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return FromMinMax(min, max);
    }

    public Vector4 ToVector4() => new(X, Y, X + Width, Y + Height);
}
