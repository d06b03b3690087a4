namespace Zorvex.Engine;

/// <summary>
/// A solver that bends bones after animation each frame. Each frame it starts from the pose it was given (an
/// animated pose, or the pose it found if nothing animates the bones), so its result blends with that pose by
/// <see cref="Weight"/> and never feeds on itself. Disabling the component puts back the pose it was given.
/// </summary>
public abstract class IKSolver : Component
{
    private float weight = 1f;
    private LocalPoseMemory? pose;

    /// <summary>How much of the solution is applied, 0 (none) to 1 (all); values outside are clamped.</summary>
    public float Weight
    {
        get => weight;
        set => weight = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Lower solves first: the body, then limbs, then aims, then twist relaxers.</summary>
    public virtual int SolveOrder => 0;

    /// <summary>Forgets the last solution and puts the bones back to the pose last given.</summary>
    public virtual void ResetPose() => pose?.Reset();

    internal void Run(float deltaTime)
    {
        pose ??= new LocalPoseMemory(CollectBones());
        pose.RestoreGiven();
        if (weight > 0f)
        {
            Solve(deltaTime);
        }

        pose.RememberWritten();
    }

    /// <summary>Every bone this solver writes to, so that their given pose can be kept.</summary>
    protected abstract Node[] CollectBones();

    /// <summary>Bends the bones from the given pose; <paramref name="deltaTime"/> in scaled seconds.</summary>
    protected abstract void Solve(float deltaTime);

    protected internal override void OnEnable() => IKSystem.Of(World);

    protected internal override void OnDisable() => pose?.Reset();
}
