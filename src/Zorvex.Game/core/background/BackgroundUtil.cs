/*
 * Looks up components and keyed nodes in a stage's background scene: the stage index gives a scene
 * name, the name a scene in the world, and that scene's roots are searched. A step that fails
 * gives null, so callers must test the result.
 */
namespace Zorvex;

/// <summary>Finds the current stage's background directory from any scene.</summary>
public static class BackgroundUtil
{
    public static BackgroundSceneSettings? GetBackgroundSceneSettings(World world, int stageIndex) =>
        FindOnRoots<BackgroundSceneSettings>(world, stageIndex);

    public static ReflectionProbeSelector? GetReflectionProbeSelector(World world, int stageIndex) =>
        FindOnRoots<ReflectionProbeSelector>(world, stageIndex);

    /// <summary>The object of a key in the stage's directory, or nothing.</summary>
    public static Node? GetObject(World world, int stageIndex, string key) =>
        string.IsNullOrEmpty(key) ? null : GetBackgroundSceneSettings(world, stageIndex)?.GetObject(key);

    private static T? FindOnRoots<T>(World world, int stageIndex)
        where T : Component
    {
        if (stageIndex < 0 || stageIndex >= StageSceneTable.stageInfoTable.Length)
        {
            return null;
        }

        var scene = world.Scenes.Get(StageSceneTable.GetBgSceneName(stageIndex));
        if (scene is null)
        {
            return null;
        }

        // The roots are asked in order and the first match wins, so a second directory on a later
        // root is ignored.
        foreach (var root in scene.Roots)
        {
            if (root.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
