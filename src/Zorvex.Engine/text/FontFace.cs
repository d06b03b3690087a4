namespace Zorvex.Engine;

/// <summary>
/// A face to bake from: an installed family found by name through the system's font manager, or a font file
/// with the face's index inside a collection.
/// </summary>
public readonly record struct FontFace(string? Family, string? File, int Index = 0)
{
    public static FontFace Installed(string family) => new(family, null);

    public static FontFace FromFile(string path, int index = 0) => new(null, path, index);

    public override string ToString() => Family ?? $"{File} (face {Index})";
}
