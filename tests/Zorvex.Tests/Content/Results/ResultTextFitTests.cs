using Zorvex.Content;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Results;

/// <summary>
/// Every text of the result room, its monitors and the in-stage menus, in every offered language, has its
/// glyphs and fits its rectangle; values are measured at their widest, and every subtitle line in its strip.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class ResultTextFitTests : IDisposable
{
    private const string MenuStage = "MenuStage";
    private const string CalorieRecords = "CalorieRecords";

    private readonly List<string> missingGlyphs = new();

    public ResultTextFitTests() => Log.AddSink(Record);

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
            foreach (var scene in new[] { SceneAlias.RESULT, SceneAlias.BG_RESULT, MenuStage, CalorieRecords })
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
        using var world = new World();
        Input.Install(world);
        world.Container.Bind(new BattleSettings());
        Config.LoadConfig(force: true);
        Config.Data!.languageConfig.text = language;
        ResultScenes.Register(world.Scenes);
        world.Scenes.Register(MenuStage, scene =>
        {
            scene.Container.Signals.Declare<InGameSignals.ChangePauseState>();
            scene.Container.Signals.Declare<InGameSignals.ViewingShowPointSelectRequest>();
            InStageMenus.Add(scene, null, trialDance: true);
        });
        world.Scenes.Register(CalorieRecords, scene =>
        {
            Ui.InstallMessages(scene);
            CalorieRecordsPanel.Add(Ui.ViewCanvas(scene, "Canvas", sortingOrder: 5), () => { });
        });

        var scene = world.Scenes.Load(sceneName)!;
        var messages = new MessageInstaller.MessageDictionary(CoreMessages.Table);
        messages.Rebuild();
        var labels = new List<Label>();
        foreach (var root in scene.Roots)
        {
            ShowAll(root, labels);
        }

        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            foreach (var text in WidestTexts(label, messages))
            {
                label.Text = text;
                CanvasOf(label.Node).Refresh();
                Assert.True(label.Text.Length > 0 && label.Measure(), $"{label.Node.Path}: '{label.Text}'");
            }
        }

        Assert.True(missingGlyphs.Count == 0, string.Join("\n", missingGlyphs));
    }

    /// <summary>What a label may show: its own text, or for a value filled in later the widest it can hold.</summary>
    private static IEnumerable<string> WidestTexts(Label label, MessageInstaller.MessageDictionary messages)
    {
        if (label.Node.Parent?.Name == "Subtitle")
        {
            return Enumerable.Range(0, EpisodeIntros.Count).SelectMany(EpisodeIntros.Subtitles)
                .Select(line => messages.Message(line.subtitleData.textKey));
        }

        if (label.Node.Name == "Title" && label.Node.Parent?.Name == "Panel")
        {
            return AchievementList.Create().Select(a => messages.Message(a.achievementTitle));
        }

        if (label.Text.Length > 0 || label.Node.Name != "Value")
        {
            return new[] { label.Text };
        }

        return label.Node.Parent?.Name switch
        {
            "Calories" => new[] { RateText.Calories(messages, "RESULTMENU_COST_KCAL", 9999.9f) },
            "DayKcal" or "DayMax" or "Total" => new[] { "99999.9kCal" },
            "Secret" => new[] { "99/99" },
            _ => new[] { RateText.Format(1200) },
        };
    }

    private static Canvas CanvasOf(Node node) => node.GetComponent<Canvas>() ?? CanvasOf(node.Parent!);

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
