namespace Zorvex;

/// <summary>Unloads a scene when made and keeps a routine waiting while any unload runs.</summary>
public sealed class WaitUnloadScene : IWaitable
{
    public WaitUnloadScene(string name)
    {
        SceneLoader.UnloadSceneAsync(name);
    }

    public bool IsDone => !SceneLoader.IsUnloading();
}
