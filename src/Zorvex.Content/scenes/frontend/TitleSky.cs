namespace Zorvex.Content;

/// <summary>
/// The night behind the title: an indigo sky that lightens towards the horizon, twinkling stars, a ringed
/// planet rising at the lower left and the studio's low skyline.
/// </summary>
public static class TitleSky
{
    private const int StarCount = 70;

    /// <summary>Metres: just behind the menus, so the sky is drawn first.</summary>
    private const float SkyDistance = Ui.MenuDistance + 0.5f;

    /// <summary>Overlapping translucent bands that lighten the sky towards the horizon.</summary>
    private const int GlowBands = 7;

    /// <summary>The procedural circle's largest radius, in canvas units.</summary>
    private const float PlanetRadius = 120f;

    /// <summary>The same sky every time: the stars are placed from a fixed seed.</summary>
    private const int StarSeed = 20261229;

    private static readonly Color Horizon = Color.FromHex(0x2A2F7A);
    private static readonly Color PlanetColor = Color.FromHex(0x1F6F78);
    private static readonly Color PlanetShade = Color.FromHex(0x17515E);

    public static Node Add(Scene scene)
    {
        var sky = Ui.ViewCanvas(scene, "TitleSky", sortingOrder: 4, SkyDistance);
        Ui.Panel(sky, "Night", r => r.Stretch(), FrontLook.Ground, radius: 0f);
        for (var band = 0; band < GlowBands; band++)
        {
            var height = 420f - (band * 56f);
            Ui.Panel(sky, "Glow" + band, r => r.Place(new Vector2(0.5f, 0f), new Vector2(1280, height), Vector2.Zero,
                new Vector2(0.5f, 0f)), Horizon.WithAlpha(0.13f), radius: 0f);
        }

        sky.Add(new StarTwinkle { stars = AddStars(sky) });
        AddPlanet(sky);
        Ui.Panel(sky, "Skyline", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1400, 260), new Vector2(0, -60)),
            FrontLook.Indigo, radius: 120f);
        return sky;
    }

    private static Image[] AddStars(Node sky)
    {
        var random = new Random(StarSeed);
        var stars = new Image[StarCount];
        for (var i = 0; i < StarCount; i++)
        {
            var size = 2f + (random.NextSingle() * 3f);
            var spot = new Vector2(random.NextSingle() * 1280f, 260f + (random.NextSingle() * 460f));
            var color = (i % 9 == 0 ? FrontLook.Amber : FrontLook.Paper).WithAlpha(0.5f + (random.NextSingle() * 0.5f));
            stars[i] = Ui.Panel(sky, "Star" + i, r => r.Place(Vector2.Zero, new Vector2(size), spot), color,
                radius: size / 2f);
        }

        return stars;
    }

    private static void AddPlanet(Node sky)
    {
        var planet = Ui.Panel(sky, "Planet", r => r.Place(new Vector2(0f, 1f), new Vector2(2 * PlanetRadius),
            new Vector2(70, -50), new Vector2(0.5f)), PlanetColor, radius: PlanetRadius).Node;
        Ui.Panel(planet, "Shade", r => r.Place(new Vector2(0.6f, 0.42f), new Vector2(1.7f * PlanetRadius), Vector2.Zero),
            PlanetShade.WithAlpha(0.7f), radius: 0.85f * PlanetRadius);
        var ring = Ui.Panel(planet, "Ring", r => r.Place(new Vector2(0.5f), new Vector2(400, 70), Vector2.Zero),
            FrontLook.Teal.WithAlpha(0.55f), radius: 35f);
        ring.BorderWidth = 6f;
        ring.Node.LocalEulerAngles = new Vector3(0, 0, -14f);
    }
}
