namespace Zorvex.Engine;

/// <summary>A text file from a bundle, decoded, its byte-order mark removed.</summary>
public sealed class TextAsset
{
    public TextAsset(string name, string path, string text)
    {
        Name = name;
        Path = path;
        Text = text;
    }

    public string Name { get; }

    /// <summary>The file's path relative to the bundle source folder, for error messages.</summary>
    public string Path { get; }

    public string Text { get; }

    public override string ToString() => Name;
}
