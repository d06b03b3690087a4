using Zorvex.Engine;

namespace Zorvex;

/// <summary>On its beat, shows or hides an object, once.</summary>
public sealed class MusicTriggeredActivation : MusicTriggeredOnce
{
    public Node? targetObject;
    public bool flag = true;

    protected override void Act() => targetObject?.SetActive(flag);
}
