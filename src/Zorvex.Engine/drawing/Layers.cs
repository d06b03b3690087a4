namespace Zorvex.Engine;

/// <summary>
/// The 32 node layers by name. Cameras draw the layers in their culling mask; physics queries filter by mask.
/// A game names its layers once at start-up.
/// </summary>
public sealed class Layers
{
    public const int Default = 0;
    public const int UI = 5;

    private readonly string[] names = new string[32];

    public Layers()
    {
        names[Default] = "Default";
        names[UI] = "UI";
    }

    public void Name(int layer, string name) => names[layer] = name;

    /// <summary>The layer of a name, or -1.</summary>
    public int Of(string name) => Array.IndexOf(names, name);

    public string? NameOf(int layer) => layer is >= 0 and < 32 ? names[layer] : null;

    /// <summary>The mask of the named layers; unknown names are logged once and ignored.</summary>
    public int Mask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
        {
            var layer = Of(name);
            if (layer < 0)
            {
                Log.Once(LogLevel.Warning, "layer-unknown:" + name, $"unknown layer: {name}");
                continue;
            }

            mask |= 1 << layer;
        }

        return mask;
    }

    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
