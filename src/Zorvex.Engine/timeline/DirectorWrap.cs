namespace Zorvex.Engine;

/// <summary>What a director does when its time reaches the timeline's duration.</summary>
public enum DirectorWrap
{
    /// <summary>Stays at the end, time equal to the duration, its last frame held.</summary>
    Hold = 0,
    Loop = 1,

    /// <summary>Stops: the time returns to 0 and the tracks let go.</summary>
    None = 2,
}
