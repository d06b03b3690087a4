namespace Zorvex.Bake;

/// <summary>Where the sources and the baked files live, from the repository's assets folder.</summary>
internal sealed record AssetPaths(string Root)
{
    public string Scores => Path.Combine(Root, "scores");

    public string Lines => Path.Combine(Root, "lines");

    public string Sfx => Path.Combine(Root, "sfx");

    public string Music => Path.Combine(Root, "audio", "music");

    public string Voices => Path.Combine(Root, "audio", "voices");

    public string SfxOut => Path.Combine(Root, "audio", "sfx");

    public string Messages => Path.Combine(Root, "messages");

    public string Fonts => Path.Combine(Root, "fonts");

    public string FontSeeds => Path.Combine(Root, "fonts", "seed");

    /// <summary>The assets folder of the checkout that holds the working directory.</summary>
    public static AssetPaths FindFrom(string directory)
    {
        for (var dir = new DirectoryInfo(directory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Zorvex.slnx")))
            {
                return new AssetPaths(Path.Combine(dir.FullName, "assets"));
            }
        }

        throw new BakeException("run the bake inside the repository, or pass --assets");
    }
}
