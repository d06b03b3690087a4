namespace Zorvex.Playtest;

/// <summary>
/// A new player's first sitting: the newcomer of the lessons through the notices, the title, calibration, both
/// lessons and report 1, and then, once the result panel has unfolded, a click on its "Back to the title".
/// </summary>
public sealed class FirstPlayPlayer : IPlayer
{
    /// <summary>The result panel's way back to the title, below the result scene's root.</summary>
    public const string BackToTitle = "ResultView/ResultCanvas/PointerUI_Production/ReportResultPanel/Monitor/Title";

    private readonly TutorialPlayer newcomer;
    private readonly MenusPlayer pointer;

    public FirstPlayPlayer(int answerOffsetMs, MenusWalk walk)
    {
        newcomer = new TutorialPlayer(answerOffsetMs);
        pointer = new MenusPlayer(walk, new[]
        {
            new MenusTour.Stop(SceneAlias.RESULT, BackToTitle, TitleOpen, "back to the title from the result"),
        });
    }

    public void Act(PlayerView view, WindowEvents events)
    {
        if (AfterAStage(view))
        {
            pointer.Act(view, events);
            return;
        }

        newcomer.Act(view, events);
    }

    /// <summary>The result panel is up: the room after a stage, not the one that introduces an episode.</summary>
    private static bool AfterAStage(PlayerView view) =>
        view.World.Scenes.Get(SceneAlias.RESULT)?.Find(BackToTitle) is { ActiveInHierarchy: true };

    private static bool TitleOpen(World world) =>
        world.Scenes.IsLoadedScene(SceneAlias.TITLE_PRODUCTION) || world.Scenes.IsLoadedScene(SceneAlias.TITLE_ARCADE);
}
