namespace Zorvex.Content;

/// <summary>
/// The back of a menu room: a gradient wall with soft spotlight pools behind everything, and a key and rim
/// light for the figures shown in front of it.
/// </summary>
public static class RoomSet
{
    /// <summary>Metres: well behind the menus and the figure, so the wall is drawn first.</summary>
    private const float WallDistance = Ui.MenuDistance + 2.5f;

    private const int Bands = 6;

    public static void Add(Scene scene, string name, Color wall, Color glow)
    {
        var back = Ui.ViewCanvas(scene, name + "Wall", sortingOrder: 4, WallDistance);
        Ui.Panel(back, "Wall", r => r.Place(new Vector2(0.5f), new Vector2(1600, 1000)), wall, radius: 0f);
        for (var band = 0; band < Bands; band++)
        {
            var height = 360f - (band * 52f);
            Ui.Panel(back, "Band" + band, r => r.Place(new Vector2(0.5f, 0f), new Vector2(1600, height), new Vector2(0, -40),
                new Vector2(0.5f, 0f)), glow.WithAlpha(0.1f), radius: 0f);
        }

        for (var pool = 0; pool < 3; pool++)
        {
            var x = 200f + (pool * 440f);
            Ui.Panel(back, "Spot" + pool, r => r.Place(new Vector2(0f, 1f), new Vector2(360, 520), new Vector2(x, 40),
                new Vector2(0.5f, 1f)), glow.WithAlpha(0.08f), radius: 180f);
        }

        Ui.Panel(back, "Floor", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1700, 220), new Vector2(0, -80),
            new Vector2(0.5f, 0f)), FrontLook.Indigo, radius: 110f);

        var key = scene.CreateRoot(name + "KeyLight");
        key.LocalEulerAngles = new Vector3(35f, -30f, 0f);
        key.Add(new Light { Color = Color.FromHex(0xFFE2C0), Intensity = 1.1f });
        var rim = scene.CreateRoot(name + "RimLight");
        rim.LocalEulerAngles = new Vector3(20f, 160f, 0f);
        rim.Add(new Light { Color = glow, Intensity = 0.7f });
    }
}
