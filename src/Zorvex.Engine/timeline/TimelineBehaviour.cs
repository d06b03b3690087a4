namespace Zorvex.Engine;

/// <summary>
/// The run-time behaviour of a custom clip. Each play makes a fresh copy of the clip's template (a shallow copy;
/// override <see cref="Copy"/> for state that must not be shared), tells it once that it was created, and calls
/// it on every frame its clip covers, with whatever the track is bound to then.
/// </summary>
public abstract class TimelineBehaviour
{
    /// <summary>When the play begins.</summary>
    public virtual void OnCreate(TimelineDirector director, object? binding)
    {
    }

    /// <summary>
    /// Each frame the clip covers. <paramref name="localTime"/> is seconds since the clip's start and
    /// <paramref name="progress"/> runs 0 to 1 through the clip.
    /// </summary>
    public virtual void ProcessFrame(object? binding, double localTime, float progress)
    {
    }

    /// <summary>When the play stops.</summary>
    public virtual void OnStop()
    {
    }

    public virtual TimelineBehaviour Copy() => (TimelineBehaviour)MemberwiseClone();
}
