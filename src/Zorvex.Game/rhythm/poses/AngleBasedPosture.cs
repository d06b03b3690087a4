namespace Zorvex;

/// <summary>
/// Where one hand must be for a pose: inside a distance band around the body centre and inside a cone around a
/// direction turned from the player's facing. Degrees and metres; positive pitch raises the cone, positive yaw
/// turns it to the player's right.
/// </summary>
public sealed class AngleBasedPosture
{
    public float pitch;
    public float yaw;
    public float roll;

    /// <summary>Half-angle of the cone, degrees.</summary>
    public float angleRange;

    public float maxDistance = float.MaxValue;
    public float minDistance;

    public float SqrMaxDistance => maxDistance * maxDistance;

    public float SqrMinDistance => minDistance * minDistance;

    /// <summary>The cone's axis for a player facing <paramref name="forward"/>.</summary>
    public Vector3 Direction(Vector3 forward) => Vector3.Transform(forward, Maths.FromEuler(-pitch, yaw, roll));

    public bool CheckPosture(Vector3 position, Vector3 forward, Vector3 target)
    {
        var v = target - position;
        var squared = v.LengthSquared();
        if (squared < SqrMinDistance || squared > SqrMaxDistance)
        {
            return false;
        }

        return Maths.Angle(Direction(forward), v) <= angleRange;
    }
}
