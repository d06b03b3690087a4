namespace Zorvex;

/// <summary>What a virtual hand is doing, which also decides how its fingers sit.</summary>
public enum HandGesture
{
    Rest = 0,
    Pose = 1,
    Reach = 2,
}
