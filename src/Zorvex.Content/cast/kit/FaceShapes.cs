namespace Zorvex.Content;

/// <summary>The blend shapes every face of the cast has: two blinks and the five mouth openings the voice drives.</summary>
public static class FaceShapes
{
    public const string BlinkLeft = "Blink_L";

    public const string BlinkRight = "Blink_R";

    public static readonly IReadOnlyList<string> Mouth = new[] { "A", "I", "U", "E", "O" };
}
