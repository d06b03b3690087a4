using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// A judge whose open calls are tried in the order they opened: the first one the player performs succeeds.
/// These judges know no failure poses and are always ready.
/// </summary>
public abstract class OpenOrderConditionChecker : IInputConditionChecker
{
    private readonly OrderedInstructions instructions = new();

    public void AddInstruction(int key, Instruction instruction, Instruction failureInstruction) =>
        instructions.Add(key, instruction);

    public void RemoveInstruction(int key) => instructions.Remove(key);

    public bool CheckSuccess(out int key, ref int clientId)
    {
        key = -1;
        if (instructions.Count == 0 || !BeginCheck())
        {
            return false;
        }

        for (var i = 0; i < instructions.Count; i++)
        {
            if (IsPerformed(instructions[i].Instruction))
            {
                key = instructions[i].Key;
                return true;
            }
        }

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

    public bool IsEnableCheckCondition() => true;

    /// <summary>Reads this frame's input once, before the open calls are tried; false judges nothing.</summary>
    protected virtual bool BeginCheck() => true;

    protected abstract bool IsPerformed(Instruction instruction);
}
