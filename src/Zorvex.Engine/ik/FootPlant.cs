namespace Zorvex.Engine;

/// <summary>One foot's stand on the ground: where it is planted and, while stepping, where it is going.</summary>
internal sealed class FootPlant
{
    private Vector3 from;
    private Vector3 to;
    private Quaternion fromRotation;
    private Quaternion toRotation;
    private float progress;

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    public bool IsPlanted { get; private set; }

    public bool IsStepping { get; private set; }

    /// <summary>Where the foot would stand under the body now, and with which rotation.</summary>
    public Vector3 IdealPosition { get; set; }

    public Quaternion IdealRotation { get; set; } = Quaternion.Identity;

    public void Plant(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
        IsPlanted = true;
        IsStepping = false;
    }

    public void Unplant()
    {
        IsPlanted = false;
        IsStepping = false;
    }

    /// <summary>How far the foot is from its ideal stand: metres across the ground, and degrees of turn.</summary>
    public (float Distance, float Angle) Error()
    {
        var gap = IdealPosition - Position;
        gap.Y = 0f;
        return (gap.Length(), Maths.Angle(Rotation, IdealRotation));
    }

    public void BeginStep()
    {
        from = Position;
        fromRotation = Rotation;
        to = IdealPosition;
        toRotation = IdealRotation;
        progress = 0f;
        IsStepping = true;
    }

    /// <summary>Moves along the step arc by <paramref name="fraction"/> of a whole step.</summary>
    public void Advance(float fraction, float lift)
    {
        if (!IsStepping)
        {
            return;
        }

        // The step aims at where the foot should be now, so it lands under a body that kept moving.
        to = IdealPosition;
        toRotation = IdealRotation;
        progress = MathF.Min(1f, progress + fraction);
        var eased = progress * progress * (3f - (2f * progress));
        Position = Vector3.Lerp(from, to, eased) + new Vector3(0f, lift * MathF.Sin(MathF.PI * progress), 0f);
        Rotation = Maths.Slerp(fromRotation, toRotation, eased);
        if (progress >= 1f)
        {
            Plant(to, toRotation);
        }
    }
}
