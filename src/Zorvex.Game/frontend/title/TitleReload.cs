namespace Zorvex;

/// <summary>
/// Opens a title scene afresh: unloads it and loads it again once it is gone. The scene loader carries the
/// work, since the title's own routines end with it.
/// </summary>
public static class TitleReload
{
    public static void Request(string titleScene)
    {
        void OnUnloaded(string name)
        {
            if (name != titleScene)
            {
                return;
            }

            SceneLoader.RemoveUnloadCompleteListener(OnUnloaded);
            SceneLoader.LoadSceneAsync(titleScene);
        }

        SceneLoader.AddUnloadCompleteListener(OnUnloaded);
        SceneLoader.UnloadSceneAsync(titleScene);
    }
}
