namespace Zorvex;

/// <summary>Keeps a character's body or face out of the shadow pass once its set-up has made it.</summary>
[Unplaced(UnplacedReason.Dormant, "shadows: the desktop renderer draws no shadow pass, so no light keeps any")]
public sealed class RendererShadowDisable : Component
{
    private readonly List<Renderer> renderers = new();

    /// <summary>Called by the character set-up with the made body or face.</summary>
    public void OnCreated(Node created)
    {
        renderers.Clear();
        created.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
        {
            renderer.CastShadows = false;
        }
    }
}
