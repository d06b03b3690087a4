namespace Zorvex.Content;

/// <summary>
/// The colours every set is painted from: indigo and teal grounds, amber for the show, acid green for the Gruum,
/// magenta for danger, and the cool greys of hulls and steel.
/// </summary>
public static class SetPalette
{
    public static readonly Color DeepIndigo = Color.FromHex(0x141036);
    public static readonly Color Indigo = Color.FromHex(0x2A2368);
    public static readonly Color Violet = Color.FromHex(0x43358C);
    public static readonly Color DeepTeal = Color.FromHex(0x0C3A45);
    public static readonly Color Teal = Color.FromHex(0x1F8A8C);
    public static readonly Color BrightTeal = Color.FromHex(0x5FF0E6);
    public static readonly Color Amber = Color.FromHex(0xFFB23F);
    public static readonly Color WarmWhite = Color.FromHex(0xFFE7C2);
    public static readonly Color AcidGreen = Color.FromHex(0x9DFF3A);
    public static readonly Color Moss = Color.FromHex(0x3D5A1E);
    public static readonly Color Magenta = Color.FromHex(0xFF3FA4);
    public static readonly Color Steel = Color.FromHex(0x59628A);
    public static readonly Color Hull = Color.FromHex(0x8C93B8);
    public static readonly Color Shadow = Color.FromHex(0x0B0A22);
}
