/*
 * Defines the host as data: one body shape, a host-level detail setting and five costumes, which
 * CharacterDesign.Build turns into a figure. One full costume serves as the base, and the other
 * four are copies that override only what differs. The order of the wardrobe matters, because
 * CharacterDesign takes the first entry as the everyday costume and CastList gives that entry the
 * plain name "lirae".
 */
namespace Zorvex.Content;

public static partial class Roster
{
    /// <summary>
    /// Must stay above Lirae, since static fields initialise in textual order and the copies there
    /// would otherwise be made from null. Skin, hair, iris, braid and ear-piece are not overridden
    /// by any copy, so changing them here changes the whole wardrobe. Other values carry over where
    /// a copy is silent: "gala" keeps these shoes, "neon" these coat-tails of 0.55.
    /// </summary>
    private static readonly Costume LiraeBroadcast = new()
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

    /// <summary>
    /// The host: tall and long-limbed, a teal braid to the waist, amber coat-tails and an ear-piece. Her wardrobe
    /// starts with the costume she opens the show in.
    /// </summary>
    public static readonly CharacterDesign Lirae = new()
    {
        RigName = "Lirae",
        Shape = new()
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
        },
        Costumes =
        [
            LiraeBroadcast,
            LiraeBroadcast with { Name = "gala", Top = Color.FromHex(0x6A2A8C), Bottom = Color.FromHex(0x1A1530),
                Trim = Color.FromHex(0xFFC65A), CoatTails = 0.75f, Flare = 1.35f },
            LiraeBroadcast with { Name = "street", Top = Color.FromHex(0xF0EDE2), Bottom = Color.FromHex(0x2E5E8E),
                Shoes = Color.FromHex(0xE8962E), CoatTails = 0.3f, SleeveShare = 0.2f, Flare = 1f },
            LiraeBroadcast with { Name = "frontier", Top = Color.FromHex(0x8C4A2A), Bottom = Color.FromHex(0x3E3428),
                Trim = Color.FromHex(0xFF8A3D), Shoes = Color.FromHex(0x4A2E1E), CoatTails = 0.65f },
            LiraeBroadcast with { Name = "neon", Top = Color.FromHex(0x2E2A8A), Bottom = Color.FromHex(0x161340),
                Trim = Color.FromHex(0xFF3FA4), Shoes = Color.FromHex(0xFF3FA4), SleeveShare = 0.6f, Flare = 1.25f },
        ],
        Detail = FigureDetail.Host,
    };
}
