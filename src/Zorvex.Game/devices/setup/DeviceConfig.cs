namespace Zorvex;

/// <summary>
/// What the device layer needs of the machine's configuration: tracking set-up, seat and play mode. Start-up
/// fills it from the configuration record; until then the desktop defaults hold (two virtual controllers, seat
/// 0, the production play mode).
/// </summary>
public static class DeviceConfig
{
    /// <summary>The exhibition monitor's client id: it watches and has no seat.</summary>
    public const int MonitorClientId = 8080;

    /// <summary>Player seats are 0 to this minus 1.</summary>
    public const int SeatCount = 5;

    static DeviceConfig() => StaticServices.Register(Reset);

    public static TrackingKind Tracking { get; set; } = TrackingKind.HandsTwoControllers;

    public static int ClientId { get; set; }

    /// <summary>The production play mode is the home release; exhibitions and captures are the others.</summary>
    public static bool IsProductionPlayMode { get; set; } = true;

    /// <summary>Only the self-service arcade play mode; props and gloves treat it differently.</summary>
    public static bool IsSelfArcadePlayMode { get; set; }

    /// <summary>Feet drive the avatar with four or five trackers.</summary>
    public static bool EnableFeet => Tracking is TrackingKind.HandsFeetFourTrackers or TrackingKind.HandsFeetWaistFiveTrackers;

    public static bool EnableWaist => Tracking == TrackingKind.HandsFeetWaistFiveTrackers;

    /// <summary>The seat for seat-indexed tables: the client id when it is a seat, else seat 0.</summary>
    public static int Seat => IsSeat(ClientId) ? ClientId : 0;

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

    private static void Reset()
    {
        Tracking = TrackingKind.HandsTwoControllers;
        ClientId = 0;
        IsProductionPlayMode = true;
        IsSelfArcadePlayMode = false;
    }
}
