namespace Zorvex;

/// <summary>What the core asks of an animator: pull a trigger and tell the current state of a layer.</summary>
public interface IStateAnimator
{
    void SetTrigger(string trigger);

    bool IsInState(int layer, string stateName);
}
