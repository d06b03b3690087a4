namespace Zorvex;

/// <summary>Which stand point of the stage the local player dances at: 0 the right one, 1 the left.</summary>
public static class BattleSeat
{
    public const int RIGHT = 0;
    public const int LEFT = 1;

    public static int Local => PlayerPositionProvider.Instance?.positionIndex ?? RIGHT;
}
