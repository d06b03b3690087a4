namespace Zorvex.Content;

/// <summary>Registers the result scene and its room.</summary>
public static class ResultScenes
{
    public static void Register(SceneManager scenes)
    {
        scenes.Register(SceneAlias.RESULT, ResultScene.Build);
        scenes.Register(SceneAlias.BG_RESULT, ResultRoomScene.Build);
    }
}
