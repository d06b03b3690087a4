namespace Zorvex;

/// <summary>Presses its button when a key goes down.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "menus: button and pointer input")]
public sealed class KeyDownReactButton : InputReactButton
{
    public Key keyCode;

    protected override bool CheckInput() => input.Keyboard.WentDown(keyCode);
}
