namespace Zorvex.Playtest;

/// <summary>
/// A scripted person at the keyboard. Once a frame, before the frame runs, it looks at what can be seen and
/// heard and answers with window events; it never calls into the game to act.
/// </summary>
public interface IPlayer
{
    void Act(PlayerView view, WindowEvents events);
}
