namespace Zorvex.Playtest;

/// <summary>Watches and never touches anything.</summary>
public sealed class IdlePlayer : IPlayer
{
    public void Act(PlayerView view, WindowEvents events)
    {
    }
}
