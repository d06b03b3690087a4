namespace Zorvex.Network;

/// <summary>
/// The progress bits that every player's machine shares: barriers that wait for all players and signals that any
/// player may raise. The word itself is a plain int held by its owner; these are its bits and operations.
/// </summary>
public readonly struct ProcessFlag
{
    public const int TUTORIAL_POSE_UP_SUCCESS = 1 << 0;
    public const int TUTORIAL_POSE_DOWN_SUCCESS = 1 << 1;
    public const int TUTORIAL_POSE_RIGHT_SUCCESS = 1 << 2;
    public const int TUTORIAL_POSE_LEFT_SUCCESS = 1 << 3;
    public const int TUTORIAL_POSE_CHOO_SUCCESS = 1 << 4;
    public const int TUTORIAL_POSE_POSE_SUCCESS = 1 << 5;
    public const int TUTORIAL_RHYTHM_UP_SUCCESS = 1 << 6;
    public const int TUTORIAL_RHYTHM_DOWN_SUCCESS = 1 << 7;
    public const int TUTORIAL_RHYTHM_LR_SUCCESS = 1 << 8;
    public const int TUTORIAL_RHYTHM_CHOO_SUCCESS = 1 << 10;
    public const int TUTORIAL_AVOID_BEAM_SUCCESS = 1 << 11;
    public const int TUTORIAL_AVOID_BEAM_D_SUCCESS = 1 << 12;
    public const int TUTORIAL_POSE_END = 1 << 14;
    public const int TUTORIAL_RHYTHM_END = 1 << 15;
    public const int TUTORIAL_BEAM_END = 1 << 16;
    public const int CALIBRATION_END = 1 << 20;
    public const int INGAME_READY = 1 << 21;
    public const int TITLE_MENU_EXIT = 1 << 22;
    public const int RESULT_READY = 1 << 23;
    public const int BEFORE_BOSS_APPEARANCE = 1 << 25;

    /// <summary>The sign bit: -2147483648 as an int.</summary>
    public const int SUCCESS_INPUT_TRIAL = int.MinValue;

    /// <summary>True when any bit of <paramref name="flag"/> is set in the word.</summary>
    public static bool CheckFlag(ref int word, int flag) => (word & flag) != 0;

    public static int SetFlag(ref int word, int flag) => word |= flag;

    public static void RemoveFlag(ref int word, int flag) => word &= ~flag;
}
