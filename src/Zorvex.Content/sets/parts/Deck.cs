namespace Zorvex.Content;

/// <summary>
/// The broadcast deck the player and the cast stand on: indigo plates with teal seams, an amber lip along the
/// front, a ring round the player's spot, and railings down both sides.
/// </summary>
public static class Deck
{
    private const float SlabDepth = 0.4f;
    private const float SeamEvery = 3f;
    private const float SeamWidth = 0.05f;

    /// <summary>Metres: the deck spans ±halfWidth across and runs from <paramref name="back"/> to <paramref name="front"/>.</summary>
    public static void AddDeck(StageSet set, float halfWidth, float back, float front)
    {
        var length = front - back;
        var middle = (front + back) * 0.5f;
        // Plates first: drawn before the slab under them, they hide it from the rasteriser's depth test.
        AddPlates(set, halfWidth, back, front);
        set.Box(new Vector3(0f, -SlabDepth * 0.5f, middle), new Vector3(2f * halfWidth, SlabDepth, length),
            SetPalette.DeepIndigo, SetZone.Near);
        for (var z = back + SeamEvery; z < front; z += SeamEvery)
        {
            set.GlowBox(new Vector3(0f, 0.005f, z), new Vector3(2f * halfWidth, 0.01f, SeamWidth), SetPalette.DeepTeal);
        }

        for (var x = -halfWidth + SeamEvery; x < halfWidth; x += SeamEvery)
        {
            set.GlowBox(new Vector3(x, 0.005f, middle), new Vector3(SeamWidth, 0.01f, length), SetPalette.DeepTeal);
        }

        // The lip: a step down at the front edge, striped like a warning, with a light strip that runs its width.
        set.Box(new Vector3(0f, -0.6f, front + 0.4f), new Vector3(2f * halfWidth, 1.2f, 0.8f), SetPalette.Violet, SetZone.Near);
        for (var x = -halfWidth + 0.5f; x < halfWidth; x += 1.2f)
        {
            set.Box(new Vector3(x, 0.004f, front - 0.45f), new Vector3(0.5f, 0.008f, 0.5f), SetPalette.Amber * 0.7f,
                SetZone.Near, 45f);
        }
        set.LampBox(LampCue.Downbeat, new Vector3(0f, 0.02f, front - 0.1f), new Vector3(2f * halfWidth, 0.04f, 0.12f),
            SetPalette.Amber);
        AddRailing(set, -halfWidth, back, front);
        AddRailing(set, halfWidth, back, front);
    }

    /// <summary>Legs and cross-beams that carry the deck above the ground at <paramref name="ground"/>.</summary>
    public static void AddSupports(StageSet set, float halfWidth, float back, float front, float ground)
    {
        const float LegEvery = 6f;
        var height = -SlabDepth - ground;
        var centreY = ground + (height * 0.5f);
        for (var z = back + 1f; z <= front; z += LegEvery)
        {
            foreach (var x in new[] { -halfWidth + 1f, halfWidth - 1f })
            {
                set.Box(new Vector3(x, centreY, z), new Vector3(0.8f, height, 0.8f), SetPalette.Steel, SetZone.Near);
            }

            set.Box(new Vector3(0f, -SlabDepth - 0.3f, z), new Vector3(2f * halfWidth - 2f, 0.5f, 0.4f), SetPalette.Violet,
                SetZone.Near);
        }
    }

    /// <summary>A ring of light on the floor round a spot: where the player stands, where the caller dances.</summary>
    public static void AddStandRing(StageSet set, Vector3 centre, float radius, Color color, int segments = 24) =>
        AddRing(centre, radius, segments, place => set.Glow(SetShapes.Box, place, color));

    /// <summary>A ring that flashes on every downbeat in the colour of whoever's turn it is.</summary>
    public static void AddTurnRing(StageSet set, Vector3 centre, float radius, int segments = 24) =>
        AddRing(centre, radius, segments, place => set.Lamp(LampCue.Downbeat, SetShapes.Box, place, Color.White * 0.8f,
            followsTurns: true));

    private static void AddRing(Vector3 centre, float radius, int segments, Action<Matrix4x4> add)
    {
        for (var i = 0; i < segments; i++)
        {
            var angle = (i + 0.5f) / segments * MathF.Tau;
            var at = centre + new Vector3(MathF.Sin(angle) * radius, 0.01f, MathF.Cos(angle) * radius);
            var chord = MathF.Tau * radius / segments * 0.8f;
            add(SetShapes.Place(at, new Vector3(chord, 0.015f, 0.06f), angle * 180f / MathF.PI));
        }
    }

    /// <summary>Plates of two shades in a checker, so the floor reads as built and shows how far things stand.</summary>
    private static void AddPlates(StageSet set, float halfWidth, float back, float front)
    {
        var row = 0;
        for (var z = back; z < front - 0.01f; z += SeamEvery, row++)
        {
            var column = 0;
            for (var x = -halfWidth; x < halfWidth - 0.01f; x += SeamEvery, column++)
            {
                var shade = (row + column) % 2 == 0 ? SetPalette.Indigo : Color.Lerp(SetPalette.Indigo, SetPalette.Violet, 0.4f);
                set.Box(new Vector3(x + (SeamEvery * 0.5f), 0.002f, z + (SeamEvery * 0.5f)),
                    new Vector3(SeamEvery - SeamWidth, 0.004f, SeamEvery - SeamWidth), shade, SetZone.Near);
            }
        }
    }

    private static void AddRailing(StageSet set, float x, float back, float front)
    {
        const float Height = 1.05f;
        const float PostEvery = 2f;
        for (var z = back; z <= front + 0.01f; z += PostEvery)
        {
            set.Box(new Vector3(x, Height * 0.5f, z), new Vector3(0.08f, Height, 0.08f), SetPalette.Steel, SetZone.Near);
        }

        var length = front - back;
        var middle = (front + back) * 0.5f;
        set.Box(new Vector3(x, Height, middle), new Vector3(0.1f, 0.06f, length), SetPalette.Steel, SetZone.Near);
        set.GlowBox(new Vector3(x, Height * 0.5f, middle), new Vector3(0.03f, 0.03f, length), SetPalette.Teal);
    }
}
