namespace Zorvex.Content;

/// <summary>
/// The sign that answers a pause press the stage cannot take: the two pause bars inside a ring, struck through.
/// It hangs high in the view, clear of the game-over warning and the menus, and stays hidden until a press is refused.
/// </summary>
public static class PauseForbiddenSign
{
    public static readonly Vector3 Place = new(0f, 2.5f, 2.4f);

    private const int Size = 96;
    private static readonly Color Ring = Color.FromHex(0xE8457A);
    private static readonly Color Bars = Color.FromHex(0xF4EFE6);

    public static PauseForbiddenNotification Add(Scene scene)
    {
        var root = scene.CreateRoot("PauseForbiddenNotification");
        root.LocalPosition = Place;
        var picture = root.AddChild("Sign");
        picture.Add(new SpriteRenderer
        {
            Size = new Vector2(0.36f),
            Material = new Material("Sprite", "pause_forbidden")
            {
                Blend = BlendMode.Transparent,
                DepthWrite = false,
                MainTexture = Picture(),
            },
        });
        return root.Add(new PauseForbiddenNotification());
    }

    private static Texture2D Picture()
    {
        var texture = new Texture2D(Size, Size, "pause_forbidden");
        var centre = (Size - 1) / 2f;
        var outer = (Size / 2f) - 1f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var (dx, dy) = (x - centre, y - centre);
                var distance = MathF.Sqrt((dx * dx) + (dy * dy));
                if (distance > outer + 0.5f)
                {
                    continue;
                }

                var edge = Math.Clamp(outer + 0.5f - distance, 0f, 1f);
                var ring = distance > outer - 10f;

                // The strike runs from the upper left to the lower right, across the bars.
                var strike = MathF.Abs(dx - dy) / MathF.Sqrt(2f) < 5f;
                var bar = MathF.Abs(dy) < 24f && MathF.Abs(MathF.Abs(dx) - 12f) < 6f;
                var color = ring || strike ? Ring : bar ? Bars : Color.FromHex(0x1B1726).WithAlpha(0.82f);
                texture.SetPixel(x, y, color.WithAlpha(color.A * edge));
            }
        }

        texture.MarkChanged();
        return texture;
    }
}
