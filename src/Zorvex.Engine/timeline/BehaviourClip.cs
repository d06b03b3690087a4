namespace Zorvex.Engine;

/// <summary>A span of a custom track with the behaviour template that each play copies.</summary>
public sealed class BehaviourClip<TBehaviour> : TimelineClip
    where TBehaviour : TimelineBehaviour
{
    public BehaviourClip(double start, double duration, TBehaviour template)
        : base(start, duration)
    {
        Template = template;
    }

    public TBehaviour Template { get; }
}
