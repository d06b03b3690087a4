namespace Zorvex.Engine;

/// <summary>
/// Marks a node as one networked object, the same on every machine: its id, the connection that owns it, and
/// whether this copy is the owner's or the server's. Set by the network manager when it spawns the object, so
/// the flags are known from Start on.
/// </summary>
public sealed class NetworkIdentity : Component
{
    private readonly List<NetworkBehaviour> behaviours = new();
    private readonly Queue<byte[]> early = new();
    private bool collected;

    public uint NetId { get; internal set; }

    public int OwnerConnectionId { get; internal set; } = -1;

    /// <summary>This copy belongs to this machine's own connection: it writes, the others follow.</summary>
    public bool IsLocalPlayer { get; internal set; }

    /// <summary>This copy is the server's (on a server or host): commands run here.</summary>
    public bool IsServerCopy { get; internal set; }

    internal NetworkManager? Manager { get; set; }

    internal bool HasEarlyMessages => early.Count > 0;

    /// <summary>The networked behaviours on this node, in the order they were added; the index travels.</summary>
    internal IReadOnlyList<NetworkBehaviour> Behaviours
    {
        get
        {
            if (!collected)
            {
                collected = true;
                foreach (var component in Node.Components)
                {
                    if (component is NetworkBehaviour behaviour)
                    {
                        behaviours.Add(behaviour);
                    }
                }
            }

            return behaviours;
        }
    }

    /// <summary>True once every behaviour has started, so that values no longer meet a start that resets them.</summary>
    internal bool AllStarted
    {
        get
        {
            foreach (var behaviour in Behaviours)
            {
                if (!behaviour.Started && !behaviour.IsDestroyed)
                {
                    return false;
                }
            }

            return true;
        }
    }

    internal void HoldUntilStarted(ReadOnlySpan<byte> message) => early.Enqueue(message.ToArray());

    internal bool TryTakeEarly(out byte[] message) => early.TryDequeue(out message!);

    protected internal override void OnDestroy() => Manager?.Forget(this);
}
