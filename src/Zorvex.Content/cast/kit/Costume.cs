namespace Zorvex.Content;

/// <summary>What a figure wears and how it is coloured: the parameters of hair and clothes.</summary>
public sealed record Costume
{
    public string Name { get; init; } = "casual";

    public Color Skin { get; init; } = Color.FromHex(0xE8B48F);

    public Color Top { get; init; } = Color.FromHex(0x2B6F8C);

    public Color Bottom { get; init; } = Color.FromHex(0x2A2540);

    public Color Shoes { get; init; } = Color.FromHex(0xF2F0EA);

    public Color Hair { get; init; } = Color.FromHex(0x3A2A24);

    public Color Iris { get; init; } = Color.FromHex(0x3E2A1C);

    /// <summary>Glowing trim: emissive in the cel material.</summary>
    public Color Trim { get; init; } = Color.FromHex(0xFFB23E);

    /// <summary>Parts that pulse with the music.</summary>
    public Color Glow { get; init; } = Color.FromHex(0x9DFF3A);

    public Color Mouth { get; init; } = Color.FromHex(0x3A1424);

    public HairStyle HairStyle { get; init; } = HairStyle.Short;

    /// <summary>0: sleeves stop at the shoulder; 1: down to the wrist.</summary>
    public float SleeveShare { get; init; } = 0.3f;

    /// <summary>Coat-tails behind the hips, metres long; 0 for none. They hang on bones for springs.</summary>
    public float CoatTails { get; init; }

    /// <summary>How far the trousers widen at the ankle: 1 straight.</summary>
    public float Flare { get; init; } = 1f;

    /// <summary>Length of a braid, in metres.</summary>
    public float BraidLength { get; init; } = 0.7f;

    /// <summary>An ear-piece on the right ear, in the trim colour.</summary>
    public bool EarPiece { get; init; }
}
