/*
 * Ties a button to the help bubble on the same object: a click folds the bubble and disables its
 * HelpWindowUI, and the next enabling of this component switches it back on.
 */
namespace Zorvex;

/// <summary>Once its control is clicked, its help stays shut until the control is shown again.</summary>
public sealed class HelpWindowCloseOnceClicked : Component
{
    private Button? button;
    private HelpWindowUI? helpWindowUI;

    protected override void Start()
    {
        button = GetComponent<Button>();
        helpWindowUI = GetComponent<HelpWindowUI>();
        if (button is null || helpWindowUI is null)
        {
            World.Destroy(this);
            return;
        }

        button.OnClick.AddListener(Close);
    }

    /// <summary>
    /// The field stays null until Start has filled it, so enabling before that does nothing.
    /// </summary>
    protected override void OnEnable() => helpWindowUI?.Enabled = true;

    protected override void OnDestroy() => button?.OnClick.RemoveListener(Close);

    private void Close()
    {
        // Folding alone would let a later selection reopen the bubble from HelpWindowUI's Update,
        // so that component is disabled as well.
        helpWindowUI?.HideWindow();
        helpWindowUI?.Enabled = false;
    }
}
