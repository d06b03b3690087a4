namespace Zorvex;

/// <summary>Tumbles its object in its own space: degrees a second about x, y and z.</summary>
public sealed class EnemyShipEmission : Component
{
    public Vector3 rotationSpeed;

    protected override void Update() => Node.LocalRotation *= Maths.FromEuler(rotationSpeed * Time.DeltaTime);
}
