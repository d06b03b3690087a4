namespace Zorvex.Engine;

/// <summary>
/// One key of a curve: a value at a time in seconds, and the ease of the segment that leaves it. Tangents are
/// slopes in value units a second, read only by <see cref="Ease.Smooth"/> segments.
/// </summary>
public readonly record struct CurveKey<T>(float Time, T Value, Ease Ease = Ease.Linear, T InTangent = default,
    T OutTangent = default)
    where T : struct;
