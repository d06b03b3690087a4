namespace Zorvex;

/// <summary>
/// Left and right on the arrows or the d-pad move the selection sideways, beside the menu's own up, down,
/// take and back keys, so rows of two buttons (a volume's minus and plus, yes and no) work without a pointer.
/// </summary>
public sealed class SidewaysKeys : Component
{
    [Inject] private Input input = null!;

    protected override void Update()
    {
        var navigator = UiSystem.For(World).Navigator;
        if (input.Keyboard.WentDown(Key.Left) || input.Gamepads.First?.WentDown(PadButton.DPadLeft) == true)
        {
            navigator.Move(NavDirection.Left);
        }
        else if (input.Keyboard.WentDown(Key.Right) || input.Gamepads.First?.WentDown(PadButton.DPadRight) == true)
        {
            navigator.Move(NavDirection.Right);
        }
    }
}
