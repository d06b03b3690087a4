namespace Zorvex.Engine;

/// <summary>
/// The points of a frame where engine systems run. One frame, in order: input, fixed steps, updates, scene
/// loading, routines, animation, IK, late updates, deferred destruction, end-of-frame routines, then drawing.
/// </summary>
public enum FramePhase
{
    /// <summary>Devices are read and virtual devices moved, before any component runs.</summary>
    Input = 0,

    /// <summary>After each fixed step's components: physics.</summary>
    FixedStep = 1,

    /// <summary>After updates and container ticks, before routines.</summary>
    AfterUpdate = 2,

    Animation = 3,

    InverseKinematics = 4,

    /// <summary>After late updates: springs, particles, followers.</summary>
    AfterLateUpdate = 5,

    /// <summary>After destruction and end-of-frame routines; the frame's state is final.</summary>
    EndOfFrame = 6,
}

/// <summary>An engine system that runs at one phase of every frame.</summary>
public interface IWorldSystem
{
    void Run(World world);
}
