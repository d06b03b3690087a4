namespace Zorvex;

/// <summary>A control that acts while the trigger is held on it: a hold-to-click or hold-to-fill button.</summary>
public interface IHoldable
{
    void BeginHolding();

    void StopHolding();
}
