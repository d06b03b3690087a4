namespace Zorvex.Engine;

/// <summary>The transform half of a node: local values, and world values derived from them on demand.</summary>
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private bool worldDirty = true;

    /// <summary>Counts changes to this node's world matrix; renderers and physics compare it to skip work.</summary>
    public int TransformVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Maths.NormalizeSafe(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Local rotation as Euler degrees (x pitch, y yaw, z roll).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Maths.ToEuler(localRotation);
        set => LocalRotation = Maths.FromEuler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScale)
                    * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                localToWorld = parent is null ? local : local * parent.LocalToWorld;
                worldDirty = false;
            }

            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => parent is null ? localRotation : Maths.NormalizeSafe(parent.Rotation * localRotation);
        set => LocalRotation = parent is null
            ? value
            : Quaternion.Inverse(parent.Rotation) * value;
    }

    /// <summary>
    /// World rotation, composed so that the local rotation applies first: System.Numerics multiplies
    /// quaternions right to left, so world = parent * local reads as "local, then parent".
    /// </summary>
    public Vector3 EulerAngles
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.FromEuler(value);
    }

    /// <summary>The world scale, ignoring skew.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        localRotation = Maths.NormalizeSafe(rotation);
        MarkDirty();
    }

    public void SetWorldPose(Vector3 position, Quaternion rotation)
    {
        Rotation = rotation;
        Position = position;
    }

    /// <summary>Turns the node so that +z points at a world position.</summary>
    public void LookAt(Vector3 target, Vector3? up = null) =>
        Rotation = Maths.LookRotation(target - Position, up ?? Vector3.UnitY);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 worldScale)
    {
        Rotation = rotation;
        var parentScale = parent?.LossyScale ?? Vector3.One;
        localScale = new Vector3(
            Maths.SafeDivide(worldScale.X, parentScale.X),
            Maths.SafeDivide(worldScale.Y, parentScale.Y),
            Maths.SafeDivide(worldScale.Z, parentScale.Z));
        Position = position;
    }

    private void MarkDirty()
    {
        if (worldDirty)
        {
            // A dirty node's descendants are dirty already: a clean child always has a clean parent.
            TransformVersion++;
            return;
        }

        worldDirty = true;
        TransformVersion++;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].MarkDirty();
        }
    }
}
