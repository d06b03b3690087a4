namespace Zorvex.Engine;

/// <summary>Where the mix goes: a sound device, or nowhere with time taken from the host.</summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>For the log and the debug overlay, e.g. "device (pulseaudio)" or "host clock".</summary>
    string Name { get; }

    /// <summary>True while a device is rendering; false while time comes from the host.</summary>
    bool HasDevice { get; }

    /// <summary>Main thread, once a frame, before the clock is read: host seconds of this frame.</summary>
    void Update(double hostSeconds);
}
