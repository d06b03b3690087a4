namespace Zorvex;

/// <summary>The physics world's overlap tests by layer mask; positions and sizes in metres.</summary>
public interface IPhysicsQueries
{
    bool CheckSphere(Vector3 position, float radius, int layerMask);

    bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask);

    /// <summary>The nodes of the colliders inside the sphere.</summary>
    IReadOnlyList<Node> OverlapSphere(Vector3 position, float radius, int layerMask);
}
