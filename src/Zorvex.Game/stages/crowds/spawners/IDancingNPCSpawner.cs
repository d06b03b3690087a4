namespace Zorvex;

/// <summary>Hands out crowd members from a stock built when the scene wakes.</summary>
public interface IDancingNPCSpawner
{
    /// <summary>
    /// The next member still in existence, moved under <paramref name="parent"/> with its local placement and
    /// activated; nothing once every member has been destroyed.
    /// </summary>
    DancingPeople? Spawn(Node parent);
}
