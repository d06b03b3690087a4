/*
 * Sets, clears and tests bits of an int; Check is true when any bit matches.
 */
namespace Zorvex;

public static class BitUtil
{
    public static void SetFlag(ref int value, int flag) => value |= flag;

    public static void DeleteFlag(ref int value, int flag) => value &= ~flag;

    public static bool Check(int value, int flag) => (value & flag) != 0;
}
