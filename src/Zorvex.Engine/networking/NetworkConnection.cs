namespace Zorvex.Engine;

/// <summary>
/// One end of the server's links, or, on a client, its link to the server. Ids are small: the host's own
/// connection is 0, remote ones take the lowest free id from 1.
/// </summary>
public sealed class NetworkConnection
{
    public const int HostId = 0;

    /// <summary>No server accepts this many connections; a larger id on the wire is hostile.</summary>
    public const int MaxId = 1023;

    internal NetworkConnection(int id, string address, object? peer)
    {
        Id = id;
        Address = address;
        Peer = peer;
    }

    public int Id { get; internal set; }

    /// <summary>The other end's address as text ("127.0.0.1"); "localhost" for the host's own connection.</summary>
    public string Address { get; }

    public NetworkError LastError { get; internal set; }

    public bool IsConnected { get; internal set; } = true;

    /// <summary>The player object the server spawned for this connection, once there is one.</summary>
    public NetworkIdentity? PlayerObject { get; internal set; }

    internal object? Peer { get; }

    public override string ToString() => $"connection {Id} ({Address})";
}
