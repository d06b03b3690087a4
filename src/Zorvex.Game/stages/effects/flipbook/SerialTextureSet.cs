namespace Zorvex;

/// <summary>One flip-book shared by many objects: a template material and its frames.</summary>
public readonly record struct SerialTextureSet(Material? TemplateMaterial, Texture[] Textures);
