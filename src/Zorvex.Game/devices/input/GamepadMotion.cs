/*
 * Answers both direction queries from fields that only Start writes, and it writes NONE.
 */
namespace Zorvex;

/// <summary>The motion-sensing pad's direction reader: it reports no direction in this game.</summary>
public sealed class GamepadMotion : Component, IGamepadMotion
{
    public enum Direction
    {
        NONE = 0,
        UP = 1,
        DOWN = 2,
        RIGHT = 3,
        LEFT = 4,
        FORWARD = 5,
    }

    private Direction currentInputDirection;
    private Direction currentSecondaryDirection;

    public Direction GetCurrentInputDirection() => currentInputDirection;

    public Direction GetCurrentSecondaryDirection() => currentSecondaryDirection;

    protected override void Start()
    {
        // NONE is 0, the fields' default value, so a query made before Start gets the same answer
        // as one made after.
        currentInputDirection = Direction.NONE;
        currentSecondaryDirection = Direction.NONE;
    }
}
