namespace Zorvex.Content;

/// <summary>The battle's palette: amber and white-hot for the player, magenta for danger, green for the Gruum.</summary>
public static class BattleColors
{
    public static readonly Color PlayerCore = Color.FromHex(0xFFF4D6);
    public static readonly Color PlayerGlow = Color.FromHex(0xFFB23F);
    public static readonly Color EnemyCore = Color.FromHex(0xFFD6F0);
    public static readonly Color EnemyGlow = Color.FromHex(0xFF2E9A);
    public static readonly Color GruumGlow = Color.FromHex(0x9DFF3A);
    public static readonly Color Shield = Color.FromHex(0x5FE8FF);
    public static readonly Color Energy = Color.FromHex(0xFFE36B);
}
