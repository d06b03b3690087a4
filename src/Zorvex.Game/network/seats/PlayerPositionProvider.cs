namespace Zorvex;

/// <summary>
/// The players' root in a stage, with one seat below it per player; a seat's index is the player's client id.
/// Network actors enter their own seat once their id is known, which tells listeners a player has arrived.
/// </summary>
public sealed class PlayerPositionProvider : Component
{
    public const int MaxPlayerCount = 2;

    private static PlayerPositionProvider? instance;

    static PlayerPositionProvider()
    {
        StaticServices.Register(static () => instance = null);
    }

    public static PlayerPositionProvider? Instance
    {
        get => instance.IsAlive() ? instance : null;
        set => instance = value;
    }

    /// <summary>Seat transforms, children of the provider; authored.</summary>
    public Node[] positions = Array.Empty<Node>();

    /// <summary>The seat that the index-less lookup gives.</summary>
    public int positionIndex;

    public event Action? onNewTransformEntried;

    public enum Position
    {
        RIGHT = 0,
        LEFT = 1,
    }

    /// <summary>World pose when the provider woke; the title puts it back.</summary>
    public Vector3 initialPosition { get; private set; }

    public Quaternion initialRotation { get; private set; } = Quaternion.Identity;

    /// <summary>The local player's seat: the configured client id (seat 0 is on the right, 1 on the left).</summary>
    public static int PlayerPosition => Seats.ConfiguredClientId;

    /// <summary>Moves the root, and with it every seat and whoever sits there.</summary>
    public void SetRootTransform(Vector3 position, Quaternion rotation)
    {
        Node.Position = position;
        Node.Rotation = rotation;
    }

    public void ResetRootTransform() => SetRootTransform(initialPosition, initialRotation);

    /// <summary>A seat that does not exist is left alone.</summary>
    public void SetPlayerLocalPosition(int index, Vector3 localPosition)
    {
        if (GetPositionTransform(index) is { } seat)
        {
            seat.LocalPosition = localPosition;
        }
    }

    public Node? GetPositionTransform() => GetPositionTransform(positionIndex);

    public Node? GetPositionTransform(int index) =>
        (uint)index < (uint)positions.Length && positions[index].IsAlive() ? positions[index] : null;

    public void SetPositionIndex(int index) => positionIndex = index;

    public int GetMaxPlayerCount() => MaxPlayerCount;

    /// <summary>Seats the node at the seat's origin; false (and nothing moves) for a seat that does not exist.</summary>
    public bool EntryTransform(int index, Node node)
    {
        if (GetPositionTransform(index) is not { } seat)
        {
            return false;
        }

        node.SetParent(seat, keepWorldPose: false);
        node.SetLocalPose(System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        onNewTransformEntried?.Invoke();
        return true;
    }

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Destroy(Node);
            return;
        }

        instance = this;
        initialPosition = Node.Position;
        initialRotation = Node.Rotation;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }
}
