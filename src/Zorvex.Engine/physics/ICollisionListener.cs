namespace Zorvex.Engine;

/// <summary>
/// Implemented by components on a rigid body's node, or on a solid collider's node, to hear about contacts.
/// Called at the fixed step, exits first, then enters, then stays.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision)
    {
    }

    void OnCollisionStay(Collision collision)
    {
    }

    void OnCollisionExit(Collision collision)
    {
    }
}
