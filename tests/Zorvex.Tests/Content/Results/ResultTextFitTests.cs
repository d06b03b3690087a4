/*
 * Measures the labels of four screens in each language with the longest texts they may have to
 * hold. A case builds its own world, registers the result scenes and two small host scenes, and
 * loads the one it was given. WidestTexts picks the candidates for a label from its name and its
 * parent's name; each is put into the label, laid out and checked against the rectangle. Renaming
 * a node in those screens can therefore silently change what is measured here.
 */
using Zorvex.Content;
using Zorvex.Tests.Content.Frontend;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Results;

/// <summary>
/// Every text of the result room, its monitors and the in-stage menus, in every offered language, has its
/// glyphs and fits its rectangle; values are measured at their widest, and every subtitle line in its strip.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class ResultTextFitTests : IDisposable
{
    /// <summary>
    /// Names of the two scenes registered below to hold panels that have no scene of their own in
    /// this test.
    /// </summary>
    private const string MenuStage = "MenuStage";
    private const string CalorieRecords = "CalorieRecords";

    private readonly TextFit fit = new();

    public static TheoryData<Config.Language, string> Screens() =>
        TextFit.Cases(SceneAlias.RESULT, SceneAlias.BG_RESULT, MenuStage, CalorieRecords);

    public void Dispose() => fit.Dispose();

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryLabelShowsAllItsCharactersInsideItsRectangle(Config.Language language, string sceneName)
    {
        using var world = TextFit.World(language);
        ResultScenes.Register(world.Scenes);
        world.Scenes.Register(MenuStage, scene =>
        {
            // Declared before the menus are added, as no stage is here to do it.
            scene.Container.Signals.Declare<InGameSignals.ChangePauseState>();
            scene.Container.Signals.Declare<InGameSignals.PauseCanceled>();
            scene.Container.Signals.Declare<InGameSignals.ViewingShowPointSelectRequest>();
            InStageMenus.Add(scene, null, trialDance: true);
        });
        world.Scenes.Register(CalorieRecords, scene =>
        {
            Ui.InstallMessages(scene);
            CalorieRecordsPanel.Add(Ui.ViewCanvas(scene, "Canvas", sortingOrder: 5), () => { });
        });

        var labels = TextFit.ShowAll(world.Scenes.Load(sceneName)!);
        var messages = new MessageInstaller.MessageDictionary(CoreMessages.Table);
        messages.Rebuild();
        foreach (var label in labels)
        {
            // For a plain label the candidate array is made before the loop writes to the label,
            // so its own text is what gets tested.
            foreach (var text in WidestTexts(label, messages))
            {
                label.Text = text;
                // The canvas is refreshed after the text changes, so that the check sees the new
                // layout and not the previous one.
                TextFit.CanvasOf(label.Node).Refresh();
                TextFit.AssertFits(label);
            }
        }

        // Comes last, when all the candidate texts have been through their labels.
        fit.AssertNoMissingGlyph();
    }

    /// <summary>What a label may show: its own text, or for a value filled in later the widest it can hold.</summary>
    private static IEnumerable<string> WidestTexts(Label label, MessageInstaller.MessageDictionary messages)
    {
        // One strip shows the lines of all the intros in turn, so it is tried with each of them.
        if (label.Node.Parent?.Name == "Subtitle")
        {
            return Enumerable.Range(0, EpisodeIntros.Count).SelectMany(EpisodeIntros.Subtitles)
                .Select(line => messages.Message(line.subtitleData.textKey));
        }

        if (label.Node.Name == "Title" && label.Node.Parent?.Name == "Panel")
        {
            return AchievementList.Create().Select(a => messages.Message(a.achievementTitle));
        }

        // A label with text of its own, or one not named Value, is taken as it stands. An empty
        // Value goes on to the switch below.
        if (label.Text.Length > 0 || label.Node.Name != "Value")
        {
            return new[] { label.Text };
        }

        // The parent's name tells what kind of figure will be filled in. The default is a rate of
        // 1200 tenths, which is above the 1000 of a perfect play and so leaves room to spare.
        return label.Node.Parent?.Name switch
        {
            "Calories" => new[] { RateText.Calories(messages, "RESULTMENU_COST_KCAL", 9999.9f) },
            "DayKcal" or "DayMax" or "Total" => new[] { "99999.9kCal" },
            "Secret" => new[] { "99/99" },
            _ => new[] { RateText.Format(1200) },
        };
    }
}
