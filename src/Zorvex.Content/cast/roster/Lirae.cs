namespace Zorvex.Content;

/// <summary>The host: tall and long-limbed, a teal braid to the waist, amber coat-tails and an ear-piece.</summary>
public static class Lirae
{
    public static readonly BodyShape Shape = new()
    {
        Height = 1.82f,
        LegShare = 0.53f,
        ShoulderWidth = 0.41f,
        HipWidth = 0.27f,
        HeadShare = 0.145f,
        Girth = 0.88f,
        WaistPinch = 0.72f,
        HandSize = 0.95f,
        FootSize = 0.95f,
    };

    private static readonly Costume Base = new()
    {
        Name = "broadcast",
        Skin = Color.FromHex(0xC98E6A),
        Top = Color.FromHex(0xE8962E),
        Bottom = Color.FromHex(0x232049),
        Shoes = Color.FromHex(0x1B1733),
        Hair = Color.FromHex(0x1FA39A),
        Iris = Color.FromHex(0x2C6F4E),
        Trim = Color.FromHex(0x5FF2E2),
        HairStyle = HairStyle.Braid,
        BraidLength = 0.78f,
        CoatTails = 0.55f,
        SleeveShare = 1f,
        Flare = 1.15f,
        EarPiece = true,
    };

    /// <summary>Her wardrobe: the first is the one she opens the show in.</summary>
    public static readonly IReadOnlyList<Costume> Costumes = new[]
    {
        Base,
        Base with { Name = "gala", Top = Color.FromHex(0x6A2A8C), Bottom = Color.FromHex(0x1A1530),
            Trim = Color.FromHex(0xFFC65A), CoatTails = 0.75f, Flare = 1.35f },
        Base with { Name = "street", Top = Color.FromHex(0xF0EDE2), Bottom = Color.FromHex(0x2E5E8E),
            Shoes = Color.FromHex(0xE8962E), CoatTails = 0.3f, SleeveShare = 0.2f, Flare = 1f },
        Base with { Name = "frontier", Top = Color.FromHex(0x8C4A2A), Bottom = Color.FromHex(0x3E3428),
            Trim = Color.FromHex(0xFF8A3D), Shoes = Color.FromHex(0x4A2E1E), CoatTails = 0.65f },
        Base with { Name = "neon", Top = Color.FromHex(0x2E2A8A), Bottom = Color.FromHex(0x161340),
            Trim = Color.FromHex(0xFF3FA4), Shoes = Color.FromHex(0xFF3FA4), SleeveShare = 0.6f, Flare = 1.25f },
    };

    public static FigureBuild Build(Costume costume) => FigureBuilder.Build("Lirae", Shape, costume, FigureDetail.Host);
}
