namespace Zorvex.Content;

/// <summary>
/// How finely a figure is built: vertices around each limb and the head, and whether fingers are modelled.
/// The full level is for the host and the players; the light one draws by the dozen in a crowd.
/// </summary>
public sealed record FigureDetail
{
    public static readonly FigureDetail Full = new();

    /// <summary>The host, who is seen closest and longest: smoother limbs and head.</summary>
    public static readonly FigureDetail Host = new() { Around = 28, HeadAround = 40, HeadStacks = 28 };

    public static readonly FigureDetail Light = new()
    {
        Around = 9,
        HeadAround = 14,
        HeadStacks = 9,
        Fingers = false,
        Features = false
    };

    /// <summary>Vertices around the body and limbs.</summary>
    public int Around { get; init; } = 22;

    public int HeadAround { get; init; } = 32;

    public int HeadStacks { get; init; } = 22;

    /// <summary>Separate curling fingers; without them a hand is a mitten.</summary>
    public bool Fingers { get; init; } = true;

    /// <summary>Nose, brows and locks of hair, which a far figure does not need.</summary>
    public bool Features { get; init; } = true;

    /// <summary>Segments around a small part (eyes, fingers) at this level.</summary>
    public int Small(int full) => Math.Max(6, full * Around / 22);
}
