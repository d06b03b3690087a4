namespace Zorvex.Engine;

/// <summary>
/// How a value travels from one key to the next, or from a tween's start to its end. The back eases pull
/// back before leaving (a wind-up) or run past the end and settle (an overshoot).
/// </summary>
public enum Ease
{
    Linear = 0,

    /// <summary>Holds the first value until the next key.</summary>
    Constant = 1,

    /// <summary>Hermite through the keys' tangents; without tangents on a key, a smooth step.</summary>
    Smooth = 2,
    QuadIn = 3,
    QuadOut = 4,
    QuadInOut = 5,
    CubicIn = 6,
    CubicOut = 7,
    CubicInOut = 8,
    ExpoIn = 9,
    ExpoOut = 10,
    ExpoInOut = 11,
    SineIn = 12,
    SineOut = 13,
    SineInOut = 14,

    /// <summary>Wind-up: dips below the start before leaving.</summary>
    BackIn = 15,

    /// <summary>Overshoot: runs past the end and settles back.</summary>
    BackOut = 16,
    BackInOut = 17,
    ElasticIn = 18,
    ElasticOut = 19,
    ElasticInOut = 20,
}
