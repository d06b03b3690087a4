namespace Zorvex.Content;

/// <summary>The colours and flat materials of the rhythm displays and secret targets.</summary>
public static class RhythmLook
{
    /// <summary>The show's amber: a life still held, the rating's digits.</summary>
    public static readonly Color Amber = Color.FromHex(0xFFB23E);

    /// <summary>A lamp that went out.</summary>
    public static readonly Color Spent = Color.FromHex(0x2A2458);

    /// <summary>The last life: danger.</summary>
    public static readonly Color Magenta = Color.FromHex(0xFF3DA8);

    public static readonly Color Flash = Color.FromHex(0xFFF4D6);
    public static readonly Color Panel = Color.FromHex(0x120C36, 0.86f);
    public static readonly Color PanelEdge = Color.FromHex(0x1FC8C8);

    /// <summary>The glow of a secret target.</summary>
    public static readonly Color SecretTeal = Color.FromHex(0x4DF2E0);

    public static Material Unlit(string name, Color color, bool transparent = false) =>
        CoreMaterials.Unlit(name, color, transparent);
}
