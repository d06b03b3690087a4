namespace Zorvex;

/// <summary>The way into hard mode, there only once the whole story has been cleared.</summary>
public sealed class HardModeButton : Component
{
    public const int storyClearAvailableReportNo = 5;

    public Action? onClicked;

    private Button? button;

    protected override void Start()
    {
        if (SaveDataUtil.GetMaxAvailableReportNo() < storyClearAvailableReportNo)
        {
            World.Destroy(Node);
            return;
        }

        button = Node.GetComponentInChildren<Button>();
        button?.OnClick.AddListener(Click);
    }

    protected override void OnDestroy() => button?.OnClick.RemoveListener(Click);

    private void Click() => onClicked?.Invoke();
}
