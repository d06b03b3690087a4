namespace Zorvex.Content;

/// <summary>
/// The port's control tower: a shaft with lit slits, a wide cab ringed by teal windows, a mast with a warning
/// lamp on the backbeat and a radar dish that never stops turning.
/// </summary>
public static class ControlTower
{
    private const float ShaftWidth = 3.2f;
    private const float CabHeight = 3.4f;
    private const float CabWidth = 8f;

    /// <summary><paramref name="height"/> in metres from <paramref name="foot"/> to the cab's floor.</summary>
    public static void AddControlTower(StageSet set, Vector3 foot, float height)
    {
        set.Box(foot + new Vector3(0f, 1.5f, 0f), new Vector3(ShaftWidth * 2f, 3f, ShaftWidth * 2f), SetPalette.Violet);
        set.Box(foot + new Vector3(0f, height * 0.5f, 0f), new Vector3(ShaftWidth, height, ShaftWidth), SetPalette.Indigo);
        for (var y = 4f; y < height - 1f; y += 3f)
        {
            set.GlowBox(foot + new Vector3(0f, y, -ShaftWidth * 0.5f - 0.02f), new Vector3(0.3f, 1.4f, 0.05f),
                SetPalette.WarmWhite * 0.7f);
        }

        var cab = foot + new Vector3(0f, height, 0f);
        set.Solid(SetShapes.Cylinder, SetShapes.Place(cab + new Vector3(0f, 0.3f, 0f),
            new Vector3(CabWidth * 0.8f, 0.6f, CabWidth * 0.8f)), SetPalette.Steel);
        set.Solid(SetShapes.Cylinder, SetShapes.Place(cab + new Vector3(0f, CabHeight * 0.5f, 0f),
            new Vector3(CabWidth, CabHeight, CabWidth)), SetPalette.Indigo);
        set.Glow(SetShapes.Cylinder, SetShapes.Place(cab + new Vector3(0f, CabHeight * 0.55f, 0f),
            new Vector3(CabWidth + 0.1f, CabHeight * 0.45f, CabWidth + 0.1f)), SetPalette.BrightTeal * 0.75f);
        set.Solid(SetShapes.Cone, SetShapes.Place(cab + new Vector3(0f, CabHeight + 0.6f, 0f),
            new Vector3(CabWidth * 1.1f, 1.2f, CabWidth * 1.1f)), SetPalette.Violet);

        var mastTop = cab + new Vector3(0f, CabHeight + 6f, 0f);
        set.Solid(SetShapes.Cylinder, SetShapes.Place((cab + mastTop) * 0.5f + new Vector3(0f, CabHeight * 0.5f, 0f),
            new Vector3(0.25f, 6f, 0.25f)), SetPalette.Steel);
        set.Lamp(LampCue.Backbeat, SetShapes.Ball, SetShapes.Place(mastTop, new Vector3(0.6f)), SetPalette.Magenta,
            haloSize: 5f);
        AddRadar(set, cab + new Vector3(CabWidth * 0.3f, CabHeight + 1.4f, 0f));
    }

    private static void AddRadar(StageSet set, Vector3 at)
    {
        var radar = set.Piece("Radar", at);
        radar.Solid(SetShapes.Cylinder, SetShapes.Place(new Vector3(0f, -0.5f, 0f), new Vector3(0.3f, 1f, 0.3f)),
            SetPalette.Steel);
        radar.Box(new Vector3(0f, 0.4f, 0f), new Vector3(4.2f, 0.9f, 0.25f), SetPalette.Hull);
        // Its amber strip is painted on, so the turning dish stays one draw.
        radar.Box(new Vector3(0f, 0.4f, -0.14f), new Vector3(3.8f, 0.12f, 0.02f), SetPalette.Amber);
        radar.Node.Add(new AxisRotation { yRotSpeed = 50f });
    }
}
