namespace Zorvex.Engine;

/// <summary>
/// One animated value of a pose: a node's position, rotation or scale, or a property. Values are kept as
/// four numbers (rotations as quaternion x, y, z, w) so that all kinds blend by the same rules.
/// </summary>
internal struct PoseSlot
{
    public Node Node;
    public TransformChannel Channel;
    public bool IsProperty;
    public PropertyKind Kind;
    public string Property;
    public object? Target;
    public int TargetSlot;

    /// <summary>The value when the pose was bound; written where no state of a frame animates the slot.</summary>
    public Vector4 Default;

    public Vector4 Final;
    public Vector4 Layer;
    public float LayerWeight;

    public readonly bool IsRotation => !IsProperty && Channel == TransformChannel.Rotation;
}
