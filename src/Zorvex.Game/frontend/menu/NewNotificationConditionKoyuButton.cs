namespace Zorvex;

/// <summary>The guest episode is new until it has been completed once.</summary>
public sealed class NewNotificationConditionKoyuButton : Component, INewNotificationCondition
{
    public bool IsTrue() => !Storage.CheckProgressFlag(Storage.ProgressFlag.CompletedKoyu);
}
