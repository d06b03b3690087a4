namespace Zorvex.Engine;

/// <summary>
/// A font's line metrics in ems (ascender above the baseline, descender below it, both positive), and the
/// bake's scale: pixels to the em in the atlas and the distance field's spread in those pixels.
/// </summary>
public readonly record struct FontMetrics(float Ascender, float Descender, float LineHeight, float EmPixels,
    float SpreadPixels);
