namespace Zorvex;

/// <summary>Brings the title back when a result or a stage exits to it; lives in the tree under every scene.</summary>
public sealed class TitleSceneReturnLoader : Component
{
    [Inject] private SignalBus signals = null!;

    public void OnExitResultToTitle(SequenceSignals.ExitResultToTitle signal) =>
        SceneLoader.LoadSceneAsync(TitleSceneUtil.GetTitleSceneName());

    protected override void OnEnable() => signals.Subscribe<SequenceSignals.ExitResultToTitle>(OnExitResultToTitle);

    protected override void OnDisable() =>
        signals.Unsubscribe<SequenceSignals.ExitResultToTitle>(OnExitResultToTitle);
}
