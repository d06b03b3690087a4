namespace Zorvex.Network;

/// <summary>The fixed numbers of starting the networking.</summary>
public static class NetworkTimings
{
    /// <summary>Bytes: room for the whole pose record and the flags in one message.</summary>
    public const int MaxPacketSize = 20000;

    /// <summary>Milliseconds a seat waits for the server before it plays alone.</summary>
    public const uint ClientTimeoutMs = 2000;

    /// <summary>Seconds before dialling or listening, so that the scene around has settled.</summary>
    public const float StartDelaySeconds = 1f;
}
