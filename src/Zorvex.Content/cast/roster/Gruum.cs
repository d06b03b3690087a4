namespace Zorvex.Content;

public static partial class Roster
{
    /// <summary>
    /// The Gruum caller: squat and broad, mossy green, a mouth from cheek to cheek, a crest of crystals that pulses
    /// on the beat, and arms long enough that every pose reads from the back of the hall.
    /// </summary>
    public static readonly CharacterDesign Gruum = new()
    {
        RigName = "Gruum",
        Shape = new()
        {
            Height = 1.5f,
            LegShare = 0.34f,
            ShoulderWidth = 0.58f,
            HipWidth = 0.42f,
            HeadShare = 0.24f,
            ArmShare = 0.5f,
            Girth = 1.35f,
            WaistPinch = 1.05f,
            ChestDepth = 1.1f,
            HandSize = 1.7f,
            FootSize = 1.35f,
            MouthWidth = 2.6f,
            JawWidth = 1.05f,
        },
        Costumes =
        [
            new()
            {
                Name = "caller",
                Skin = Color.FromHex(0x6E9A3C),
                Top = Color.FromHex(0x3C5E2A),
                Bottom = Color.FromHex(0x2F4424),
                Shoes = Color.FromHex(0x4E3B2A),
                Hair = Color.FromHex(0x9BC44A),
                Iris = Color.FromHex(0x1A1208),
                Trim = Color.FromHex(0xC7FF5A),
                Glow = Color.FromHex(0x9DFF3A),
                HairStyle = HairStyle.Crystals,
                SleeveShare = 0f,
                Flare = 1.2f,
            },
        ],
    };
}
