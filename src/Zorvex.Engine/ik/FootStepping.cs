namespace Zorvex.Engine;

/// <summary>
/// How untargeted feet keep the body standing: they stay planted where they are until the body has moved or
/// turned far enough from them, then one at a time they step under it.
/// </summary>
public sealed class FootStepping
{
    public bool Enabled { get; set; } = true;

    /// <summary>Metres a foot may lag behind where it would stand before it steps.</summary>
    public float StepThreshold { get; set; } = 0.25f;

    /// <summary>Degrees the body may turn away from a foot before it steps.</summary>
    public float StepAngle { get; set; } = 40f;

    /// <summary>Seconds a step takes.</summary>
    public float StepSeconds { get; set; } = 0.3f;

    /// <summary>Metres the foot lifts at the middle of a step.</summary>
    public float StepHeight { get; set; } = 0.07f;
}
