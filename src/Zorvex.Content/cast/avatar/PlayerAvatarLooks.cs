/*
 * Chooses the avatar's costume from a seat number by copying one base costume and changing only
 * its name and top colour.
 */
namespace Zorvex.Content;

/// <summary>The player's looks per seat: amber for the show's co-host, with a different jacket on each seat.</summary>
public static class PlayerAvatarLooks
{
    public static readonly BodyShape Shape = new() { Height = 1.68f, HandSize = 1.1f };

    /// <summary>
    /// Seat 0 and any number outside 1 to 4 fall through to the amber Base, so an unexpected seat
    /// still gets a full costume.
    /// </summary>
    public static Costume ForSeat(int seat) => seat switch
    {
        1 => Base with { Name = "player-teal", Top = Color.FromHex(0x1F8A8A) },
        2 => Base with { Name = "player-violet", Top = Color.FromHex(0x6B3FA0) },
        3 => Base with { Name = "player-rose", Top = Color.FromHex(0xB04A6A) },
        4 => Base with { Name = "player-moss", Top = Color.FromHex(0x4E7A3A) },
        _ => Base,
    };

    private static readonly Costume Base = new()
    {
        Name = "player-amber",
        Top = Color.FromHex(0xE39A2D),
        Bottom = Color.FromHex(0x24224A),
        Trim = Color.FromHex(0x3EF2E0),
        SleeveShare = 0.55f,
        HairStyle = HairStyle.Short,
    };
}
