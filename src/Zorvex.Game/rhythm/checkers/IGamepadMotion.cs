namespace Zorvex;

/// <summary>The directions a motion-sensing pad reports, as the motion judge reads them.</summary>
public interface IGamepadMotion
{
    GamepadMotion.Direction GetCurrentInputDirection();

    GamepadMotion.Direction GetCurrentSecondaryDirection();
}
