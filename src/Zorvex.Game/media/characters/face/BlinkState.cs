namespace Zorvex;

/// <summary>Where one blink stands.</summary>
public enum BlinkState
{
    Open = 0,
    Closing = 1,
    Opening = 2,
}
