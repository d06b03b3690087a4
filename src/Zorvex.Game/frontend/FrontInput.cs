namespace Zorvex;

/// <summary>
/// "Any button" for the screens before the title: a key, a mouse button or a pad button that went down this
/// frame. Menus route their own pointer and pad input; this is only for press-to-continue screens.
/// </summary>
public static class FrontInput
{
    public static bool AnyButtonDown(World world)
    {
        if (world.Container.TryResolve<Input>() is not { } input)
        {
            return false;
        }

        if (input.Keyboard.AnyWentDown || input.Mouse.WentDown(MouseButton.Left)
            || input.Mouse.WentDown(MouseButton.Right) || input.Mouse.WentDown(MouseButton.Middle))
        {
            return true;
        }

        for (var i = 0; i < input.Gamepads.Count; i++)
        {
            if (input.Gamepads[i].AnyWentDown)
            {
                return true;
            }
        }

        return false;
    }
}
