namespace Zorvex.Engine;

/// <summary>Why a connection ended or failed; the values are part of the engine's contract.</summary>
public enum NetworkError
{
    None = 0,
    ConnectionFailed = 1,
    Rejected = 2,
    RemoteClosed = 3,
    Unreachable = 4,
    SocketError = 5,

    /// <summary>The other end stopped answering for longer than the disconnect time-out.</summary>
    Timeout = 6,
    LocalClosed = 7,
}
