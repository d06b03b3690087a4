namespace Zorvex.Engine;

/// <summary>A value that is either constant or drawn, per particle, uniformly between two bounds.</summary>
public readonly record struct MinMaxFloat(float Min, float Max)
{
    public static MinMaxFloat Constant(float value) => new(value, value);

    public static MinMaxFloat Between(float min, float max) => new(min, max);

    public bool IsConstant => Min == Max;

    /// <summary>The value at a point 0..1 between the bounds.</summary>
    public float At(float t) => Min + ((Max - Min) * t);

    public static implicit operator MinMaxFloat(float value) => Constant(value);
}
