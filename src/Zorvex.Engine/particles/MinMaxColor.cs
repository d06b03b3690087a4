namespace Zorvex.Engine;

/// <summary>A colour that is either constant or drawn, per particle, between two colours.</summary>
public readonly record struct MinMaxColor(Color Min, Color Max)
{
    public static MinMaxColor Constant(Color value) => new(value, value);

    public static MinMaxColor Between(Color min, Color max) => new(min, max);

    public Color At(float t) => Color.Lerp(Min, Max, t);

    public static implicit operator MinMaxColor(Color value) => Constant(value);
}
