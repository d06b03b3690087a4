namespace Zorvex;

/// <summary>Presses its button when a key goes down.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the front end's menus: a key that presses a menu button")]
public sealed class KeyDownReactButton : InputReactButton
{
    public Key keyCode;

    protected override bool CheckInput() => input.Keyboard.WentDown(keyCode);
}
