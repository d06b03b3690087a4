namespace Zorvex.Content;

/// <summary>The stage's music player, on the mixer's music group; the driver keeps it off until the fade-in.</summary>
public static class StageMusic
{
    public static BgmPlayer Add(Scene scene)
    {
        var node = scene.CreateRoot("Music");
        var mixer = scene.World.Container.TryResolve<AudioMixer>();
        return node.Add(new BgmPlayer { mixerGroup = mixer?.FindGroup(AudioMixer.BgmGroup) });
    }
}
