namespace Zorvex.Engine;

/// <summary>
/// A picture on a quad at its node, by default turned to face every camera: glows, icons, particles.
/// The material ("Sprite" shader) holds the texture and tint; <see cref="Size"/> is in metres.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private static Mesh? sharedQuad;

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The unit quad all sprites share.</summary>
    public static Mesh Quad => sharedQuad ??= Primitives.Quad(1f);

    public override Bounds WorldBounds
    {
        get
        {
            var radius = MathF.Max(Size.X, Size.Y) * 0.5f * MaxScale(Node.LossyScale);
            return new Bounds(Node.Position, new Vector3(radius));
        }
    }

    public override void Submit(DrawList list)
    {
        if (Materials.Length == 0)
        {
            return;
        }

        var world = Matrix4x4.CreateScale(Size.X, Size.Y, 1f) * Node.LocalToWorld;
        list.Add(new DrawItem
        {
            Mesh = Quad,
            Material = Materials[0],
            World = world,
            Layer = Node.Layer,
            SortingOrder = SortingOrder,
            WorldBounds = WorldBounds,
        });
    }

    private static float MaxScale(Vector3 s) => MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
}
