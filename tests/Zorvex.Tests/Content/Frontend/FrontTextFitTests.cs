using Zorvex.Content;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Frontend;

/// <summary>Every text of the front door, in every offered language, has its glyphs and fits its rectangle.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FrontTextFitTests : IDisposable
{
    private readonly List<string> missingGlyphs = new();

    public FrontTextFitTests() => Log.AddSink(Record);

    public void Dispose() => Log.RemoveSink(Record);

    public static TheoryData<Config.Language, string> Screens()
    {
        var data = new TheoryData<Config.Language, string>();
        var offered = new[]
        {
            Config.Language.ja, Config.Language.en, Config.Language.ct, Config.Language.cs, Config.Language.de,
            Config.Language.fr, Config.Language.ptbr,
        };
        foreach (var language in offered)
        {
            foreach (var scene in new[]
            {
                SceneAlias.HEALTH_AND_SECURITY, SceneAlias.TITLE_LOGO, SceneAlias.TITLE_PRODUCTION, SceneAlias.TITLE_ARCADE,
                SceneAlias.OPTION, SceneAlias.NAKAMAZUKAN, SceneAlias.COSTUMEROOM, SceneAlias.PREORDER,
            })
            {
                data.Add(language, scene);
            }
        }

        return data;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Message.Contains("has no glyph", StringComparison.Ordinal))
        {
            missingGlyphs.Add(entry.Message);
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryLabelShowsAllItsCharactersInsideItsRectangle(Config.Language language, string sceneName)
    {
        // Only the texts are under test here; the start-up services the scenes' drivers need are not.
        using var world = new World();
        Input.Install(world);
        world.Container.Bind(new BattleSettings());
        Config.LoadConfig(force: true);
        Config.Data!.languageConfig.text = language;
        FrontScenes.Register(world.Scenes);

        var scene = world.Scenes.Load(sceneName)!;
        var labels = new List<Label>();
        foreach (var root in scene.Roots)
        {
            ShowAll(root, labels);
        }

        foreach (var canvas in labels.Select(l => l.Node.GetComponentInParent<Canvas>()).Distinct())
        {
            canvas!.Refresh();
        }

        // Message texts must be there; texts the scene fills while it runs (values, fields) may start empty.
        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.True(
            (label.Text.Length > 0 || label.GetComponent<TextFromMessage>() is null) && label.Measure(),
            $"{label.Node.Path}: '{label.Text}'"));
        Assert.All(labels.Where(label => label.GetComponent<TextFromMessage>() is not null),
            label => Assert.True(label.Text.Length > 0, label.Node.Path));
        Assert.True(missingGlyphs.Count == 0, string.Join("\n", missingGlyphs));
    }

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
}
