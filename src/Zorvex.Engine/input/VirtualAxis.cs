namespace Zorvex.Engine;

/// <summary>
/// A named axis, -1..1 (triggers 0..1). Its raw value is the strongest of its sources: keys (full push), pad
/// buttons (full push) and a pad axis. The smoothed value eases toward the raw one at <see cref="Sensitivity"/>
/// units per second, back to rest at <see cref="Gravity"/>, and jumps to 0 when the push reverses.
/// </summary>
public sealed record VirtualAxis(string Name)
{
    /// <summary>Smoothing rates for keys, in axis units per second: full travel in a third of a second.</summary>
    public const float DefaultRate = 3f;

    public Key[] NegativeKeys { get; init; } = [];

    public Key[] PositiveKeys { get; init; } = [];

    public PadButton? NegativePadButton { get; init; }

    public PadButton? PositivePadButton { get; init; }

    public PadAxis? PadAxis { get; init; }

    public float Sensitivity { get; init; } = DefaultRate;

    public float Gravity { get; init; } = DefaultRate;

    /// <summary>Raw values this far from rest count as pressed for the axis's went-down edges.</summary>
    public float PressThreshold { get; init; } = 0.5f;
}
