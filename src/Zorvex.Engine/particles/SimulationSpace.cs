namespace Zorvex.Engine;

public enum SimulationSpace
{
    /// <summary>Particles move with the system's node, as if painted on it.</summary>
    Local = 0,

    /// <summary>Particles stay where they were born; moving the node leaves them behind, like a wake.</summary>
    World = 1,
}
