namespace Zorvex.Content;

/// <summary>
/// Report 1, "The Cargo Ring": the host's report from the space port, dance-offs with the Gruum, and the
/// finishing pose, on the stage template.
/// </summary>
public static class Report01Scene
{
    public static void Register(SceneManager scenes)
    {
        scenes.Register(SceneAlias.REPORT_01, scene => Build(scene));
        if (!scenes.IsKnown(SceneAlias.BG_01))
        {
            scenes.Register(SceneAlias.BG_01, Report01Deck.Build);
        }
    }

    public static StageParts Build(Scene scene) => StageScene.Compose(scene, Report01Stage.Recipe);
}
