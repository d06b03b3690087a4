using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>The back end of a stage with no way to pose: nothing is ever performed.</summary>
public sealed class NoInputConditionChecker : IInputConditionChecker
{
    public void AddInstruction(int key, Instruction instruction, Instruction failureInstruction)
    {
    }

    public void RemoveInstruction(int key)
    {
    }

    public bool CheckSuccess(out int key, ref int clientId)
    {
        key = -1;
        return false;
    }

    public bool CheckFailure(out int key, ref int clientId)
    {
        key = -1;
        return false;
    }

    public void UpdateCheckCondition()
    {
    }

    public bool IsEnableCheckCondition() => false;
}
