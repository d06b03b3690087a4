using Zorvex.Engine;

namespace Zorvex;

/// <summary>On its beat, shows one object and hides another, once.</summary>
public sealed class MusicTriggeredActivationSwitch : MusicTriggeredOnce
{
    public Node? targetActivationObject;
    public Node? targetDisactivationObject;

    protected override void Act()
    {
        targetActivationObject?.SetActive(true);
        targetDisactivationObject?.SetActive(false);
    }
}
