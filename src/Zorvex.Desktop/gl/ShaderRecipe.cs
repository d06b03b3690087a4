namespace Zorvex.Desktop;

/// <summary>The files and defines one named shader is built from.</summary>
internal sealed record ShaderRecipe(string Vertex, string Fragment, string Defines = "", bool Lit = false)
{
    /// <summary>Every shader a material may name, and the ink hull the renderer adds behind cel surfaces.</summary>
    public static readonly IReadOnlyDictionary<string, ShaderRecipe> All = new Dictionary<string, ShaderRecipe>
    {
        ["Cel"] = new("standard.vert", "cel.frag", Lit: true),
        ["Outline"] = new("standard.vert", "outline.frag", "#define OUTLINE\n"),
        ["Unlit"] = new("standard.vert", "unlit.frag"),
        ["UI"] = new("ui.vert", "ui.frag"),
        ["Text"] = new("ui.vert", "text.frag"),
        ["Additive"] = new("standard.vert", "unlit.frag", "#define ADDITIVE\n"),
        ["Dissolve"] = new("standard.vert", "dissolve.frag", Lit: true),
        ["Mirror"] = new("standard.vert", "mirror.frag"),
        ["Line"] = new("line.vert", "unlit.frag"),
        ["Sprite"] = new("sprite.vert", "unlit.frag"),
        ["Sky"] = new("sky.vert", "sky.frag"),
        ["ChromaScreen"] = new("image.vert", "chroma.frag"),
        ["ScreenSpot"] = new("image.vert", "spot.frag"),
    };
}
