namespace Zorvex.Engine;

/// <summary>
/// A named set of named assets, each made by a factory or read from a file under the source folder. An asset
/// may exist in several variants ("ja", "text_de"): a lookup takes the first active variant that has it, then
/// the plain one. Factories run on worker threads: they build plain objects and never touch the world.
/// </summary>
public sealed class AssetBundle
{
    private readonly Dictionary<(string Variant, string Name), AssetEntry> entries = new();
    private readonly List<string> names = new();
    private readonly List<string> dependencies = new();

    public AssetBundle(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    /// <summary>Bundles marked loaded together with this one.</summary>
    public IReadOnlyList<string> Dependencies => dependencies;

    /// <summary>Every asset name, in registration order, whatever its variants.</summary>
    public IReadOnlyList<string> Names => names;

    /// <summary>Adds an asset made by a factory; <paramref name="variant"/> "" is the plain one.</summary>
    public AssetBundle Add<T>(string name, Func<AssetFiles, T> factory, string variant = "")
        where T : class
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(variant);
        if (!entries.TryAdd((variant, name), new AssetEntry(this, name, variant, typeof(T), files => factory(files))))
        {
            throw new ArgumentException($"bundle {Name} already has {name} in variant \"{variant}\"", nameof(name));
        }

        if (!names.Contains(name))
        {
            names.Add(name);
        }

        return this;
    }

    /// <summary>Adds a text file, relative to the source folder; its byte-order mark is removed when read.</summary>
    public AssetBundle AddText(string name, string path, string variant = "") =>
        Add(name, files => new TextAsset(name, path, files.ReadText(path)), variant);

    /// <summary>Adds a file whose bytes are turned into an asset on the worker thread.</summary>
    public AssetBundle AddFile<T>(string name, string path, Func<byte[], T> decode, string variant = "")
        where T : class => Add(name, files => decode(files.ReadBytes(path)), variant);

    public AssetBundle DependsOn(string bundleName)
    {
        dependencies.Add(bundleName);
        return this;
    }

    public bool Has(string name) => names.Contains(name);

    internal AssetEntry? Resolve(string name, IReadOnlyList<string> variants)
    {
        for (var i = 0; i < variants.Count; i++)
        {
            if (entries.TryGetValue((variants[i], name), out var entry))
            {
                return entry;
            }
        }

        return entries.GetValueOrDefault(("", name));
    }
}
