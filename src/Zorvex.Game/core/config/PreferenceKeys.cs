namespace Zorvex;

public static class PreferenceKeys
{
    public const string ClientId = "clientId";

    /// <summary>Spelt as the installed machines have it.</summary>
    public const string ServerAddress = "serverAdress";

    public const string TrackingType = "trackingType";

    /// <summary>UDP port of the game server.</summary>
    public const string ServerPort = "serverPort";

    public const int DefaultServerPort = 27450;

    /// <summary>The exhibition server on the booth's own network, used when the machine names none.</summary>
    public const string DefaultServerAddress = "192.168.100.10";
}
