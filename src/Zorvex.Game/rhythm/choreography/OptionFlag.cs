namespace Zorvex.InputTrial;

/// <summary>Bits of a call's option word.</summary>
public static class OptionFlag
{
    /// <summary>Last call of its set: ends the counting of the player's turn; on a beam, a charged beam.</summary>
    public const int POSESET_LAST = 1;

    /// <summary>A finishing blow: a beam call fires the final charged beam.</summary>
    public const int FINISH_BLOW = 2;

    /// <summary>Triggers an enemy attack; with tracked hands it opens no check and counts in no turn.</summary>
    public const int ATKTRIGGER = 4;

    public const int FREEZE_ATK = 8;

    /// <summary>A blockable enemy beam or an asteroid; with <see cref="UNBREAKABLE"/> one to dodge.</summary>
    public const int OBSTACLE = 16;

    public const int UNBREAKABLE = 32;

    /// <summary>The guard beam ignores the success.</summary>
    public const int NO_BEAM = 64;

    public static bool Has(int flags, int bit) => (flags & bit) != 0;
}
