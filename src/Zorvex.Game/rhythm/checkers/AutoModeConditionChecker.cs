using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Performs every call by itself, oldest first, for the watched show and video capture: a call succeeds on the
/// first frame its check is open, one a frame, with the check loop's rest between two successes.
/// </summary>
public sealed class AutoModeConditionChecker : IInputConditionChecker
{
    private const int Capacity = 64;

    private readonly List<int> activeData = new(Capacity);

    public void AddInstruction(int key, Instruction instruction, Instruction failureInstruction)
    {
        if (!activeData.Contains(key))
        {
            activeData.Add(key);
        }
    }

    public void RemoveInstruction(int key) => activeData.Remove(key);

    public bool CheckSuccess(out int key, ref int clientId)
    {
        key = activeData.Count > 0 ? activeData[0] : -1;
        return activeData.Count > 0;
    }

    public bool CheckFailure(out int key, ref int clientId)
    {
        key = -1;
        return false;
    }

    public void UpdateCheckCondition()
    {
    }

    public bool IsEnableCheckCondition() => true;
}
