namespace Zorvex.Network;

/// <summary>Client ids: seats 0 to 4 are players, 8080 the exhibition monitor that never plays.</summary>
public static class NetworkDefines
{
    public const int MONITOR_CLIENT_ID = 8080;
    public const int USER_CLIENT_ID_MIN = 0;
    public const int USER_CLIENT_ID_MAX = 4;

    /// <summary>Compared unsigned, so every negative id is out of range too.</summary>
    public static bool IsValidUserClientID(int id) => (uint)id <= USER_CLIENT_ID_MAX;

    /// <summary>The ids a peer may claim: a player seat or the monitor.</summary>
    public static bool IsKnownClientId(int id) => IsValidUserClientID(id) || id == MONITOR_CLIENT_ID;

    /// <summary>The configured seat when it is one, else seat 0.</summary>
    public static int SeatIndexOf(int clientId) => IsValidUserClientID(clientId) ? clientId : USER_CLIENT_ID_MIN;
}
