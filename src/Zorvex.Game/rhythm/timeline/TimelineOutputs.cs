using Zorvex.Engine;

namespace Zorvex;

/// <summary>Binding one output of a timeline by its stream name.</summary>
public static class TimelineOutputs
{
    /// <summary>Binds the first output of that name; a name the timeline lacks is an authoring error.</summary>
    public static void BindFirst(TimelineDirector director, string trackName, object? target)
    {
        foreach (var output in director.Outputs)
        {
            if (output.StreamName == trackName)
            {
                director.SetBinding(output, target);
                return;
            }
        }

        Log.Error($"timeline {director.Node.Path} has no track named {trackName}");
    }
}
