namespace Zorvex.Content;

/// <summary>
/// A lighting truss across the deck on two towers: a lattice beam with a row of show lamps hanging from it, each
/// throwing a faint cone of light to the floor; the lamps flash on every beat in the colour of whoever's turn
/// it is.
/// </summary>
public static class LightingTruss
{
    private const float BeamSize = 0.45f;
    private const float LatticeEvery = 0.9f;

    /// <summary>Metres either side of the middle where no cone falls, so none crosses behind the caller.</summary>
    private const float ClearMiddle = 3f;

    /// <summary>Across x, ±<paramref name="halfSpan"/> wide, at <paramref name="z"/>, its beam <paramref name="height"/> up.</summary>
    public static void AddLightingTruss(StageSet set, float z, float halfSpan, float height, int lamps)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * halfSpan;
            set.Box(new Vector3(x, height * 0.5f, z), new Vector3(BeamSize, height, BeamSize), SetPalette.Steel, SetZone.Near);
            set.Box(new Vector3(x, 0.1f, z), new Vector3(1.2f, 0.2f, 1.2f), SetPalette.Violet, SetZone.Near);
        }

        foreach (var y in new[] { height - (BeamSize * 0.5f), height + (BeamSize * 0.5f) })
        {
            set.Box(new Vector3(0f, y, z), new Vector3(2f * halfSpan, 0.07f, BeamSize), SetPalette.Steel, SetZone.Near);
        }

        for (var x = -halfSpan; x < halfSpan; x += LatticeEvery)
        {
            set.Solid(SetShapes.Box, Matrix4x4.CreateScale(0.05f, BeamSize * 1.4f, 0.05f)
                * Matrix4x4.CreateRotationZ(MathF.PI / 4f) * Matrix4x4.CreateTranslation(x + (LatticeEvery * 0.5f), height, z),
                SetPalette.Hull, SetZone.Near);
        }

        for (var i = 0; i < lamps; i++)
        {
            var x = -halfSpan + ((i + 0.5f) * 2f * halfSpan / lamps);
            var head = new Vector3(x, height - 0.7f, z);
            set.Box(head + new Vector3(0f, 0.35f, 0f), new Vector3(0.5f, 0.3f, 0.4f), SetPalette.Shadow, SetZone.Near);
            set.Lamp(LampCue.EveryBeat, SetShapes.Cylinder, SetShapes.Place(head, new Vector3(0.36f, 0.12f, 0.36f)),
                Color.White, haloSize: 1.1f, followsTurns: true);
            if (MathF.Abs(x) > ClearMiddle)
            {
                // Aimed back at the deck behind the caller, where each leaves a pool of light.
                var aim = new Vector3(-x * 0.15f, -(height - 0.8f), -1.4f);
                set.Beam(head - new Vector3(0f, 0.08f, 0f), aim, aim.Length(), 1.1f, SetPalette.Amber * 0.04f);
                set.LampPool(LampCue.EveryBeat, head + aim + new Vector3(0f, 0.03f, 0f), 2.8f, Color.White * 0.9f,
                    followsTurns: true);
            }
        }
    }
}
