namespace Zorvex.Content;

/// <summary>
/// What both titles share below their menus: the theme on an object of its own, and the controller's object
/// with the stage loader, the lobby loader and, as its child, the sound of the title that a start button calls.
/// </summary>
public static class TitleController
{
    public static RootUI.MainMenuAudioController Add(Scene scene, Node ui)
    {
        var music = scene.CreateRoot("TitleMusic").Add(new TitleMusic
        {
            intro = FrontAudio.Intro,
            loop = FrontAudio.Loop,
            output = FrontAudio.Group(scene.World, AudioMixer.BgmGroup),
        });
        var controller = scene.CreateRoot("TitleScene");
        controller.Add(new InGameSceneLoader());
        controller.Add(new TitleBackgroundSceneLoader());
        controller.Add(new TitleSceneController { fader = FrontScenes.Fader(scene), ui = ui });
        return controller.AddChild("Audio").Add(new RootUI.MainMenuAudioController
        {
            bgm = music,
            output = FrontAudio.Group(scene.World, AudioMixer.VoiceGroup),
        });
    }

    /// <summary>A start button's action, with the title call played first.</summary>
    public static Action Voiced(this RootUI.MainMenuAudioController audio, Action start) => () =>
    {
        audio.PlayTitleVoice();
        start();
    };

    public static Action<int> Voiced(this RootUI.MainMenuAudioController audio, Action<int> start) => id =>
    {
        audio.PlayTitleVoice();
        start(id);
    };
}
