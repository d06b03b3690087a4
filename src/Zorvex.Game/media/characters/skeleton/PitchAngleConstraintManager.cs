namespace Zorvex;

/// <summary>
/// Applies all of the scene's roll limits late in the frame as one batched job over arrays kept between frames:
/// the rotations are gathered after the frame's late updates, limited on pool threads, and written back before
/// the frame is drawn. Constraints on inactive nodes keep their slot and are skipped. The last manager created
/// serves.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's skeleton in the stages")]
public sealed class PitchAngleConstraintManager : Component
{
    private const int ListCapacity = 64;

    /// <summary>Constraints to a batch of the job.</summary>
    private const int BatchSize = 13;

    private readonly List<PitchAngleConstraint> constraintList = new(ListCapacity);
    private readonly LimitJob job = new();
    private readonly WriteBack writeBack;
    private Node[] controlNodes = [];
    private bool updateJob;
    private bool updateList;

    public PitchAngleConstraintManager() => writeBack = new WriteBack(this);

    static PitchAngleConstraintManager()
    {
        StaticServices.Register(static () => instance = null);
    }

    public static PitchAngleConstraintManager? instance { get; private set; }

    public int Count => constraintList.Count;

    /// <summary>The pending job, between its scheduling and the write-back.</summary>
    public BatchedJob JobHandle => job;

    /// <summary>One constraint's slot of the job: its base node's rotation, its limit and whether it runs.</summary>
    public struct PitchAngleConstraintData
    {
        public Quaternion baseRotation;
        public float allowAngle;
        public byte enable;
    }

    public void Add(PitchAngleConstraint constraint)
    {
        constraintList.Add(constraint);
        updateList = true;
    }

    public void Remove(PitchAngleConstraint constraint)
    {
        if (constraintList.Remove(constraint))
        {
            updateList = true;
        }
    }

    protected override void Awake()
    {
        instance = this;
        World.AddSystem(FramePhase.AfterLateUpdate, writeBack);
    }

    protected override void LateUpdate()
    {
        CompletePending();
        if (updateList)
        {
            Rebuild();
        }

        if (constraintList.Count == 0)
        {
            return;
        }

        for (var i = 0; i < constraintList.Count; i++)
        {
            var constraint = constraintList[i];
            var active = constraint.Node.ActiveInHierarchy && constraint.baseNode is not null
                && constraint.controlNode is not null;
            job.data[i].enable = active ? (byte)1 : (byte)0;
            if (active)
            {
                job.data[i].baseRotation = constraint.baseNode!.Rotation;
                job.rotations[i] = controlNodes[i].Rotation;
            }
        }

        job.Schedule(constraintList.Count, BatchSize);
        updateJob = true;
    }

    protected override void OnDestroy()
    {
        job.Complete();
        updateJob = false;
        World.RemoveSystem(FramePhase.AfterLateUpdate, writeBack);
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    private void Rebuild()
    {
        updateList = false;
        var count = constraintList.Count;
        controlNodes = new Node[count];
        job.data = new PitchAngleConstraintData[count];
        job.rotations = new Quaternion[count];
        for (var i = 0; i < count; i++)
        {
            var constraint = constraintList[i];
            controlNodes[i] = constraint.controlNode ?? constraint.Node;
            job.data[i].allowAngle = constraint.allowAngle;
        }
    }

    /// <summary>Waits for the job and puts the limited rotations on the control nodes.</summary>
    private void CompletePending()
    {
        if (!updateJob)
        {
            return;
        }

        job.Complete();
        updateJob = false;
        for (var i = 0; i < controlNodes.Length; i++)
        {
            if (job.data[i].enable != 0 && controlNodes[i].IsAlive())
            {
                controlNodes[i].Rotation = job.rotations[i];
            }
        }
    }

    private sealed class LimitJob : BatchedJob
    {
        internal PitchAngleConstraintData[] data = [];
        internal Quaternion[] rotations = [];

        protected override void Execute(int index)
        {
            if (data[index].enable != 0)
            {
                rotations[index] = PitchAngleConstraint.Limit(data[index].baseRotation, rotations[index],
                    data[index].allowAngle);
            }
        }
    }

    private sealed class WriteBack(PitchAngleConstraintManager manager) : IWorldSystem
    {
        public void Run(World world)
        {
            if (manager.IsAlive())
            {
                manager.CompletePending();
            }
        }
    }
}
