namespace Zorvex.Content;

/// <summary>Registers the scenes that show the cast and the media on their own.</summary>
public static class MediaScenes
{
    public static void Register(World world) => HostShowcaseScene.Register(world.Scenes);
}
