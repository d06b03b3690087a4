namespace Zorvex.Engine;

internal enum WaitKind
{
    NextFrame = 0,
    ScaledSeconds = 1,
    UnscaledSeconds = 2,
    Until = 3,
    While = 4,
    Waitable = 5,
    Nested = 6,
    EndOfFrame = 7,
    FixedStep = 8,
}

/// <summary>
/// What a routine yields: the condition on which it resumes. Routines are resumed once per frame, after the
/// updates; a nested routine runs at once, and when it ends its parent goes on in the same frame.
/// </summary>
public readonly struct Wait
{
    internal readonly WaitKind Kind;
    internal readonly double Seconds;
    internal readonly object? Target;

    private Wait(WaitKind kind, double seconds = 0, object? target = null)
    {
        Kind = kind;
        Seconds = seconds;
        Target = target;
    }

    /// <summary>Resumes next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Resumes once this many scaled seconds have passed; 0 takes one frame. Stops while time is frozen.</summary>
    public static Wait ForSeconds(float seconds) => new(WaitKind.ScaledSeconds, seconds);

    /// <summary>Resumes once this many unscaled seconds have passed; runs through a pause.</summary>
    public static Wait ForRealSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, target: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, target: condition);

    public static Wait For(IWaitable waitable) => new(WaitKind.Waitable, target: waitable);

    /// <summary>Runs another routine inside this one and resumes when it ends.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(WaitKind.Nested, target: routine);

    /// <summary>Waits for a routine started elsewhere to end.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Waitable, target: routine);

    /// <summary>Resumes at the end of this frame, after late updates and destruction.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Resumes after the next fixed step.</summary>
    public static Wait FixedStep => new(WaitKind.FixedStep);
}
