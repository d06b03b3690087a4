namespace Zorvex;

/// <summary>Decides whether one "NEW" badge shows.</summary>
public interface INewNotificationCondition
{
    bool IsTrue();
}
