using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// A pose-judging back end: tracked hands, pads or a remote seat. Polled by the check loop every frame.
/// </summary>
public interface IInputConditionChecker
{
    /// <summary>Starts judging a pose under a key; a failure instruction of -1 means none.</summary>
    void AddInstruction(int key, Instruction instruction, Instruction failureInstruction);

    void RemoveInstruction(int key);

    /// <summary>
    /// True when an open pose is performed; leaves <paramref name="clientId"/> alone unless it knows better.
    /// </summary>
    bool CheckSuccess(out int key, ref int clientId);

    /// <summary>True when the failure pose of an open key is performed.</summary>
    bool CheckFailure(out int key, ref int clientId);

    /// <summary>Per-frame bookkeeping, before the checks.</summary>
    void UpdateCheckCondition();

    bool IsEnableCheckCondition();
}
