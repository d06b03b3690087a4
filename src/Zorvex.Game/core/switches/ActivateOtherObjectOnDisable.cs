namespace Zorvex;

/// <summary>Switches other objects on when this one goes off.</summary>
public sealed class ActivateOtherObjectOnDisable : Component
{
    public Node[] targetObjects = Array.Empty<Node>();

    protected override void OnDisable()
    {
        foreach (var target in targetObjects)
        {
            if (target.IsAlive())
            {
                target.SetActive(true);
            }
        }
    }
}
