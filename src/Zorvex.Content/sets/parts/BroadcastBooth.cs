namespace Zorvex.Content;

/// <summary>
/// The show's booth at the back of the deck: a low cabin with a lit window on the crew, an "on air" lamp that
/// flashes on the downbeat, and a dish on the roof that tracks the sky.
/// </summary>
public static class BroadcastBooth
{
    /// <summary>The booth's front is at <paramref name="front"/>, facing +z, the way the player looks.</summary>
    public static void AddBroadcastBooth(StageSet set, Vector3 front, float width, float height)
    {
        const float Depth = 4f;
        var centre = front + new Vector3(0f, height * 0.5f, -Depth * 0.5f);
        set.Box(centre, new Vector3(width, height, Depth), SetPalette.Indigo, SetZone.Near);
        set.Box(centre + new Vector3(0f, height * 0.5f + 0.15f, 0.2f), new Vector3(width + 0.6f, 0.3f, Depth + 0.8f),
            SetPalette.Steel, SetZone.Near);
        set.GlowBox(front + new Vector3(0f, height * 0.55f, 0.02f), new Vector3(width * 0.7f, height * 0.35f, 0.04f),
            SetPalette.Amber * 0.3f);
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            set.GlowBox(front + new Vector3(side * width, height * 0.5f, 0.02f), new Vector3(0.08f, height, 0.06f),
                SetPalette.Teal);
        }

        set.GlowBox(front + new Vector3(0f, height, 0.05f), new Vector3(width + 0.6f, 0.08f, 0.06f), SetPalette.Teal);
        set.LampBox(LampCue.Downbeat, front + new Vector3(width * 0.42f, height * 0.85f, 0.05f), new Vector3(1.2f, 0.4f, 0.1f),
            SetPalette.Magenta, haloSize: 1.6f);
        var dish = set.Piece("BoothDish", front + new Vector3(-width * 0.3f, height + 0.3f, -Depth * 0.5f));
        dish.Solid(SetShapes.Cylinder, SetShapes.Place(new Vector3(0f, 0.4f, 0f), new Vector3(0.2f, 0.8f, 0.2f)),
            SetPalette.Steel);
        dish.Solid(SetShapes.Ball, Matrix4x4.CreateScale(1.8f, 1.8f, 0.5f) * Matrix4x4.CreateRotationX(-0.6f)
            * Matrix4x4.CreateTranslation(0f, 1.2f, 0f), SetPalette.Hull);
        dish.Node.Add(new AxisRotation { yRotSpeed = 12f });
    }
}
