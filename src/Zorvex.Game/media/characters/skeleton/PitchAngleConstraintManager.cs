namespace Zorvex;

/// <summary>
/// Applies all of the scene's roll limits late in the frame, in one pass over a list kept between frames;
/// constraints on inactive nodes keep their place and are skipped. The last manager created serves.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's skeleton in the stages")]
public sealed class PitchAngleConstraintManager : Component
{
    private const int ListCapacity = 64;

    private readonly List<PitchAngleConstraint> constraintList = new(ListCapacity);

    static PitchAngleConstraintManager()
    {
        StaticServices.Register(static () => instance = null);
    }

    public static PitchAngleConstraintManager? instance { get; private set; }

    public int Count => constraintList.Count;

    public void Add(PitchAngleConstraint constraint) => constraintList.Add(constraint);

    public void Remove(PitchAngleConstraint constraint) => constraintList.Remove(constraint);

    protected override void Awake() => instance = this;

    protected override void LateUpdate()
    {
        foreach (var constraint in constraintList)
        {
            if (constraint.Node.ActiveInHierarchy)
            {
                constraint.Apply();
            }
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }
}
