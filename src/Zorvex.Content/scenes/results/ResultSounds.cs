namespace Zorvex.Content;

/// <summary>The menu click on every button of the result scene, heard out even when a button hides itself.</summary>
public static class ResultSounds
{
    public static void Add(Scene scene, Node canvas) => scene.CreateRoot("MenuSounds").Add(new MenuSounds
    {
        buttons = canvas.GetComponentsInChildren<Button>(includeInactive: true).ToArray(),
        click = FrontAudio.Click,
        output = FrontAudio.Group(scene.World, AudioMixer.SoundGroup),
    });
}
