namespace Zorvex.Network;

/// <summary>Shows or hides one avatar by its renderers; copies start hidden until a scene shows the partners.</summary>
public sealed class NetworkAvatarVisibility : Component
{
    public List<Renderer> renderers = new();

    public bool IsVisible { get; private set; } = true;

    public void SetVisiiblity(bool visible)
    {
        IsVisible = visible;
        foreach (var renderer in renderers)
        {
            if (renderer.IsAlive())
            {
                renderer.Enabled = visible;
            }
        }
    }
}
