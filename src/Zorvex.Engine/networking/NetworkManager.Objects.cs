/*
 * Keeps the table of networked objects on this machine and sends their commands and values. Create
 * and Despawn add and remove entries, and Forget cleans up when an identity is destroyed by any
 * other route. SendCommand and SendValue send whatever the shared Outgoing writer holds, so a
 * behaviour must begin, fill and send one message before anything else writes to it.
 */
namespace Zorvex.Engine;

public partial class NetworkManager
{
    /// <summary>The identity spawned with this id on this machine, or null.</summary>
    public NetworkIdentity? Find(uint netId) => spawned.TryGetValue(netId, out var identity) ? identity : null;

    /// <summary>This machine's own player object, once the server has spawned it here.</summary>
    public NetworkIdentity? LocalPlayer
    {
        get
        {
            foreach (var identity in spawned.Values)
            {
                // An identity may already be destroyed while its entry is still in the table, so
                // both conditions are needed.
                if (identity.IsLocalPlayer && identity.IsAlive())
                {
                    return identity;
                }
            }

            return null;
        }
    }

    internal void Forget(NetworkIdentity identity)
    {
        // Called from the identity's OnDestroy. The reference check keeps an old object from
        // removing a newer one that is registered under the same id.
        if (spawned.TryGetValue(identity.NetId, out var known) && ReferenceEquals(known, identity))
        {
            spawned.Remove(identity.NetId);
        }

        holding.Remove(identity);
    }

    internal void SendCommand(NetworkBehaviour behaviour, NetworkDelivery delivery)
    {
        var identity = behaviour.Identity!;
        if (identity.IsServerCopy)
        {
            // The host's own object: its server copy is this copy, so the command runs here.
            if (ClientConnection is { } own)
            {
                // No packet is sent, so delivery plays no part; the message still goes through the
                // server's normal receiving path, with the host's own connection as sender.
                ReceiveOnServer(own, Outgoing.Written);
            }

            return;
        }

        // Before the Welcome and after a disconnect the command is silently discarded, not kept
        // for later.
        if (ClientConnection is { IsConnected: true } server)
        {
            Send(server, Outgoing.Written, delivery);
        }
    }

    internal void SendValue(NetworkBehaviour behaviour, NetworkDelivery delivery, NetworkConnection? only)
    {
        var identity = behaviour.Identity!;
        if (!identity.IsServerCopy)
        {
            return;
        }

        // A named receiver gets the value even when it is the owner; only the loop below leaves
        // the owner out.
        if (only is not null)
        {
            Send(only, Outgoing.Written, delivery);
            return;
        }

        foreach (var connection in connections)
        {
            if (connection.Id != identity.OwnerConnectionId)
            {
                Send(connection, Outgoing.Written, delivery);
            }
        }
    }

    private NetworkIdentity Create(uint netId, int owner, bool serverCopy)
    {
        var node = PlayerPrefab is { } prefab ? World.Spawn(prefab) : World.CreateNode("NetworkPlayer");
        node.KeepAcrossScenes();
        var identity = node.GetComponent<NetworkIdentity>() ?? node.Add(new NetworkIdentity());
        identity.NetId = netId;
        identity.OwnerConnectionId = owner;
        identity.IsServerCopy = serverCopy;
        // With owner 3, this is true only on the machine whose own connection has id 3. On a host,
        // the same copy can be both the server's and the local player's.
        identity.IsLocalPlayer = ClientConnection is { } own && own.Id == owner;
        identity.Manager = this;
        spawned[netId] = identity;
        return identity;
    }

    private void Despawn(NetworkIdentity identity)
    {
        // Removed first, so that Find no longer returns the object while the others are being
        // told.
        spawned.Remove(identity.NetId);
        var writer = Outgoing;
        // Reset discards any message begun but not yet sent. A Despawn carries only its kind and
        // the id, so WriteHeader, which adds a behaviour index and a code, does not fit.
        writer.Reset();
        writer.WriteByte((byte)NetworkMessageKind.Despawn);
        writer.WriteUInt(identity.NetId);
        foreach (var connection in connections)
        {
            Send(connection, writer.Written, NetworkDelivery.ReliableOrdered);
        }

        World.Destroy(identity.Node);
    }

    /// <summary>A networked object seated in a scene that unloads moves to the persistent scene instead of going.</summary>
    private void KeepSpawnedOutOf(Scene scene)
    {
        // Objects already in the persistent scene have nowhere else to move.
        if (ReferenceEquals(scene, World.Scenes.Persistent))
        {
            return;
        }

        foreach (var identity in spawned.Values)
        {
            if (ReferenceEquals(identity.Node.Scene, scene))
            {
                identity.Node.MoveToScene(World.Scenes.Persistent);
            }
        }
    }

    private void DestroyAllSpawned()
    {
        foreach (var identity in spawned.Values)
        {
            World.Destroy(identity.Node);
        }

        spawned.Clear();
        // Waiting objects are dropped as well, so no held value is left for an object that is
        // gone.
        holding.Clear();
    }
}
