namespace Zorvex.Engine;

/// <summary>Where particles and trails turn to face: the main camera of the draw list, else its first.</summary>
internal readonly struct ViewPoint
{
    public readonly Vector3 Position;
    public readonly Vector3 Right;
    public readonly Vector3 Up;
    public readonly Vector3 Forward;
    public readonly bool HasCamera;

    private ViewPoint(Vector3 position, Quaternion rotation, bool hasCamera)
    {
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        HasCamera = hasCamera;
    }

    public static ViewPoint From(DrawList list)
    {
        Camera? chosen = null;
        foreach (var camera in list.Cameras)
        {
            if (camera.IsMain)
            {
                chosen = camera;
                break;
            }

            chosen ??= camera;
        }

        return chosen is null
            ? new ViewPoint(new Vector3(0f, 0f, -10f), Quaternion.Identity, false)
            : new ViewPoint(chosen.Node.Position, chosen.Node.Rotation, true);
    }

    /// <summary>The direction from the eye to a point; the view direction when they coincide.</summary>
    public Vector3 DirectionTo(Vector3 point)
    {
        var toward = point - Position;
        return toward.LengthSquared() > 1e-10f ? Vector3.Normalize(toward) : Forward;
    }
}
