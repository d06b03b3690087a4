namespace Zorvex.Playtest;

/// <summary>How far the menus player has come along its tour, shared with the road that judges it.</summary>
public sealed class MenusWalk
{
    public int Reached { get; set; }

    public bool Done { get; set; }

    public bool Stuck { get; set; }
}
