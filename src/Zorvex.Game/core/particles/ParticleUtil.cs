namespace Zorvex;

/// <summary>
/// Recursive operations over an effect's node tree: the node, then its children in order, inactive ones
/// included. They walk the tree in place and allocate nothing.
/// </summary>
public static class ParticleUtil
{
    public static void PlayChildrenParticle(Node node) => ForEach(node, static (p, _) => p.Play(), 0f);

    public static void StopChildrenParticle(Node node) => ForEach(node, static (p, _) => p.Stop(), 0f);

    /// <summary>Particles already emitted live on.</summary>
    public static void SetEnableChildrenEmission(Node node, bool enabled) =>
        ForEach(node, static (p, on) => p.EmissionEnabled = on > 0, enabled ? 1f : 0f);

    public static void SetPlaybackSpeed(Node node, float speed) =>
        ForEach(node, static (p, s) => p.SimulationSpeed = s, speed);

    public static void SetOneshot(Node node) => ForEach(node, static (p, _) => p.Loop = false, 0f);

    public static bool HasAliveParticle(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleSystem { ParticleCount: > 0 } && !component.IsDestroyed)
            {
                return true;
            }
        }

        foreach (var child in node.Children)
        {
            if (HasAliveParticle(child))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The sorting order of the particle renderer on the node itself; 0 without one.</summary>
    public static int GetRendererOrderInLayer(Node node) =>
        node.GetComponent<ParticleRenderer>()?.SortingOrder ?? 0;

    public static void SetRendererOrderInLayer(Node node, int order)
    {
        if (node.GetComponent<ParticleRenderer>() is { } renderer)
        {
            renderer.SortingOrder = order;
        }
    }

    private static void ForEach(Node node, Action<ParticleSystem, float> action, float argument)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleSystem system && !component.IsDestroyed)
            {
                action(system, argument);
            }
        }

        foreach (var child in node.Children)
        {
            ForEach(child, action, argument);
        }
    }
}
