namespace Zorvex.Desktop;

/// <summary>The vertex features a program is compiled for, as flags that combine.</summary>
[Flags]
internal enum ShaderVariant
{
    None = 0,
    Skinned = 1,
    Instanced = 2,
    BlendShapes = 4,
}
