namespace Zorvex;

/// <summary>Clicks its button when the menu's submit button goes down.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "menus: button and pointer input")]
public sealed class OperationSubmitButton : InputReactButton
{
    protected override bool CheckInput() => OperationInput.Submit();
}
