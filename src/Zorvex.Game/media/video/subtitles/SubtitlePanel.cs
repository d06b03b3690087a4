namespace Zorvex;

/// <summary>
/// The subtitle line of a room built of panels, where a floating line would be drawn behind them: the same
/// requests as <see cref="SubtitleCanvas"/> answers, shown on a label of the room. <see cref="strip"/>, the
/// label's backing, shows only while there is a line to read and subtitles are on or forced.
/// </summary>
public sealed class SubtitlePanel : Component
{
    [Inject] private SignalBus signals = null!;

    public Label? label;

    /// <summary>The node shown and hidden with the line; the label's own when unset.</summary>
    public Node? strip;

    private bool forceDisplay;
    private bool paused;

    public bool IsVisible => forceDisplay || (Config.Data?.languageConfig.enableSubtitle ?? false);

    protected override void OnEnable()
    {
        signals.Subscribe<SubtitleSignals.RequestShow>(OnShow);
        signals.Subscribe<SubtitleSignals.RequestHide>(OnHide);
        signals.Subscribe<SubtitleSignals.Pause>(OnPause);
        signals.Subscribe<SubtitleSignals.UnPause>(OnUnPause);
        signals.Subscribe<SubtitleSignals.SwitchForceDisplay>(OnSwitchForceDisplay);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<SubtitleSignals.RequestShow>(OnShow);
        signals.Unsubscribe<SubtitleSignals.RequestHide>(OnHide);
        signals.Unsubscribe<SubtitleSignals.Pause>(OnPause);
        signals.Unsubscribe<SubtitleSignals.UnPause>(OnUnPause);
        signals.Unsubscribe<SubtitleSignals.SwitchForceDisplay>(OnSwitchForceDisplay);
    }

    protected override void LateUpdate()
    {
        if (label is null)
        {
            return;
        }

        var shown = IsVisible && !paused && label.Text.Length > 0;
        var node = strip ?? label.Node;
        if (node.ActiveSelf != shown)
        {
            node.SetActive(shown);
        }
    }

    private void OnShow(SubtitleSignals.RequestShow signal)
    {
        if (label is not null && Config.Data?.playMode != Config.PlayMode.VideoCapture)
        {
            label.Text = signal.Text;
        }
    }

    private void OnHide(SubtitleSignals.RequestHide signal)
    {
        if (label is not null)
        {
            label.Text = "";
        }
    }

    private void OnPause(SubtitleSignals.Pause signal) => paused = true;

    private void OnUnPause(SubtitleSignals.UnPause signal) => paused = false;

    private void OnSwitchForceDisplay(SubtitleSignals.SwitchForceDisplay signal) => forceDisplay = signal.display;
}
