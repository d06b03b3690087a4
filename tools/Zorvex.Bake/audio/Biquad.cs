namespace Zorvex.Bake;

/// <summary>A second-order filter section (direct form I), coefficients normalised so a0 is 1.</summary>
internal struct Biquad
{
    private readonly double b0;
    private readonly double b1;
    private readonly double b2;
    private readonly double a1;
    private readonly double a2;
    private double x1;
    private double x2;
    private double y1;
    private double y2;

    public Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        this.b0 = b0;
        this.b1 = b1;
        this.b2 = b2;
        this.a1 = a1;
        this.a2 = a2;
    }

    /// <summary>Low pass at a cutoff in hertz with a resonance q (0.707 is flat).</summary>
    public static Biquad LowPass(double hertz, double q, int sampleRate)
    {
        var (cos, alpha) = Angles(hertz, q, sampleRate);
        return Normalised((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighPass(double hertz, double q, int sampleRate)
    {
        var (cos, alpha) = Angles(hertz, q, sampleRate);
        return Normalised((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band pass with unit gain at the centre.</summary>
    public static Biquad BandPass(double hertz, double q, int sampleRate)
    {
        var (cos, alpha) = Angles(hertz, q, sampleRate);
        return Normalised(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>These coefficients with another section's memory, for a filter whose settings move.</summary>
    public readonly Biquad WithStateOf(Biquad other) =>
        new(b0, b1, b2, a1, a2) { x1 = other.x1, x2 = other.x2, y1 = other.y1, y2 = other.y2 };

    public double Next(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }

    private static (double Cos, double Alpha) Angles(double hertz, double q, int sampleRate)
    {
        var w = 2 * Math.PI * Math.Clamp(hertz, 10, sampleRate * 0.45) / sampleRate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    private static Biquad Normalised(double b0, double b1, double b2, double a0, double a1, double a2) =>
        new(b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0);
}
