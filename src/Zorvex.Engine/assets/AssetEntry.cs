namespace Zorvex.Engine;

/// <summary>One registered asset: a name in a bundle, in one variant ("" is the plain one), and its factory.</summary>
internal sealed class AssetEntry
{
    public AssetEntry(AssetBundle bundle, string name, string variant, Type type, Func<AssetFiles, object> load)
    {
        Bundle = bundle;
        Name = name;
        Variant = variant;
        Type = type;
        Load = load;
    }

    public AssetBundle Bundle { get; }

    public string Name { get; }

    public string Variant { get; }

    public Type Type { get; }

    /// <summary>Runs on a worker thread.</summary>
    public Func<AssetFiles, object> Load { get; }

    public string Describe() => Variant.Length == 0 ? $"{Bundle.Name}/{Name}" : $"{Bundle.Name}/{Name} ({Variant})";
}
