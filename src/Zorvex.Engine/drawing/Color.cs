/*
 * An immutable colour value whose arithmetic works on linear channels, with the sRGB conversions
 * at the end for input and output.
 */
namespace Zorvex.Engine;

/// <summary>A linear colour with straight alpha, each channel 0 to 1 (more for emission).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From sRGB bytes written as 0xRRGGBB, as designers give colours.</summary>
    public static Color FromHex(uint rgb, float alpha = 1f) => new(
        SrgbToLinear(((rgb >> 16) & 0xff) / 255f),
        SrgbToLinear(((rgb >> 8) & 0xff) / 255f),
        SrgbToLinear((rgb & 0xff) / 255f),
        alpha);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The factor is clamped, so the result never overshoots either colour; alpha is blended
    /// separately and does not weight the other channels.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t),
            a.A + ((b.A - a.A) * t));
    }

    /// <summary>
    /// Scaling leaves alpha alone, so brightness can change without opacity; the colour product
    /// below multiplies alpha too.
    /// </summary>
    public static Color operator *(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>
    /// The straight segment near black also keeps negative input out of Pow. An input of 0.5 gives
    /// about 0.214.
    /// </summary>
    public static float SrgbToLinear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    public static float LinearToSrgb(float c) => c <= 0.0031308f ? c * 12.92f : (1.055f * MathF.Pow(c, 1f / 2.4f)) - 0.055f;
}
