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

    /// <summary>
    /// Adds the pause switch and its menu. The menu stands <paramref name="menuDistance"/> metres ahead, near
    /// enough that nothing of the room (the fitting room's walls and hand targets, the studio's mirror) stands
    /// between it and the eye; it fills the view as at any distance.
    /// </summary>
    public static PauseController Add(Scene scene, Node driver, CameraFader? fader, float menuDistance)
    {
        var pause = driver.Add(new PauseController { fader = fader });
        if (driver.GetComponentInChildren<InGameAudioEventManager>(true) is null)
        {
            driver.AddChild("AudioEvents").Add(new InGameAudioEventManager());
        }

        var layer = InStageMenus.Add(scene, pause.TogglePause, retry: false);
        if (layer.Node.Find(InStageMenus.CanvasName) is { } canvas)
        {
            var nearer = menuDistance / canvas.LocalPosition.Z;
            canvas.LocalPosition = canvas.LocalPosition with { Z = menuDistance };
            canvas.LocalScale *= nearer;
        }

        return pause;
    }
}
