namespace Zorvex.Content;

/// <summary>
/// Esc or Start pauses the fitting room and the warm-up as it pauses a stage: the show's time stops, the sounds
/// hold, and the pause menu offers to resume, change settings or go back to the title. There is no retry: the
/// warm-up cannot start over.
/// </summary>
public static class TutorialPause
{
    /// <summary>The signals the pause switch, its menu and the sounds' pause talk in, for a scene of its own.</summary>
    public static void DeclareSignals(SignalBus bus)
    {
        bus.Declare<InGameSignals.ChangePauseState>();
        bus.Declare<InGameSignals.PauseCanceled>();
        bus.Declare<InGameSignals.BackToTitleRequest>();
        bus.Declare<InGameSignals.ViewingShowPointSelectRequest>();
        bus.Declare<InGameSignals.Died>();
    }

    public static PauseController Add(Scene scene, Node driver, CameraFader? fader)
    {
        var pause = driver.Add(new PauseController { fader = fader });
        if (driver.GetComponentInChildren<InGameAudioEventManager>(true) is null)
        {
            driver.AddChild("AudioEvents").Add(new InGameAudioEventManager());
        }

        InStageMenus.Add(scene, pause.TogglePause, retry: false);
        return pause;
    }
}
