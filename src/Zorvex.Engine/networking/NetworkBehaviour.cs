namespace Zorvex.Engine;

/// <summary>
/// A component of a networked object. The owner calls its commands, which run on the server's copy; the server
/// copy passes values on to every other machine's copy. Handlers read a whole message first and apply it only
/// when it was complete and valid: a bad message is dropped and changes nothing.
/// </summary>
public abstract class NetworkBehaviour : Component
{
    private NetworkIdentity? identity;

    public NetworkIdentity? Identity => identity ??= Node.GetComponent<NetworkIdentity>();

    public bool IsLocalPlayer => Identity?.IsLocalPlayer ?? false;

    /// <summary>This is the server's copy: commands arrive here.</summary>
    public bool IsServerCopy => Identity?.IsServerCopy ?? false;

    /// <summary>The owner's connection id, or -1 for an object that is not networked.</summary>
    public int OwnerConnectionId => Identity?.OwnerConnectionId ?? -1;

    internal int Index => Identity is { } id ? IndexIn(id) : -1;

    /// <summary>On the server's copy, for a command from the owner's connection (other senders are dropped).</summary>
    protected internal virtual void OnCommand(NetworkConnection from, byte code, ref NetworkReader body)
    {
    }

    /// <summary>On every other copy, for a value that the server's copy sent.</summary>
    protected internal virtual void OnValue(byte code, ref NetworkReader body)
    {
    }

    /// <summary>On the server's copy, when a machine has just been shown this object: send it the current values.</summary>
    protected internal virtual void OnShownTo(NetworkConnection joiner)
    {
    }

    /// <summary>A writer for one command's body; finish with <see cref="SendCommand"/>. Null when not networked.</summary>
    protected NetworkWriter? BeginCommand(byte code) => Begin(NetworkMessageKind.Command, code);

    protected void SendCommand(NetworkDelivery delivery) => Identity?.Manager?.SendCommand(this, delivery);

    /// <summary>A writer for one value's body; finish with <see cref="SendValue"/> or <see cref="SendValueTo"/>.</summary>
    protected NetworkWriter? BeginValue(byte code) => Begin(NetworkMessageKind.Value, code);

    /// <summary>Sends the value to every machine but the owner's.</summary>
    protected void SendValue(NetworkDelivery delivery) => Identity?.Manager?.SendValue(this, delivery, null);

    protected void SendValueTo(NetworkConnection to, NetworkDelivery delivery) =>
        Identity?.Manager?.SendValue(this, delivery, to);

    private NetworkWriter? Begin(NetworkMessageKind kind, byte code)
    {
        if (Identity is not { Manager: { } manager } id)
        {
            return null;
        }

        var writer = manager.Outgoing;
        NetworkEnvelope.WriteHeader(writer, kind, id.NetId, (byte)IndexIn(id), code);
        return writer;
    }

    private int IndexIn(NetworkIdentity id)
    {
        var list = id.Behaviours;
        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], this))
            {
                return i;
            }
        }

        return -1;
    }
}
