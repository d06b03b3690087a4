namespace Zorvex.Engine;

/// <summary>What this process is in a networked game.</summary>
public enum NetworkRole
{
    /// <summary>Not networked: no socket is open.</summary>
    Offline = 0,

    /// <summary>Holds every player object and relays their values; plays no player of its own.</summary>
    Server = 1,

    /// <summary>A server that also plays: its own connection has id 0.</summary>
    Host = 2,

    /// <summary>Connected, or connecting, to a server.</summary>
    Client = 3,
}
