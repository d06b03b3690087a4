namespace Zorvex.Content;

/// <summary>How strongly the cast is inked and rimmed: outlines in metres, rim strength 0 to 1.</summary>
public sealed record CelLook
{
    /// <summary>The look of the cast on stage, read from a few metres away.</summary>
    public static readonly CelLook Stage = new();

    /// <summary>Crowd members far from the camera: thinner ink, no rim.</summary>
    public static readonly CelLook Crowd = new() { OutlineWidth = 0.008f, RimStrength = 0.35f };

    public float OutlineWidth { get; init; } = 0.012f;

    public Color OutlineColor { get; init; } = Color.FromHex(0x140f24);

    public Color RimColor { get; init; } = Color.FromHex(0x7fe8e0);

    public float RimStrength { get; init; } = 0.6f;

    /// <summary>How brightly the trim glows, as a share of its colour.</summary>
    public float TrimGlow { get; init; } = 0.7f;
}
