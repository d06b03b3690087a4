/*
 * Maps progress through a segment to an eased fraction of the distance. Evaluate answers both ends
 * itself and picks a formula by ease in between, with helpers for the in-out back and elastic
 * shapes. Curve.Weights sends here the eases other than Linear, Constant and Smooth, while
 * RotationCurve sends Smooth too.
 */
namespace Zorvex.Engine;

/// <summary>
/// The ease curves as functions of progress 0..1. Every curve starts at 0 and ends exactly at 1; the back and
/// elastic curves leave 0..1 in between.
/// </summary>
public static class Easing
{
    /// <summary>How far the back eases pull past their ends: about 10% of the distance.</summary>
    private const float BackPull = 1.70158f;
    /// <summary>
    /// Each half covers only half the distance, so the pull is enlarged to keep the dip near 10%:
    /// BackInOut(0.25) is about -0.1.
    /// </summary>
    private const float BackPullInOut = BackPull * 1.525f;
    /// <summary>
    /// Multiplies 10t inside the sine, so one full swing takes 3 / 10 = 0.3 of the progress.
    /// </summary>
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticPeriodInOut = 2f * MathF.PI / 4.5f;

    public static float Evaluate(Ease ease, float t)
    {
        // Both ends are answered before the formulas because some miss them: ExpoIn at 0 would
        // give 2^-10, about 0.001, and the value would jump at the key.
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        return ease switch
        {
            Ease.Constant => 0f,
            Ease.Smooth => t * t * (3f - (2f * t)),
            Ease.QuadIn => t * t,
            Ease.QuadOut => 1f - ((1f - t) * (1f - t)),
            Ease.QuadInOut => t < 0.5f ? 2f * t * t : 1f - (Square((-2f * t) + 2f) / 2f),
            Ease.CubicIn => t * t * t,
            Ease.CubicOut => 1f - Cube(1f - t),
            Ease.CubicInOut => t < 0.5f ? 4f * t * t * t : 1f - (Cube((-2f * t) + 2f) / 2f),
            Ease.ExpoIn => MathF.Pow(2f, (10f * t) - 10f),
            Ease.ExpoOut => 1f - MathF.Pow(2f, -10f * t),
            Ease.ExpoInOut => t < 0.5f
                ? MathF.Pow(2f, (20f * t) - 10f) / 2f
                : (2f - MathF.Pow(2f, (-20f * t) + 10f)) / 2f,
            Ease.SineIn => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.SineOut => MathF.Sin(t * MathF.PI / 2f),
            Ease.SineInOut => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.BackIn => ((BackPull + 1f) * t * t * t) - (BackPull * t * t),
            Ease.BackOut => 1f + ((BackPull + 1f) * Cube(t - 1f)) + (BackPull * Square(t - 1f)),
            Ease.BackInOut => BackInOut(t),
            Ease.ElasticIn => -MathF.Pow(2f, (10f * t) - 10f) * MathF.Sin(((t * 10f) - 10.75f) * ElasticPeriod),
            Ease.ElasticOut => (MathF.Pow(2f, -10f * t) * MathF.Sin(((t * 10f) - 0.75f) * ElasticPeriod)) + 1f,
            Ease.ElasticInOut => ElasticInOut(t),
            _ => t,
        };
    }

    private static float Square(float x) => x * x;

    private static float Cube(float x) => x * x * x;

    private static float BackInOut(float t) => t < 0.5f
        ? Square(2f * t) * (((BackPullInOut + 1f) * 2f * t) - BackPullInOut) / 2f
        : ((Square((2f * t) - 2f) * (((BackPullInOut + 1f) * ((t * 2f) - 2f)) + BackPullInOut)) + 2f) / 2f;

    /// <summary>
    /// The offset 11.125 puts the sine at -1 when t is 0.5, so both halves give 0.5 there and join
    /// without a step.
    /// </summary>
    private static float ElasticInOut(float t) => t < 0.5f
        ? -(MathF.Pow(2f, (20f * t) - 10f) * MathF.Sin(((20f * t) - 11.125f) * ElasticPeriodInOut)) / 2f
        : (MathF.Pow(2f, (-20f * t) + 10f) * MathF.Sin(((20f * t) - 11.125f) * ElasticPeriodInOut) / 2f) + 1f;
}
