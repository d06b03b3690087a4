namespace Zorvex.Engine;

/// <summary>
/// Local position, rotation or scale of the node at <see cref="Path"/> below the animated node ("" for the
/// animated node itself). Exactly one of the two curves is set: <see cref="Rotation"/> for rotations.
/// </summary>
public sealed class TransformCurve
{
    public TransformCurve(string path, TransformChannel channel, Vector3Curve vector)
    {
        if (channel == TransformChannel.Rotation)
        {
            throw new ArgumentException("rotations take a rotation curve", nameof(channel));
        }

        Path = path;
        Channel = channel;
        Vector = vector;
    }

    public TransformCurve(string path, RotationCurve rotation)
    {
        Path = path;
        Channel = TransformChannel.Rotation;
        Rotation = rotation;
    }

    public string Path { get; }

    public TransformChannel Channel { get; }

    public Vector3Curve? Vector { get; }

    public RotationCurve? Rotation { get; }

    public float EndTime => Vector?.EndTime ?? Rotation!.EndTime;
}
