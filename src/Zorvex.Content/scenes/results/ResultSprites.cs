namespace Zorvex.Content;

/// <summary>
/// Pictures drawn once in code for the result monitors and the calorie ranks: seven-segment digits with
/// rounded ends, and rank medals with a ring. They are white, so an image's colour tints them.
/// </summary>
public static class ResultSprites
{
    private const int DigitWidth = 40;
    private const int DigitHeight = 64;
    private const int Stroke = 7;
    private const int MedalSize = 64;

    /// <summary>Which of the segments a, b, c, d, e, f, g each digit lights, as bits a = 1 to g = 64.</summary>
    private static readonly int[] Segments = { 0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F };

    private static Sprite[]? digits;

    static ResultSprites()
    {
        StaticServices.Register(static () => digits = null);
    }

    /// <summary>0 to 9.</summary>
    public static Sprite[] Digits => digits ??= Enumerable.Range(0, 10).Select(Digit).ToArray();

    private static Sprite Digit(int value)
    {
        var texture = new Texture2D(DigitWidth, DigitHeight, "digit" + value);
        var lit = Segments[value];
        var (left, right, mid) = (Stroke / 2 + 1, DigitWidth - (Stroke / 2) - 2, DigitHeight / 2);
        var (top, bottom) = (Stroke / 2 + 1, DigitHeight - (Stroke / 2) - 2);
        (int X0, int Y0, int X1, int Y1)[] lines =
        {
            (left, top, right, top), (right, top, right, mid), (right, mid, right, bottom), (left, bottom, right, bottom),
            (left, mid, left, bottom), (left, top, left, mid), (left, mid, right, mid),
        };
        for (var s = 0; s < lines.Length; s++)
        {
            if ((lit & (1 << s)) != 0)
            {
                Capsule(texture, lines[s]);
            }
        }

        texture.MarkChanged();
        return new Sprite(texture);
    }

    /// <summary>A thick line with round ends, its edge pixels partly covered so it stays smooth when scaled.</summary>
    private static void Capsule(Texture2D texture, (int X0, int Y0, int X1, int Y1) line)
    {
        var radius = Stroke / 2f;
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var distance = DistanceToSegment(x, y, line);
                var cover = Math.Clamp(radius + 0.5f - distance, 0f, 1f);
                if (cover > 0f)
                {
                    Cover(texture, x, y, cover);
                }
            }
        }
    }

    /// <summary>A medal in a colour, with a darker ring groove near its edge.</summary>
    public static Sprite Medal(Color color)
    {
        var texture = new Texture2D(MedalSize, MedalSize, "medal");
        var centre = (MedalSize - 1) / 2f;
        for (var y = 0; y < MedalSize; y++)
        {
            for (var x = 0; x < MedalSize; x++)
            {
                var distance = MathF.Sqrt(((x - centre) * (x - centre)) + ((y - centre) * (y - centre)));
                var disc = Math.Clamp((MedalSize / 2f) - 0.5f - distance, 0f, 1f);

                // A darker groove a few pixels inside the edge reads as the medal's ring.
                var groove = MathF.Abs(distance - ((MedalSize / 2f) - 7f)) < 1.5f ? 0.55f : 1f;
                if (disc > 0f)
                {
                    texture.SetPixel(x, y, (color * groove).WithAlpha(disc));
                }
            }
        }

        texture.MarkChanged();
        return new Sprite(texture);
    }

    private static void Cover(Texture2D texture, int x, int y, float cover)
    {
        var index = (y * texture.Width) + x;
        var alpha = Math.Max(texture.Pixels[index] >> 24, (uint)(cover * 255f));
        texture.Pixels[index] = 0x00FFFFFFu | (alpha << 24);
    }

    private static float DistanceToSegment(float x, float y, (int X0, int Y0, int X1, int Y1) s)
    {
        var (dx, dy) = (s.X1 - s.X0, s.Y1 - s.Y0);
        var t = Math.Clamp((((x - s.X0) * dx) + ((y - s.Y0) * dy)) / MathF.Max(1f, (dx * dx) + (dy * dy)), 0f, 1f);
        var (px, py) = (s.X0 + (t * dx) - x, s.Y0 + (t * dy) - y);
        return MathF.Sqrt((px * px) + (py * py));
    }
}
