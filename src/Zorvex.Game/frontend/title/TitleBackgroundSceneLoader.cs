/*
 * Tracks one scene, SceneAlias.BG_TITLE, through its load and unload as a small state machine.
 * Load and UnloadAsync only record the request and start it; the world's scene events finish it in
 * OnSceneLoaded and OnSceneUnloaded, so callers poll IsLoadEnd and IsUnloadEnd. The component must
 * stay enabled from a request until its event, because a missed event leaves the state at Loading
 * or Unloading.
 */
namespace Zorvex;

/// <summary>
/// Loads and unloads the title's background scene, and once it is in, makes it the active scene, switches off
/// any camera it brought and applies its captured look.
/// </summary>
public sealed class TitleBackgroundSceneLoader : Component
{
    [Inject(Optional = true)] private RenderSettingsInstaller.Table? bgSceneRenderSettingsDic = null;

    public enum BackgroundState
    {
        None = 0,
        Loading = 1,
        Loaded = 2,
        Unloading = 3,
        Unloaded = 4,
    }

    public BackgroundState bgState { get; private set; }

    public void Load()
    {
        bgState = BackgroundState.Loading;
        World.Scenes.LoadAsync(SceneAlias.BG_TITLE);
    }

    public void UnloadAsync()
    {
        bgState = BackgroundState.Unloading;
        World.Scenes.UnloadAsync(SceneAlias.BG_TITLE);
    }

    public bool IsLoadEnd() => bgState == BackgroundState.Loaded;

    public bool IsUnloadEnd() => bgState == BackgroundState.Unloaded;

    protected override void OnEnable()
    {
        World.Scenes.SceneLoaded += OnSceneLoaded;
        World.Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    protected override void OnDisable()
    {
        World.Scenes.SceneLoaded -= OnSceneLoaded;
        World.Scenes.SceneUnloaded -= OnSceneUnloaded;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != SceneAlias.BG_TITLE)
        {
            return;
        }

        bgState = BackgroundState.Loaded;
        // Only root nodes are checked for a camera, and a match switches the whole root off.
        foreach (var root in scene.Roots)
        {
            if (root.GetComponent<Camera>() is not null)
            {
                root.SetActive(false);
            }
        }

        World.Scenes.SetActive(scene);
        // A missing table makes the whole condition null rather than true, so no look is applied.
        if (bgSceneRenderSettingsDic?.bgSceneRenderSettingsDic.TryGetValue(SceneAlias.BG_TITLE, out var look) == true)
        {
            DoRenderSettings.SetRender(World, look);
        }
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (scene.Name == SceneAlias.BG_TITLE)
        {
            bgState = BackgroundState.Unloaded;
        }
    }
}
