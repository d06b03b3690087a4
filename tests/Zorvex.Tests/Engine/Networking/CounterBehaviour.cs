namespace Zorvex.Tests.Engine.Networking;

/// <summary>A networked number: the owner pushes it, the server copy keeps and relays it, late joiners get it.</summary>
internal sealed class CounterBehaviour : NetworkBehaviour
{
    private const byte SetCode = 7;

    public int Value { get; private set; }

    public int ValueAtStart { get; private set; } = -1;

    public static Prefab Template { get; } = new("Counter", static (world, parent) =>
    {
        var node = world.CreateNode("Counter", parent);
        node.Add(new CounterBehaviour());
        return node;
    });

    /// <summary>Sends a command, even from a copy this machine does not own: the server must refuse those.</summary>
    public void Push(int value)
    {
        if (BeginCommand(SetCode) is { } writer)
        {
            writer.WriteInt(value);
            SendCommand(NetworkDelivery.ReliableOrdered);
        }
    }

    protected override void Start() => ValueAtStart = Value;

    protected override void OnCommand(NetworkConnection from, byte code, ref NetworkReader body)
    {
        var value = body.ReadInt();
        if (code == SetCode && body.IsComplete)
        {
            Value = value;
            Relay(null);
        }
    }

    protected override void OnValue(byte code, ref NetworkReader body)
    {
        var value = body.ReadInt();
        if (code == SetCode && body.IsComplete)
        {
            Value = value;
        }
    }

    /// <summary>Twice, so that a joiner holds more than one value until its start has run.</summary>
    protected override void OnShownTo(NetworkConnection joiner)
    {
        Relay(joiner);
        Relay(joiner);
    }

    private void Relay(NetworkConnection? only)
    {
        if (BeginValue(SetCode) is not { } writer)
        {
            return;
        }

        writer.WriteInt(Value);
        if (only is null)
        {
            SendValue(NetworkDelivery.ReliableOrdered);
        }
        else
        {
            SendValueTo(only, NetworkDelivery.ReliableOrdered);
        }
    }
}
