namespace Zorvex;

/// <summary>
/// For scenes whose voices carry subtitles: makes sure the five subtitle requests reach the subtitle canvas
/// from this scope. Start-up declares them for the whole run, so normally this adds nothing; a scene opened on
/// its own gets them here. It never declares one again over start-up's, which would cut this scope off.
/// </summary>
public sealed class VoiceSubtitleSceneInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        var bus = container.Signals;
        Open<SubtitleSignals.RequestShow>(bus);
        Open<SubtitleSignals.RequestHide>(bus);
        Open<SubtitleSignals.Pause>(bus);
        Open<SubtitleSignals.UnPause>(bus);
        Open<SubtitleSignals.RequestKaraoke>(bus);
    }

    private static void Open<T>(SignalBus bus)
        where T : class
    {
        if (!bus.IsDeclared<T>())
        {
            bus.Declare<T>();
        }
    }
}
