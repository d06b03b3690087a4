/*
 * Builds one dancer from an index, which varies only the name, height, skin and hair within a
 * shared shape and costume.
 */
namespace Zorvex.Content;

/// <summary>The host's backing dancers: a matched troupe in indigo and magenta, each with its own hair.</summary>
public static class BackingDancers
{
    public const int Count = 3;

    private static readonly HairStyle[] Styles = { HairStyle.Crest, HairStyle.Braid, HairStyle.Short };

    private static readonly uint[] Skins = { 0xD9A07A, 0x6E4630, 0xF1C7A5 };

    /// <summary>
    /// Indices 0, 1 and 2 stand 1.72, 1.76 and 1.80 m tall. Larger ones wrap round the skin and
    /// hair tables but keep growing by 4 cm each; a negative one that isn't a multiple of three
    /// fails on the lookup.
    /// </summary>
    public static FigureBuild Build(int index)
    {
        var shape = new BodyShape
        {
            Height = 1.76f + (0.04f * (index - 1)),
            LegShare = 0.52f,
            Girth = 0.9f,
            WaistPinch = 0.75f
        };
        var costume = new Costume
        {
            Name = "dancer" + index,
            Skin = Color.FromHex(Skins[index % Skins.Length]),
            Top = Color.FromHex(0x2A2270),
            Bottom = Color.FromHex(0x171340),
            Shoes = Color.FromHex(0xFF3FA4),
            Hair = Color.FromHex(index == 1 ? 0xFF3FA4u : 0x1A1626u),
            Trim = Color.FromHex(0xFF3FA4),
            HairStyle = Styles[index % Styles.Length],
            BraidLength = 0.5f,
            SleeveShare = 0f,
            Flare = 1.3f,
        };
        return FigureBuilder.Build("Dancer" + index, shape, costume);
    }
}
