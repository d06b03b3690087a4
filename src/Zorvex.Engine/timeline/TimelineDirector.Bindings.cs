namespace Zorvex.Engine;

/// <summary>The binding half of the director: what each output drives, by output or by stream name.</summary>
public sealed partial class TimelineDirector
{
    public object? GetBinding(TimelineOutput output) => bindings.GetValueOrDefault(output.Track);

    /// <summary>The binding of the first output with that stream name; null when none has it.</summary>
    public object? GetBinding(string streamName)
    {
        foreach (var output in outputs)
        {
            if (output.StreamName == streamName)
            {
                return GetBinding(output);
            }
        }

        return null;
    }

    /// <summary>Binds one output; null unbinds it. A playing track follows the change from its next frame.</summary>
    public void SetBinding(TimelineOutput output, object? target)
    {
        bindings[output.Track] = target;
        foreach (var player in players)
        {
            if (ReferenceEquals(player.Track, output.Track))
            {
                player.Binding = target;
            }
        }
    }

    /// <summary>Binds every output with that stream name and returns how many there were.</summary>
    public int SetBinding(string streamName, object? target)
    {
        var count = 0;
        foreach (var output in outputs)
        {
            if (output.StreamName == streamName)
            {
                SetBinding(output, target);
                count++;
            }
        }

        return count;
    }

    /// <summary>Moves every output bound to <paramref name="from"/> over to <paramref name="to"/>.</summary>
    public void Rebind(object from, object? to)
    {
        foreach (var output in outputs)
        {
            if (ReferenceEquals(GetBinding(output), from))
            {
                SetBinding(output, to);
            }
        }
    }
}
