namespace Zorvex;

public static class MainCameraLookup
{
    /// <summary>The first active camera marked main in the loaded scenes, or nothing.</summary>
    public static Camera? Find(World world)
    {
        foreach (var scene in world.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                foreach (var camera in root.GetComponentsInChildren<Camera>())
                {
                    if (camera.IsMain && camera.IsActiveAndEnabled)
                    {
                        return camera;
                    }
                }
            }
        }

        return null;
    }
}
