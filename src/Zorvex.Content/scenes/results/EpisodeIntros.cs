namespace Zorvex.Content;

/// <summary>
/// The four episode introductions the room's monitors play: a short broadcast of the place the Gruum have
/// struck, painted frame by frame, with the newsreader's lines as subtitles, and the monitors' standby picture.
/// </summary>
public static class EpisodeIntros
{
    public const int Width = 320;
    public const int Height = 180;

    /// <summary>Seconds each subtitle stays up, and the quiet lead-in before the first.</summary>
    private const double LineSeconds = 5.2;
    private const double LeadSeconds = 0.8;
    private const int LinesPerEpisode = 3;

    /// <summary>The show's tempo, beats a second, so the Gruum crests glow in time.</summary>
    private const float BeatsPerSecond = 144f / 60f;

    private static readonly Episode[] Episodes =
    {
        new(Color.FromHex(0x1B1F5E), Color.FromHex(0xE07A4A), Color.FromHex(0x24284F), Scenery.Spaceport),
        new(Color.FromHex(0x2A0F3E), Color.FromHex(0xC2417A), Color.FromHex(0x1A1030), Scenery.Market),
        new(Color.FromHex(0x0C2A3A), Color.FromHex(0x7FE0D0), Color.FromHex(0xB8D8E8), Scenery.Ice),
        new(Color.FromHex(0x05060F), Color.FromHex(0x3A2A6E), Color.FromHex(0x0E1030), Scenery.Mothership),
    };

    public static int Count => Episodes.Length;

    public static double LengthSeconds => LeadSeconds + (LinesPerEpisode * LineSeconds) + 0.6;

    /// <summary>An episode's broadcast for one voice ("en" or "ja"): the same picture, its own spoken lines.</summary>
    public static VideoClip Clip(int episode, string voice = "en") => new($"intro{episode + 1}_{voice}", LengthSeconds,
        Width, Height, (t, s) => Paint(t, Episodes[episode], s));

    public static VideoClip Standby() => new("standby", 2.0, Width, Height, PaintStandby);

    /// <summary>The newsreader's lines of an episode, as timed message ids, each spoken in both voices.</summary>
    public static DemoVideoSubtitle.SubtitleTimeKeyData[] Subtitles(int episode) => Enumerable.Range(0, LinesPerEpisode)
        .Select(line => new DemoVideoSubtitle.SubtitleTimeKeyData
        {
            videoTimeKey = (float)(LeadSeconds + (line * LineSeconds)),
            subtitleData = new DemoVideoSubtitle.SubtitleData
            {
                timeLength = (float)(LineSeconds - 0.2),
                textKey = $"RESULT_INTRO_{episode + 1}_{line + 1}",
                voices = [FrontAudio.Narration(episode, line, "en"), FrontAudio.Narration(episode, line, "ja")],
            },
        })
        .ToArray();

    /// <summary>An episode's introduction by voice language (0 English, 1 Japanese): one picture, its own voice.</summary>
    public static DemoVideoPlayer.DemoClipInfo[] Demos(int episode) =>
        [new() { reportIndex = 0, template = Template(episode, "en") }, new() { reportIndex = 1, template = Template(episode, "ja") }];

    private static Prefab Template(int episode, string voice) => new($"intro{episode + 1}_{voice}", (world, parent) =>
    {
        var node = world.CreateNode($"intro{episode + 1}_{voice}", parent);
        node.Add(new DemoVideoClip { clip = Clip(episode, voice) });
        return node;
    });

    private static void Paint(Texture2D target, Episode episode, double seconds)
    {
        var t = (float)seconds;
        var pixels = target.Pixels;
        for (var y = 0; y < Height; y++)
        {
            // Row 0 of the texture is the top of the picture.
            var sky = Color.Lerp(episode.Top, episode.Horizon, y / (float)Height);
            for (var x = 0; x < Width; x++)
            {
                pixels[(y * Width) + x] = Pack(sky);
            }
        }

        Stars(pixels, t);
        switch (episode.Scenery)
        {
            case Scenery.Spaceport:
                Spaceport(pixels, episode, t);
                break;
            case Scenery.Market:
                Market(pixels, episode, t);
                break;
            case Scenery.Ice:
                Ice(pixels, episode, t);
                break;
            default:
                Mothership(pixels, t);
                break;
        }

        Crowd(pixels, episode, t);
        LiveMark(pixels, t);
        Rect(pixels, 0, 0, Width, 3, FrontLook.Amber.WithAlpha(0.8f));
    }

    private static void Spaceport(uint[] pixels, Episode episode, float t)
    {
        Disc(pixels, 250, 52, 26, Color.FromHex(0xF5C26B));
        Rect(pixels, 0, 128, Width, 52, episode.Ground);
        for (var i = 0; i < 6; i++)
        {
            Rect(pixels, 10 + (i * 52), 96 - (i % 3 * 14), 30, 40 + (i % 3 * 14), Color.FromHex(0x2E3470));
            Rect(pixels, 16 + (i * 52), 104 - (i % 3 * 14), 6, 6, FrontLook.Amber);
        }

        // Cargo ships lift off one after another.
        for (var ship = 0; ship < 3; ship++)
        {
            var rise = ((t * 14f) + (ship * 60f)) % 200f;
            Rect(pixels, 60 + (ship * 90), 120 - (int)rise, 22, 8, Color.FromHex(0xD8DCF0));
            Rect(pixels, 68 + (ship * 90), 128 - (int)rise, 6, 6, FrontLook.Magenta);
        }
    }

    private static void Market(uint[] pixels, Episode episode, float t)
    {
        Rect(pixels, 0, 120, Width, 60, episode.Ground);
        for (var stall = 0; stall < 5; stall++)
        {
            var x = 8 + (stall * 64);
            Rect(pixels, x, 92, 52, 30, Color.FromHex(0x3A1C4E));
            Rect(pixels, x - 2, 86, 56, 8, stall % 2 == 0 ? FrontLook.Teal : FrontLook.Amber);
        }

        // Lanterns sway on a string across the street.
        for (var lantern = 0; lantern < 9; lantern++)
        {
            var sway = (int)(MathF.Sin((t * 2f) + lantern) * 3f);
            Disc(pixels, 18 + (lantern * 36) + sway, 40 + (lantern % 2 * 8), 5, Color.FromHex(0xFFB23F));
        }
    }

    private static void Ice(uint[] pixels, Episode episode, float t)
    {
        // An aurora ripples over the relay mast.
        for (var x = 0; x < Width; x++)
        {
            var wave = 40 + (int)(MathF.Sin((x * 0.04f) + (t * 1.3f)) * 10f);
            Rect(pixels, x, wave, 1, 12, Color.FromHex(0x5CF2B0).WithAlpha(0.55f));
        }

        Rect(pixels, 0, 134, Width, 46, episode.Ground);
        Rect(pixels, 156, 60, 8, 76, Color.FromHex(0x6A8CA0));
        Disc(pixels, 160, 58, 6, (int)(t * 2f) % 2 == 0 ? FrontLook.Magenta : Color.FromHex(0x6A8CA0));
    }

    private static void Mothership(uint[] pixels, float t)
    {
        var hover = (int)(MathF.Sin(t * 0.9f) * 4f);
        Disc(pixels, 160, 70 + hover, 64, Color.FromHex(0x2F4A2A));
        Rect(pixels, 70, 70 + hover, 180, 20, Color.FromHex(0x3E6B34));
        for (var crystal = 0; crystal < 7; crystal++)
        {
            var glow = Beat(t, crystal) ? Color.FromHex(0xB6FF4A) : Color.FromHex(0x5E8A2E);
            Disc(pixels, 100 + (crystal * 20), 36 + hover - (crystal % 2 * 6), 5, glow);
        }
    }

    /// <summary>A row of Gruum in the foreground, their crests glowing on the beat.</summary>
    private static void Crowd(uint[] pixels, Episode episode, float t)
    {
        for (var g = 0; g < 5; g++)
        {
            var x = 30 + (g * 64);
            var bob = Beat(t, g) ? 3 : 0;
            var body = 166 - bob;
            Disc(pixels, x, body, 15, Color.FromHex(0x4E7A3A));

            // Long arms flung up on the beat, down between beats.
            var armY = Beat(t, g) ? body - 18 : body + 2;
            Rect(pixels, x - 20, armY, 5, 14, Color.FromHex(0x456E33));
            Rect(pixels, x + 15, armY, 5, 14, Color.FromHex(0x456E33));

            // Wide eyes and a wide mouth, so each reads as a Gruum from across the room.
            Disc(pixels, x - 6, body - 5, 3, FrontLook.Paper);
            Disc(pixels, x + 6, body - 5, 3, FrontLook.Paper);
            Disc(pixels, x - 6, body - 5, 1, FrontLook.Ink);
            Disc(pixels, x + 6, body - 5, 1, FrontLook.Ink);
            Rect(pixels, x - 8, body + 3, 16, Beat(t, g) ? 4 : 2, Color.FromHex(0x1E2E16));
            for (var crystal = -1; crystal <= 1; crystal++)
            {
                Disc(pixels, x + (crystal * 6), body - 16 - (crystal == 0 ? 3 : 0), 3,
                    Beat(t, g) ? Color.FromHex(0xB6FF4A) : Color.FromHex(0x6E9A3A));
            }
        }
    }

    private static bool Beat(float t, int offset) => ((int)(t * BeatsPerSecond) + offset) % 2 == 0;

    /// <summary>The broadcast's blinking red "live" lamp in the top left corner.</summary>
    private static void LiveMark(uint[] pixels, float t)
    {
        if ((int)(t * 1.5f) % 2 == 0)
        {
            Disc(pixels, 14, 14, 5, FrontLook.Magenta);
        }
    }

    private static void Stars(uint[] pixels, float t)
    {
        var random = new Random(610);
        for (var i = 0; i < 60; i++)
        {
            var x = random.Next(Width);
            var y = random.Next(Height / 2);
            var twinkle = 0.4f + (0.6f * MathF.Abs(MathF.Sin((t * 2f) + i)));
            Blend(pixels, x, y, FrontLook.Paper.WithAlpha(twinkle));
        }
    }

    /// <summary>Colour bars with a rolling bright line: the monitor is on and waiting.</summary>
    private static void PaintStandby(Texture2D target, double seconds)
    {
        Color[] bars =
        {
            FrontLook.Paper, FrontLook.Amber, FrontLook.Teal, Color.FromHex(0x3FBF5F), FrontLook.Magenta,
            Color.FromHex(0xD04040), FrontLook.Indigo,
        };
        var roll = (int)(seconds / 2.0 * Height);
        for (var y = 0; y < Height; y++)
        {
            var line = Math.Abs(y - roll) < 4 ? 0.35f : 0f;
            for (var x = 0; x < Width; x++)
            {
                var bar = bars[x * bars.Length / Width] * 0.55f;
                target.Pixels[(y * Width) + x] = Pack(Color.Lerp(bar, Color.White, line));
            }
        }
    }

    private static void Rect(uint[] pixels, int x0, int y0, int w, int h, Color color)
    {
        for (var y = Math.Max(0, y0); y < Math.Min(Height, y0 + h); y++)
        {
            for (var x = Math.Max(0, x0); x < Math.Min(Width, x0 + w); x++)
            {
                Blend(pixels, x, y, color);
            }
        }
    }

    private static void Disc(uint[] pixels, int cx, int cy, int radius, Color color)
    {
        for (var y = cy - radius - 1; y <= cy + radius + 1; y++)
        {
            for (var x = cx - radius - 1; x <= cx + radius + 1; x++)
            {
                // Edge pixels take their share of the disc, so the outline stays smooth when scaled up.
                var distance = MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy)));
                var cover = Math.Clamp(radius + 0.5f - distance, 0f, 1f);
                if (cover > 0f)
                {
                    Blend(pixels, x, y, color.WithAlpha(color.A * cover));
                }
            }
        }
    }

    private static void Blend(uint[] pixels, int x, int y, Color color)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height)
        {
            return;
        }

        var i = (y * Width) + x;
        pixels[i] = Pack(Color.Lerp(Unpack(pixels[i]), color.WithAlpha(1f), color.A));
    }

    /// <summary>Linear colour to the texture's sRGB bytes, with a square root for the transfer curve.</summary>
    private static uint Pack(Color c)
    {
        static uint Byte(float v) => (uint)(MathF.Sqrt(Math.Clamp(v, 0f, 1f)) * 255f);
        return Byte(c.R) | (Byte(c.G) << 8) | (Byte(c.B) << 16) | 0xFF000000u;
    }

    private static Color Unpack(uint p)
    {
        static float Channel(uint b) => (b & 0xFF) / 255f * ((b & 0xFF) / 255f);
        return new Color(Channel(p), Channel(p >> 8), Channel(p >> 16));
    }

    private enum Scenery
    {
        Spaceport,
        Market,
        Ice,
        Mothership,
    }

    private readonly record struct Episode(Color Top, Color Horizon, Color Ground, Scenery Scenery);
}
