namespace Zorvex.Engine;

public enum ImageKind
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple = 0,

    /// <summary>Nine slices: corners keep their size, edges stretch one way, the middle both.</summary>
    Sliced = 1,

    /// <summary>
    /// Shown up to <see cref="Image.FillAmount"/> from <see cref="Image.FillOrigin"/>, for bars and gauges.
    /// </summary>
    Filled = 2,
}
