namespace Zorvex.Engine;

/// <summary>The first byte of every message on the wire.</summary>
public enum NetworkMessageKind : byte
{
    /// <summary>Server to client: the connection id the server gave this client.</summary>
    Welcome = 1,

    /// <summary>Server to client: an object to create and the connection that owns it; its values follow.</summary>
    Spawn = 2,

    /// <summary>Server to client: an object to destroy.</summary>
    Despawn = 3,

    /// <summary>Owner to server: a call to run on the server's copy of an object.</summary>
    Command = 4,

    /// <summary>Server to the other clients: a value of an object's server copy.</summary>
    Value = 5,
}
