namespace Zorvex.Engine;

/// <summary>One track as one play of a director runs it.</summary>
internal abstract class TrackPlayer
{
    protected TrackPlayer(TimelineTrack track, object? binding)
    {
        Track = track;
        Binding = binding;
    }

    public TimelineTrack Track { get; }

    /// <summary>What the track drives now; null drives nothing.</summary>
    public object? Binding { get; set; }

    /// <summary>Plays the span from <paramref name="from"/> to <paramref name="to"/>, in seconds.</summary>
    public abstract void Evaluate(TimelineDirector director, double from, double to, bool includeFrom);

    /// <summary>Lays clips over the animators' poses; only animation tracks do.</summary>
    public virtual void ApplyAnimation(double time, double duration)
    {
    }

    public virtual void Stop()
    {
    }

    /// <summary>The node a binding stands for: a node, or a component's node.</summary>
    protected static Node? NodeOf(object? binding) => binding switch
    {
        Node node when !node.IsDestroyed => node,
        Component component when !component.IsDestroyed => component.Node,
        _ => null,
    };

    /// <summary>The binding as a T, or the first T on the bound node.</summary>
    protected static T? As<T>(object? binding)
        where T : class
    {
        if (binding is T direct && binding is not EngineObject { IsDestroyed: true })
        {
            return direct;
        }

        return NodeOf(binding)?.GetComponent<T>();
    }
}
