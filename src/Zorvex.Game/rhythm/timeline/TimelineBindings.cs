using Zorvex.Engine;

namespace Zorvex;

/// <summary>What a custom track's binding stands for: the object itself, or one carried by the bound node.</summary>
public static class TimelineBindings
{
    public static Node? NodeOf(object? binding) => binding switch
    {
        Node node when !node.IsDestroyed => node,
        Component component when !component.IsDestroyed => component.Node,
        _ => null,
    };

    public static T? As<T>(object? binding)
        where T : Component =>
        binding is T direct && !direct.IsDestroyed ? direct : NodeOf(binding)?.GetComponent<T>();
}
