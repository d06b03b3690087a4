namespace Zorvex;

/// <summary>
/// What the device layer reads of the configuration: tracking set-up, seat and play mode. Before start-up has
/// loaded the configuration, the desktop defaults hold: two controllers, seat 0, the production play mode.
/// </summary>
public static class DeviceConfig
{
    /// <summary>The exhibition monitor's client id: it watches and has no seat.</summary>
    public const int MonitorClientId = 8080;

    /// <summary>Player seats are 0 to this minus 1.</summary>
    public const int SeatCount = 5;

    public static Config.TrackingType Tracking =>
        Config.Data?.trackingType ?? Config.TrackingType.Hands_Two_Controllers;

    public static int ClientId => Config.Data?.networkConfig.clientId ?? 0;

    public static Config.PlayMode PlayMode => Config.Data?.playMode ?? Config.PlayMode.Production;

    public static bool EnableFeet => Config.Data?.EnableFeet ?? false;

    public static bool EnableWaist => Config.Data?.EnableWaist ?? false;

    /// <summary>A player seat, 0 to 4; negative ids and the monitor are not seats.</summary>
    public static bool IsSeat(int clientId) => (uint)clientId < SeatCount;

    /// <summary>The entry of a seat-indexed table for a client id, falling back to seat 0's entry.</summary>
    public static T? ForSeat<T>(IReadOnlyList<T>? table, int clientId)
        where T : class
    {
        if (table is null || table.Count == 0)
        {
            return null;
        }

        return IsSeat(clientId) && clientId < table.Count && table[clientId] is { } entry ? entry : table[0];
    }
}
