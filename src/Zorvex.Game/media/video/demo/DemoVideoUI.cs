namespace Zorvex;

/// <summary>
/// A demo monitor's panel: the skip panel and the monitor selector are found among its children, inactive ones
/// too, and both start hidden. The skip button calls <see cref="SkipVideo"/>.
/// </summary>
public sealed class DemoVideoUI : Component, IDemoVideoUI
{
    private ResultSceneVRUI? vrui;
    private ResultSceneMonitorSelectUI? monitorSelectUI;
    private bool enableSkipUI;
    private bool enableSelectUI;

    private event Action? onSkip;

    event Action IDemoVideoUI.onSkipTriggered
    {
        add => onSkip += value;
        remove => onSkip -= value;
    }

    public void SkipVideo() => onSkip?.Invoke();

    public void SetActiveSkipUI(bool active)
    {
        enableSkipUI = active;
        vrui?.Node.SetActive(active);
    }

    public void SetActiveSelectUI(bool active)
    {
        enableSelectUI = active;
        monitorSelectUI?.Node.SetActive(active);
    }

    public bool IsSelectUIEnabled() => enableSelectUI;

    public bool IsSkipUIEnabled => enableSkipUI;

    protected override void Start()
    {
        vrui = Node.GetComponentInChildren<ResultSceneVRUI>(includeInactive: true);
        monitorSelectUI = Node.GetComponentInChildren<ResultSceneMonitorSelectUI>(includeInactive: true);
        SetActiveSkipUI(false);
        SetActiveSelectUI(false);
    }
}
