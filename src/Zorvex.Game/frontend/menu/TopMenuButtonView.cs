namespace Zorvex;

/// <summary>Shows the button's "NEW" badge (its child at "Root/New") when the button's condition holds.</summary>
public sealed class TopMenuButtonView : Component
{
    public const string newBadgePath = "Root/New";

    protected override void Start()
    {
        if (Node.Find(newBadgePath) is { } badge && GetComponent<INewNotificationCondition>() is { } condition)
        {
            badge.SetActive(condition.IsTrue());
        }
    }
}
