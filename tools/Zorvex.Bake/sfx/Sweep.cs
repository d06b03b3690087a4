namespace Zorvex.Bake;

/// <summary>A value that moves from one figure to another over a layer's life, as <c>1400&gt;180</c>.</summary>
internal readonly record struct Sweep(double From, double To, bool Exponential)
{
    public static Sweep Fixed(double value) => new(value, value, false);

    /// <summary>The value at a fraction of the way through, from 0 to 1.</summary>
    public double At(double fraction)
    {
        if (From == To)
        {
            return From;
        }

        return Exponential && From > 0 && To > 0
            ? From * Math.Pow(To / From, fraction)
            : From + (To - From) * fraction;
    }
}
