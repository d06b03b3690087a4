namespace Zorvex;

/// <summary>Switches the trails of a beam's tree, which particle emission does not reach.</summary>
internal static class BeamTrails
{
    public static void SetEmitting(Node node, bool emitting, bool clear)
    {
        foreach (var component in node.Components)
        {
            if (component is TrailRenderer trail && !trail.IsDestroyed)
            {
                if (clear)
                {
                    trail.Clear();
                }

                trail.Emitting = emitting;
            }
        }

        foreach (var child in node.Children)
        {
            SetEmitting(child, emitting, clear);
        }
    }
}
