namespace Zorvex.Content;

/// <summary>The few flat, unlit materials of the start-up screens.</summary>
public static class CoreMaterials
{
    public const string UnlitShader = "Unlit";

    /// <summary>Amber of the show, for the loading dial.</summary>
    public static readonly Color Amber = Color.FromHex(0xFFB23F);

    public static Material Unlit(string name, Color color, bool transparent = false) => new(UnlitShader, name)
    {
        Color = color,
        Blend = transparent ? BlendMode.Transparent : BlendMode.Opaque,
        DepthWrite = !transparent,
    };

    /// <summary>The materials that ship inside the build, loaded by name.</summary>
    public static void RegisterResources() =>
        BuildResources.Register(ShaderControl.Effect.MaterialName, static () => new Material("ChromaScreen"));
}
