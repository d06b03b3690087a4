namespace Zorvex.Content;

/// <summary>
/// A round landing pad: a raised disc with a darker rim, an amber cross to land on and a ring of lights that
/// runs round once every measure.
/// </summary>
public static class LandingPad
{
    private const int RingLights = 16;
    private const float Thickness = 0.6f;

    public static void AddLandingPad(StageSet set, Vector3 centre, float radius)
    {
        set.Solid(SetShapes.Disc, SetShapes.Place(centre + new Vector3(0f, Thickness * 0.5f, 0f),
            new Vector3(2f * radius, Thickness, 2f * radius)), SetPalette.Steel);
        set.Solid(SetShapes.Disc, SetShapes.Place(centre + new Vector3(0f, Thickness * 0.25f, 0f),
            new Vector3(2f * radius * 1.08f, Thickness * 0.5f, 2f * radius * 1.08f)), SetPalette.Indigo);
        var top = centre.Y + Thickness + 0.01f;
        var markLength = radius * 1.1f;
        foreach (var yaw in new[] { 45f, -45f })
        {
            set.Glow(SetShapes.Box, SetShapes.Place(new Vector3(centre.X, top, centre.Z),
                new Vector3(0.6f, 0.02f, markLength), yaw), SetPalette.Amber * 0.8f);
        }

        for (var i = 0; i < RingLights; i++)
        {
            var angle = i * MathF.Tau / RingLights;
            var at = new Vector3(centre.X + (MathF.Sin(angle) * radius * 0.92f), top + 0.1f,
                centre.Z + (MathF.Cos(angle) * radius * 0.92f));
            set.LampBox(Apron.Chase(i), at, new Vector3(0.4f, 0.2f, 0.4f), SetPalette.BrightTeal, haloSize: 2.4f);
        }
    }
}
