namespace Zorvex.Engine;

/// <summary>
/// Fades, disables and hides from pointers a whole sub-tree. Values multiply (alpha) or combine (the two
/// switches) with the groups above, unless <see cref="IgnoreParentGroups"/> is set.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;
    private bool interactable = true;
    private bool blocksRays = true;
    private bool ignoreParentGroups;

    public int Version { get; private set; }

    public float Alpha
    {
        get => alpha;
        set => Set(ref alpha, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>When false, selectables below are disabled: they show it and do not act.</summary>
    public bool Interactable
    {
        get => interactable;
        set => Set(ref interactable, value);
    }

    /// <summary>When false, pointers pass through the graphics below to whatever is behind them.</summary>
    public bool BlocksRays
    {
        get => blocksRays;
        set => Set(ref blocksRays, value);
    }

    public bool IgnoreParentGroups
    {
        get => ignoreParentGroups;
        set => Set(ref ignoreParentGroups, value);
    }

    /// <summary>Whether every enabled group from a node up to its canvas lets it be used.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var group = n.GetComponent<CanvasGroup>();
            if (group is not null && group.IsActiveAndEnabled)
            {
                if (!group.interactable)
                {
                    return false;
                }

                if (group.ignoreParentGroups)
                {
                    return true;
                }
            }

            if (n.GetComponent<Canvas>() is not null)
            {
                return true;
            }
        }

        return true;
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Version++;
        }
    }
}
