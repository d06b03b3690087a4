namespace Zorvex.Content;

/// <summary>
/// The proportions of a figure on the shared skeleton, in metres or as factors of an average build. Every member
/// of the cast is one of these plus a costume.
/// </summary>
public sealed record BodyShape
{
    public float Height { get; init; } = 1.7f;

    /// <summary>Hip joint height as a share of the height.</summary>
    public float LegShare { get; init; } = 0.5f;

    public float ShoulderWidth { get; init; } = 0.38f;

    public float HipWidth { get; init; } = 0.28f;

    /// <summary>Head height as a share of the height: about 0.13 for an adult, more for a stylised look.</summary>
    public float HeadShare { get; init; } = 0.14f;

    /// <summary>Arm length (shoulder to wrist) as a share of the height.</summary>
    public float ArmShare { get; init; } = 0.33f;

    /// <summary>Flesh thickness: 1 average, below slim, above heavy.</summary>
    public float Girth { get; init; } = 1f;

    public float WaistPinch { get; init; } = 0.8f;

    public float ChestDepth { get; init; } = 1f;

    public float HandSize { get; init; } = 1f;

    public float FootSize { get; init; } = 1f;

    /// <summary>Mouth width as a factor of an average one.</summary>
    public float MouthWidth { get; init; } = 1f;

    /// <summary>Jaw width at the chin as a share of the skull's width.</summary>
    public float JawWidth { get; init; } = 0.85f;
}
