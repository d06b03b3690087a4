namespace Zorvex.Playtest;

/// <summary>
/// A first-time visitor at start-up: watches, and once a notice screen has been up long enough to read, presses
/// Enter to go on, as the screen asks.
/// </summary>
public sealed class BootPlayer : IPlayer
{
    /// <summary>Time given to read a notice before going on, in seconds.</summary>
    private const double ReadSeconds = 3.0;

    private const double TapSeconds = 0.1;

    private readonly string[] notices;
    private readonly HeldKeys held = new();
    private double seenSince = -1.0;

    public BootPlayer(params string[] notices) => this.notices = notices;

    public void Act(PlayerView view, WindowEvents events)
    {
        held.Release(view.Seconds, events);
        if (!AnyOpen(view))
        {
            seenSince = -1.0;
            return;
        }

        if (seenSince < 0.0)
        {
            seenSince = view.Seconds;
        }
        else if (view.Seconds - seenSince >= ReadSeconds)
        {
            held.Press(Key.Enter, view.Seconds + TapSeconds, events);
            seenSince = view.Seconds;
        }
    }

    private bool AnyOpen(PlayerView view)
    {
        foreach (var notice in notices)
        {
            if (view.IsOpen(notice))
            {
                return true;
            }
        }

        return false;
    }
}
