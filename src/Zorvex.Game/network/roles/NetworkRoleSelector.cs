using System.Net;
using System.Net.Sockets;
using Zorvex.Engine;

namespace Zorvex.Network;

/// <summary>
/// Host play: the machine whose own address is the manager's address becomes the host, every other one a client.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "two-player exhibition play: per-seat looks and roles")]
public sealed class NetworkRoleSelector : Component
{
    public enum Role
    {
        Unknown = 0,
        Host = 1,
        Client = 2,
    }

    public Role SelectedRole { get; private set; }

    /// <summary>The last IPv4 address in the list, which is the one compared; null when there is none.</summary>
    public static IPAddress? LastIPv4(IEnumerable<IPAddress> addresses) =>
        addresses.LastOrDefault(static address => address.AddressFamily == AddressFamily.InterNetwork);

    protected override void Start()
    {
        if (Node.GetComponent<NetworkManager>() is not { } manager)
        {
            Log.Warn("network: a role selector needs a network manager on its object");
            return;
        }

        IPAddress[] addresses;
        try
        {
            addresses = Dns.GetHostAddresses(Dns.GetHostName());
        }
        catch (SocketException error)
        {
            Log.Warn($"network: cannot resolve this machine's name ({error.SocketErrorCode}); no role");
            return;
        }

        if (LastIPv4(addresses) is not { } own)
        {
            return;
        }

        SelectedRole = own.ToString() == manager.NetworkAddress ? Role.Host : Role.Client;
        if (SelectedRole == Role.Host)
        {
            manager.StartHost();
        }
        else
        {
            manager.StartClient();
        }
    }
}
