namespace Zorvex.Tests.Content.Frontend;

/// <summary>
/// What the text checks of the menus and the result room share: the offered languages, a world in one of them,
/// every label of a scene shown, and the glyphs the fonts reported missing meanwhile.
/// </summary>
internal sealed class TextFit : IDisposable
{
    public static readonly Config.Language[] Offered =
    {
        Config.Language.ja, Config.Language.en, Config.Language.ct, Config.Language.cs, Config.Language.de,
        Config.Language.fr, Config.Language.ptbr,
    };

    private readonly List<string> missingGlyphs = new();

    public TextFit() => Log.AddSink(Record);

    /// <summary>Every offered language with every named scene.</summary>
    public static TheoryData<Config.Language, string> Cases(params string[] scenes)
    {
        var data = new TheoryData<Config.Language, string>();
        foreach (var language in Offered)
        {
            foreach (var scene in scenes)
            {
                data.Add(language, scene);
            }
        }

        return data;
    }

    /// <summary>A bare world reading the given text language; only the texts are under test, not the scenes' drivers.</summary>
    public static World World(Config.Language language)
    {
        var world = new World();
        Input.Install(world);
        world.Container.Bind(new BattleSettings());
        Config.LoadConfig(force: true);
        Config.Data!.languageConfig.text = language;
        return world;
    }

    /// <summary>Activates every node of the scene, so hidden panels are laid out too, and returns its labels.</summary>
    public static List<Label> ShowAll(Scene scene)
    {
        var labels = new List<Label>();
        foreach (var root in scene.Roots)
        {
            ShowAll(root, labels);
        }

        Assert.NotEmpty(labels);
        return labels;
    }

    /// <summary>The label has text, laid out inside its rectangle.</summary>
    public static void AssertFits(Label label) =>
        Assert.True(label.Text.Length > 0 && label.Measure(), $"{label.Node.Path}: '{label.Text}'");

    public static Canvas CanvasOf(Node node) => node.GetComponent<Canvas>() ?? CanvasOf(node.Parent!);

    public void AssertNoMissingGlyph() => Assert.True(missingGlyphs.Count == 0, string.Join("\n", missingGlyphs));

    public void Dispose() => Log.RemoveSink(Record);

    private static void ShowAll(Node node, List<Label> labels)
    {
        node.SetActive(true);
        if (node.GetComponent<Label>() is { } label)
        {
            labels.Add(label);
        }

        foreach (var child in node.Children)
        {
            ShowAll(child, labels);
        }
    }

    private void Record(LogEntry entry)
    {
        if (entry.Message.Contains("has no glyph", StringComparison.Ordinal))
        {
            missingGlyphs.Add(entry.Message);
        }
    }
}
