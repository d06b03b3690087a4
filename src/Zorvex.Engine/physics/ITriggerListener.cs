namespace Zorvex.Engine;

/// <summary>
/// Implemented by components that want to hear about trigger overlaps of the colliders on their node (or of a
/// body's colliders, on the body's node). Called at the fixed step; in each step exits come first, then enters,
/// then stays.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
