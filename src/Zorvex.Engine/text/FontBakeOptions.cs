namespace Zorvex.Engine;

/// <summary>
/// What to bake: the characters, and the faces to take them from in order of preference (a later face only
/// fills in what the earlier ones lack, so Latin can come from one font and Han from another).
/// </summary>
public sealed record FontBakeOptions(string Name, IReadOnlyList<FontFace> Faces, IReadOnlyList<int> Characters)
{
    /// <summary>Pixels to the em in the atlas; text stays sharp up to about twice this on screen.</summary>
    public int EmPixels { get; init; } = 40;

    /// <summary>How far the distance field reaches beyond the outline, in atlas pixels; bounds outline width.</summary>
    public int SpreadPixels { get; init; } = 5;

    /// <summary>Glyphs are rendered this many times larger before the distance transform, for a smooth field.</summary>
    public int Supersample { get; init; } = 4;

    public int AtlasWidth { get; init; } = 1024;
}
