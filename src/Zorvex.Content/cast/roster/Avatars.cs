/*
 * Maps a seat number to a finished figure by looking up its row in two parallel tables and passing
 * the resulting shape and costume to FigureBuilder. Proportions and trousers are the same for all
 * seats.
 */
namespace Zorvex.Content;

/// <summary>
/// The players' co-host avatars, one for each seat, told apart at a glance by colour, hair and build. Seat 0 wears
/// the show's amber.
/// </summary>
public static class Avatars
{
    /// <summary>
    /// Raising this needs a new entry in both Looks and Skins, or the range check would pass a seat
    /// that the tables don't have.
    /// </summary>
    public const int Seats = 5;

    private static readonly (string Name, uint Top, uint Trim, uint Hair, HairStyle Style, float Height, float Girth)[]
        Looks =
    {
        ("amber", 0xF0A030, 0xFFE08A, 0x2A1E18, HairStyle.Short, 1.74f, 1f),
        ("teal", 0x1F9A9C, 0x8AF5EE, 0xE8E2D8, HairStyle.Crest, 1.8f, 0.95f),
        ("violet", 0x7A4AC8, 0xD8A8FF, 0xB8306A, HairStyle.Braid, 1.68f, 0.9f),
        ("rose", 0xD0506E, 0xFFB0A0, 0x1A1A2A, HairStyle.Bald, 1.78f, 1.15f),
        ("moss", 0x7FB03A, 0xE6FF9A, 0xC89B4A, HairStyle.Short, 1.62f, 1.05f),
    };

    private static readonly uint[] Skins = { 0xE8B48F, 0x8A5638, 0xF1C7A5, 0xB07650, 0xD9A07A };

    public static FigureBuild Build(int seat)
    {
        if (seat is < 0 or >= Seats)
        {
            throw new ArgumentOutOfRangeException(nameof(seat), seat, $"seats run from 0 to {Seats - 1}");
        }

        // Seat 2, for instance, becomes "player-violet": 1.68 m tall, girth 0.9, with a braid and
        // the third skin tone. The trim colour also dyes the shoes.
        var look = Looks[seat];
        var shape = new BodyShape { Height = look.Height, Girth = look.Girth, LegShare = 0.5f, HeadShare = 0.15f };
        var costume = new Costume
        {
            Name = "player-" + look.Name,
            Skin = Color.FromHex(Skins[seat]),
            Top = Color.FromHex(look.Top),
            Bottom = Color.FromHex(0x242040),
            Shoes = Color.FromHex(look.Trim),
            Hair = Color.FromHex(look.Hair),
            Trim = Color.FromHex(look.Trim),
            HairStyle = look.Style,
            BraidLength = 0.45f,
            SleeveShare = 0.5f,
        };
        return FigureBuilder.Build("Avatar" + seat, shape, costume);
    }
}
