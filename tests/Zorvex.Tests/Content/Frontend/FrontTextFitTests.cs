using Zorvex.Content;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Frontend;

/// <summary>Every text of the front door, in every offered language, has its glyphs and fits its rectangle.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FrontTextFitTests : IDisposable
{
    private const string LoadingMarkScene = "LoadingMark";

    private readonly TextFit fit = new();

    public static TheoryData<Config.Language, string> Screens() => TextFit.Cases(
        SceneAlias.HEALTH_AND_SECURITY, SceneAlias.TITLE_LOGO, SceneAlias.TITLE_PRODUCTION, SceneAlias.TITLE_ARCADE,
        SceneAlias.OPTION, SceneAlias.NAKAMAZUKAN, SceneAlias.COSTUMEROOM, SceneAlias.PREORDER, LoadingMarkScene);

    public void Dispose() => fit.Dispose();

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryLabelShowsAllItsCharactersInsideItsRectangle(Config.Language language, string sceneName)
    {
        using var world = TextFit.World(language);
        FrontScenes.Register(world.Scenes);

        // The loading mark lives in the shared tree and may be the first text of a run.
        world.Scenes.Register(LoadingMarkScene, scene =>
        {
            Ui.InstallMessages(scene);
            LoadingMark.Add(scene);
        });
        var labels = TextFit.ShowAll(world.Scenes.Load(sceneName)!);
        foreach (var canvas in labels.Select(l => l.Node.GetComponentInParent<Canvas>()).Distinct())
        {
            canvas!.Refresh();
        }

        // Message texts must be there; texts the scene fills while it runs (values, fields) may start empty.
        Assert.All(labels.Where(label => label.Text.Length > 0 || label.GetComponent<TextFromMessage>() is not null),
            TextFit.AssertFits);
        Assert.All(labels.Where(label => label.Text.Length == 0), label => Assert.True(label.Measure(), label.Node.Path));
        fit.AssertNoMissingGlyph();
    }
}
