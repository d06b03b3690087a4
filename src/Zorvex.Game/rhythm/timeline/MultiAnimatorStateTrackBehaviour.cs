using Zorvex.Engine;

namespace Zorvex;

/// <summary>Switches the animators at several paths below the bound object into one state, once.</summary>
public sealed class MultiAnimatorStateTrackBehaviour : TimelineBehaviour
{
    public string stateName = "";
    public string[] controlObjectName = Array.Empty<string>();

    private Node? rootObject;

    public override void ProcessFrame(object? binding, double localTime, float progress)
    {
        if (rootObject is not null || TimelineBindings.NodeOf(binding) is not { } root)
        {
            return;
        }

        rootObject = root;
        foreach (var path in controlObjectName)
        {
            root.Find(path)?.GetComponent<Animator>()?.Play(stateName, 0);
        }
    }
}
