using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Poses from pad buttons and sticks (and the keys the input layer maps onto them). A button counts on the frame
/// it goes down, so holding it answers at most one call. The first open call, in opening order, that is
/// performed wins; there are no failure poses.
/// </summary>
public sealed class PadButtonInputConditionChecker : OpenOrderConditionChecker
{
    private readonly GamepadButton gamepadButton;

    public PadButtonInputConditionChecker(GamepadButton gamepadButton)
    {
        this.gamepadButton = gamepadButton;
    }

    protected override bool IsPerformed(Instruction instruction) => instruction switch
    {
        Instruction.UP or Instruction.LONGCHOO or Instruction.UP_L or Instruction.UP_R =>
            gamepadButton.Up.WasJustPressed(),
        Instruction.POSE_UP => GamepadStick.IsLeftStickUp() && GamepadStick.IsRightStickUp(),
        Instruction.DOWN => gamepadButton.Down.WasJustPressed(),
        Instruction.POSE_CROUCH => GamepadStick.IsLeftStickDown() && GamepadStick.IsRightStickDown(),
        Instruction.RIGHT or Instruction.FINAL_CHOO_R or Instruction.DODGE_POSE_R =>
            gamepadButton.Right.WasJustPressed(),
        Instruction.LEFT or Instruction.FINAL_CHOO_L or Instruction.DODGE_POSE_L =>
            gamepadButton.Left.WasJustPressed(),
        Instruction.CHOO or Instruction.CHOO_L or Instruction.CHOO_R or Instruction.FINAL_CHOO =>
            gamepadButton.Choo.WasJustPressed(),
        _ => false,
    };
}
