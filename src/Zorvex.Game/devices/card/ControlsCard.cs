namespace Zorvex;

/// <summary>
/// Shows and hides the controls card on the help button (F1, a pad's Back). The card's panel is the node given;
/// it starts hidden and never pauses the game.
/// </summary>
public sealed class ControlsCard : Component
{
    public const string HelpButtonName = "Help";

    [Inject]
    private Input input = null!;

    public required Node panel;

    public bool IsShown => panel.ActiveSelf;

    public void Show(bool shown) => panel.SetActive(shown);

    protected override void Start() => Show(false);

    protected override void Update()
    {
        if (input.GetButtonDown(HelpButtonName))
        {
            Show(!IsShown);
        }
    }
}
