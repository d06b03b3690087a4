namespace Zorvex;

/// <summary>The game's button queries: any button to go on, submit, and pause.</summary>
public static class InGameInput
{
    public const string submitButtonName = "Submit";

    public static readonly string[] anyButtonNames =
        ["Submit", "Fire1", "Fire2", "Fire3", "Fire4", "ShoulderLeft", "ShoulderRight"];

    /// <summary>A named button, or any controller button, went down this frame.</summary>
    public static bool AnyButtonDown()
    {
        if (DeviceInput.Current is not { } input)
        {
            return false;
        }

        foreach (var name in anyButtonNames)
        {
            if (input.GetButtonDown(name))
            {
                return true;
            }
        }

        for (var p = 0; p < input.Gamepads.Count; p++)
        {
            if (input.Gamepads[p].AnyWentDown)
            {
                return true;
            }
        }

        return false;
    }

    public static bool Submit() => DeviceInput.Current?.GetButtonDown(submitButtonName) ?? false;

    /// <summary>The pause button (Escape, a pad's Start) went down this frame.</summary>
    public static bool PauseButton() => DeviceInput.Current?.GetButtonDown("Pause") ?? false;
}
