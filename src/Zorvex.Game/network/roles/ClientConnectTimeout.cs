namespace Zorvex.Network;

/// <summary>
/// A manager's client time-out: from the start of a client until it connects, disconnects or runs out of time,
/// measured on the host's real-time clock and tested once a frame, so it ends in the first frame at or after it.
/// </summary>
internal sealed class ClientConnectTimeout
{
    private readonly NetworkManager manager;
    private readonly Action expired;
    private Routine? routine;

    public ClientConnectTimeout(NetworkManager manager, Action expired)
    {
        this.manager = manager;
        this.expired = expired;
    }

    public bool IsWaiting => routine is { IsDone: false };

    public void Start(uint milliseconds)
    {
        Stop();
        routine = manager.StartRoutine(Run(milliseconds));
    }

    public void Stop()
    {
        manager.StopRoutine(routine);
        routine = null;
    }

    private IEnumerator<Wait> Run(uint milliseconds)
    {
        var clock = manager.World.Clock;
        var started = clock.RealTimeSeconds;
        while ((clock.RealTimeSeconds - started) * 1000.0 < milliseconds)
        {
            yield return Wait.Frame;
        }

        routine = null;
        manager.StopClient();
        expired();
    }
}
