namespace Zorvex.Engine;

/// <summary>
/// Weights of a few mouth shapes, 0 to 1, that sum to about 1 (exactly, once the sound holds still).
/// A face blends its shapes by them.
/// </summary>
public readonly record struct MouthShape(float Rest, float Open, float Wide, float Round, float Hiss)
{
    public static MouthShape Closed => new(1f, 0f, 0f, 0f, 0f);

    /// <summary>The shape with the largest weight, for tests and debug overlays.</summary>
    public string Strongest
    {
        get
        {
            var (name, weight) = (nameof(Rest), Rest);
            (name, weight) = Open > weight ? (nameof(Open), Open) : (name, weight);
            (name, weight) = Wide > weight ? (nameof(Wide), Wide) : (name, weight);
            (name, weight) = Round > weight ? (nameof(Round), Round) : (name, weight);
            return Hiss > weight ? nameof(Hiss) : name;
        }
    }
}
