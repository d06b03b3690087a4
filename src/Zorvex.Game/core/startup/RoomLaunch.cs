namespace Zorvex;

/// <summary>
/// A front-end room asked for on the command line. The room needs what start-up binds, so start-up runs first
/// and then opens the room, with its background, in place of the health notice; the battle settings are
/// filled as the road from the title would leave them.
/// </summary>
public sealed record RoomLaunch(string Scene, string? Background = null, Action<BattleSettings>? Prepare = null)
{
    static RoomLaunch()
    {
        StaticServices.Register(static () => Requested = null);
    }

    public static RoomLaunch? Requested { get; set; }

    public IEnumerator<Wait> Open(World world, BattleSettings? settings)
    {
        if (settings is not null)
        {
            Prepare?.Invoke(settings);
        }

        if (Background is not null && world.Scenes.IsKnown(Background))
        {
            world.Scenes.LoadAsync(Background);
        }

        SceneLoader.LoadSceneAsync(Scene);
        yield return Wait.While(SceneLoader.IsLoading);
        world.Scenes.Get(Scene)?.Find(TitleSceneController.InGameObjectsRootName)?.SetActive(true);
    }
}
