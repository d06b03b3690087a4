namespace Zorvex.Engine;

/// <summary>A font file to bake from, and the face's index inside a collection file.</summary>
public readonly record struct FontFace(string Path, int Index = 0);
