namespace Zorvex;

/// <summary>
/// Keeps a scene's root objects alive, inactive, after the scene is gone, until told to destroy them.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the restart scene")]
public sealed class SceneObjectsCache : SingletonComponent<SceneObjectsCache>
{
    private readonly List<Node> cachedObjects = new();

    public IReadOnlyList<Node> CachedObjects => cachedObjects;

    public void CacheScene(string sceneName)
    {
        cachedObjects.Clear();
        if (World.Scenes.Get(sceneName) is not { } scene)
        {
            return;
        }

        foreach (var root in scene.Roots.ToArray())
        {
            root.KeepAcrossScenes();
            root.SetActive(false);
            cachedObjects.Add(root);
        }
    }

    public void DestroyCached()
    {
        foreach (var cached in cachedObjects)
        {
            Destroy(cached);
        }
    }
}
