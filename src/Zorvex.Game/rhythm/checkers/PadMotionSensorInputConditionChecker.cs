using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Poses from the direction a motion-sensing pad reports: up, down, right, left or a thrust forward. The first
/// open call, in opening order, whose direction is the current or the secondary one wins.
/// </summary>
public sealed class PadMotionSensorInputConditionChecker : OpenOrderConditionChecker
{
    private readonly IGamepadMotion gamepadMotion;

    public PadMotionSensorInputConditionChecker(IGamepadMotion gamepadMotion)
    {
        this.gamepadMotion = gamepadMotion;
    }

    public bool CheckGamepadDirection(GamepadMotion.Direction direction, bool checkSecondary) =>
        gamepadMotion.GetCurrentInputDirection() == direction
        || (checkSecondary && gamepadMotion.GetCurrentSecondaryDirection() == direction);

    /// <summary>The sensed direction that performs a call; none for calls this pad cannot make.</summary>
    public static GamepadMotion.Direction DirectionOf(Instruction instruction) => instruction switch
    {
        Instruction.UP or Instruction.LONGCHOO or Instruction.UP_L or Instruction.UP_R or Instruction.POSE_UP =>
            GamepadMotion.Direction.UP,
        Instruction.DOWN or Instruction.POSE_CROUCH => GamepadMotion.Direction.DOWN,
        Instruction.RIGHT or Instruction.FINAL_CHOO_R or Instruction.DODGE_POSE_R => GamepadMotion.Direction.RIGHT,
        Instruction.LEFT or Instruction.FINAL_CHOO_L or Instruction.DODGE_POSE_L => GamepadMotion.Direction.LEFT,
        Instruction.CHOO or Instruction.CHOO_L or Instruction.CHOO_R or Instruction.FINAL_CHOO =>
            GamepadMotion.Direction.FORWARD,
        _ => GamepadMotion.Direction.NONE,
    };

    protected override bool IsPerformed(Instruction instruction)
    {
        var direction = DirectionOf(instruction);
        return direction != GamepadMotion.Direction.NONE && CheckGamepadDirection(direction, checkSecondary: true);
    }
}
