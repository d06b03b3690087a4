/*
 * Turns a seed into a crowd figure by drawing body proportions, then colours and hair, from one
 * seeded random sequence and passing them to FigureBuilder at light detail. The same seed repeats
 * the same draws, so a figure can be rebuilt from its number alone.
 */
namespace Zorvex.Content;

/// <summary>
/// Crowd members from across the colonies: each seed gives its own build, skin, clothes and hair, built light
/// enough to stand by the dozen.
/// </summary>
public static class Travellers
{
    private static readonly uint[] Skins = { 0xF1C7A5, 0xD9A07A, 0xB07650, 0x8A5638, 0x5E3A26, 0x9DB0D8, 0xC4A0D6 };

    private static readonly uint[] Cloth =
    {
        0x2B6F8C, 0x8C3B5E, 0x5E7F3A, 0xC2702E, 0x3E3A7A, 0x1F8A8C, 0xB8455A, 0x6A4A8C, 0xD8B04A, 0x44506A,
    };

    private static readonly uint[] Hair = { 0x2A1E18, 0x5A3420, 0xC89B4A, 0xE8E2D8, 0x1FA39A, 0xB8306A, 0x3A2A6A };

    /// <summary>
    /// Short is listed twice, so it comes up for half of the draws, and Crest and Bald for a
    /// quarter each.
    /// </summary>
    private static readonly HairStyle[] Styles = { HairStyle.Short, HairStyle.Short, HairStyle.Crest, HairStyle.Bald };

    public static FigureBuild Build(int seed)
    {
        // The order of the draws below is part of the result: adding, removing or moving one
        // changes the later values for every seed.
        var random = new Random(seed);
        float Range(float low, float high) => low + ((float)random.NextDouble() * (high - low));
        Color Pick(uint[] palette) => Color.FromHex(palette[random.Next(palette.Length)]);
        // Drawn first because shoulders and hips both scale with its square root, which softens
        // the effect: a girth of 1.35 widens them by about 1.16.
        var girth = Range(0.8f, 1.35f);
        var shape = new BodyShape
        {
            Height = Range(1.5f, 1.95f),
            LegShare = Range(0.46f, 0.52f),
            ShoulderWidth = Range(0.34f, 0.46f) * MathF.Sqrt(girth),
            HipWidth = Range(0.26f, 0.34f) * MathF.Sqrt(girth),
            HeadShare = Range(0.13f, 0.16f),
            Girth = girth,
            WaistPinch = Range(0.75f, 1.05f),
        };
        var costume = new Costume
        {
            Name = "traveller",
            Skin = Pick(Skins),
            Top = Pick(Cloth),
            Bottom = Pick(Cloth) * 0.6f,
            Shoes = Pick(Cloth) * 0.5f,
            Hair = Pick(Hair),
            Trim = Pick(Cloth) * 1.4f,
            HairStyle = Styles[random.Next(Styles.Length)],
            SleeveShare = Range(0f, 1f),
            Flare = Range(0.9f, 1.3f),
        };
        return FigureBuilder.Build("Traveller" + seed, shape, costume, FigureDetail.Light);
    }
}
