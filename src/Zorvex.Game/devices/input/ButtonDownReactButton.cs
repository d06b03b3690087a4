namespace Zorvex;

/// <summary>Presses its button when a named input button goes down.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "menus: button and pointer input")]
public sealed class ButtonDownReactButton : InputReactButton
{
    public string buttonName = "";

    protected override bool CheckInput() => input.GetButtonDown(buttonName);
}
