namespace Zorvex;

/// <summary>The player seats of a networked game; an offline game plays seat 0.</summary>
public static class Seats
{
    public const int Count = 5;

    public static bool IsValidUserClientID(int id) => (uint)id < Count;

    /// <summary>The configured client id when it is a player seat, else seat 0.</summary>
    public static int LocalSeat()
    {
        var id = ConfiguredClientId;
        return IsValidUserClientID(id) ? id : 0;
    }

    public static int ConfiguredClientId => Config.Data?.networkConfig.clientId ?? 0;
}
