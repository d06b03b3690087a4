namespace Zorvex;

/// <summary>
/// Tears the stage down and loads it again; the stage loader on the same object removes this scene at the end.
/// </summary>
public sealed class RestartSceneController : Component
{
    [Inject] private BattleSettings battleSettings = null!;

    public DestroyOnRestartObjectsContainer? container;

    protected override void Start() => StartRoutine(Run());

    private IEnumerator<Wait> Run()
    {
        container?.DestroyAll();
        yield return Wait.For(new WaitUnloadScene(StageSceneTable.GetBgSceneName(battleSettings.stageIdx)));
        yield return Wait.For(new WaitUnloadScene(StageSceneTable.GetMainSceneName(battleSettings.stageIdx)));
        if (Config.Data?.playMode == Config.PlayMode.VideoCapture)
        {
            battleSettings.stageIdx = GetComponent<CaptureSettings>()?.Sequence.restartStageIndex
                ?? battleSettings.stageIdx;
        }

        GetComponent<InGameSceneLoader>()?.Load(SceneAlias.RESTART, battleSettings.stageIdx);
    }
}
