namespace Zorvex;

/// <summary>A column's badge: new while any of its entries is.</summary>
public sealed class NewNotificationConditionSubButtonAny : Component, INewNotificationCondition
{
    public Node?[] subObjects = Array.Empty<Node?>();

    public bool IsTrue()
    {
        foreach (var entry in subObjects)
        {
            if (entry?.GetComponent<INewNotificationCondition>() is { } condition && condition.IsTrue())
            {
                return true;
            }
        }

        return false;
    }
}
