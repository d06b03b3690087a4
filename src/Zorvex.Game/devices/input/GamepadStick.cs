namespace Zorvex;

/// <summary>Stick levels for the pad judges: past the threshold is up or down; no edges.</summary>
public static class GamepadStick
{
    public const string leftStickVertical = "Vertical";
    public const string righttStickVertical = "Vertical2";
    public const float stickTh = 0.3f;

    public static bool IsLeftStickUp() => Raw(leftStickVertical) > stickTh;

    public static bool IsLeftStickDown() => Raw(leftStickVertical) < -stickTh;

    public static bool IsRightStickUp() => Raw(righttStickVertical) > stickTh;

    public static bool IsRightStickDown() => Raw(righttStickVertical) < -stickTh;

    private static float Raw(string axis) => DeviceInput.Current?.GetAxisRaw(axis) ?? 0f;
}
