namespace Zorvex.Content;

/// <summary>
/// The city beyond the port: a band of towers far out in the fog, flat dark shapes with rows of lit windows,
/// a few spires with warning lamps on the backbeat.
/// </summary>
public static class Skyline
{
    /// <summary>One seed gives one skyline, the same on every run.</summary>
    private const int Seed = 7301;

    /// <summary>Towers in an arc round the player at <paramref name="distance"/> metres, between two bearings in degrees.</summary>
    public static void AddSkyline(StageSet set, int towers, float distance, float fromDegrees, float toDegrees, float ground)
    {
        var random = new Random(Seed + towers);
        for (var i = 0; i < towers; i++)
        {
            var bearing = (fromDegrees + ((toDegrees - fromDegrees) * (i + random.NextSingle()) / towers)) * MathF.PI / 180f;
            var reach = distance * (0.85f + (0.35f * random.NextSingle()));
            var foot = new Vector3(MathF.Sin(bearing) * reach, ground, MathF.Cos(bearing) * reach);
            var width = 8f + (random.NextSingle() * 14f);
            var height = 18f + (random.NextSingle() * random.NextSingle() * 70f);
            var yaw = bearing * 180f / MathF.PI;
            var shade = Color.Lerp(SetPalette.DeepIndigo, SetPalette.Indigo, random.NextSingle() * 0.6f);
            set.Box(foot + new Vector3(0f, height * 0.5f, 0f), new Vector3(width, height, width * 0.8f), shade,
                SetZone.Far, yaw);
            AddWindows(set, random, foot, width, height, yaw);
            if (height > 55f)
            {
                set.Solid(SetShapes.Cone, SetShapes.Place(foot + new Vector3(0f, height + 6f, 0f),
                    new Vector3(width * 0.4f, 12f, width * 0.4f)), shade, SetZone.Far);
                set.Lamp(LampCue.Backbeat, SetShapes.Ball, SetShapes.Place(foot + new Vector3(0f, height + 12.5f, 0f),
                    new Vector3(1.2f)), SetPalette.Magenta, haloSize: 9f);
            }
        }
    }

    private static void AddWindows(StageSet set, Random random, Vector3 foot, float width, float height, float yaw)
    {
        var turn = Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f);
        var face = Vector3.Transform(new Vector3(0f, 0f, -width * 0.4f - 0.1f), turn);
        var color = random.NextSingle() < 0.7f ? SetPalette.WarmWhite * 0.45f : SetPalette.BrightTeal * 0.4f;
        for (var y = 4f; y < height - 2f; y += 4f + (random.NextSingle() * 3f))
        {
            if (random.NextSingle() < 0.35f)
            {
                continue;
            }

            var band = width * (0.4f + (0.5f * random.NextSingle()));
            set.Glow(SetShapes.Box, SetShapes.Place(foot + face + new Vector3(0f, y, 0f), new Vector3(band, 1f, 0.1f), yaw),
                color);
        }
    }
}
