/*
 * Goes through both lists each time it is enabled, the switching off last, so a component in both
 * ends up off; disabling this one undoes nothing.
 */
namespace Zorvex;

/// <summary>When enabled, switches some components on and others off.</summary>
public sealed class ComponentsActiveSetter : Component
{
    public Component[] activeComponents = Array.Empty<Component>();
    public Component[] disactiveComponents = Array.Empty<Component>();

    protected override void OnEnable()
    {
        foreach (var component in activeComponents)
        {
            component.Enabled = true;
        }

        foreach (var component in disactiveComponents)
        {
            component.Enabled = false;
        }
    }
}
