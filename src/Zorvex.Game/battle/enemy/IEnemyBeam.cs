namespace Zorvex;

/// <summary>An enemy beam that flies to a point in a given time and lives for a given time.</summary>
public interface IEnemyBeam
{
    void Fire(Vector3 targetPosition, float duration, float lifetime);
}
