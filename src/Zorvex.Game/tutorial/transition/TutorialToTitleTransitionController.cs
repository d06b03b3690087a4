namespace Zorvex;

/// <summary>
/// Leaves the tutorial for the title: fades out, unloads the fitting room, the studio and the tutorial, loads the
/// title and removes itself. It steps out of the tutorial's scene first, so the unload does not end it.
/// </summary>
public sealed class TutorialToTitleTransitionController : Component
{
    [Inject] private SignalBus signals = null!;

    public CameraFader? fader;

    private bool started;

    public void StartTransition()
    {
        if (started)
        {
            return;
        }

        started = true;
        Node.KeepAcrossScenes();
        StartRoutine(Transition());
    }

    private IEnumerator<Wait> Transition()
    {
        if (fader is not null)
        {
            fader.StartFadeOut();
            yield return Wait.Frame;
            yield return Wait.While(fader.IsFading);
        }

        signals.Fire(new SequenceSignals.SceneTransitionStart());
        var title = TitleSceneUtil.GetTitleSceneName();
        SceneLoader.UnloadSceneAsync(SceneAlias.CALIBRATION);
        SceneLoader.UnloadSceneAsync(SceneAlias.BG_TUTORIAL);
        SceneLoader.UnloadSceneAsync(SceneAlias.TUTORIAL);
        SceneLoader.LoadSceneAsync(title);
        yield return Wait.Frame;
        yield return Wait.While(SceneLoader.IsLoading);
        World.Destroy(Node);
    }
}
