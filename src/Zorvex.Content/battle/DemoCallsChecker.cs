using Zorvex.InputTrial;

namespace Zorvex.Content;

/// <summary>
/// The check room's judge: the keys' judge for every call they can strike, and a demonstration for the rest (the
/// microphone and the barrier, which keys do not make), which it performs as soon as their window opens. It
/// serves the check room only; stages judge every call from the player.
/// </summary>
public sealed class DemoCallsChecker : IInputConditionChecker
{
    private readonly IInputConditionChecker keys;
    private readonly Queue<int> demonstrated = new();

    public DemoCallsChecker(IInputConditionChecker keys) => this.keys = keys;

    public static bool IsDemonstrated(Instruction call) => call is Instruction.MIC_CHOO or Instruction.BARRIER;

    public void AddInstruction(int key, Instruction instruction, Instruction failureInstruction)
    {
        if (IsDemonstrated(instruction))
        {
            demonstrated.Enqueue(key);
            return;
        }

        keys.AddInstruction(key, instruction, failureInstruction);
    }

    public void RemoveInstruction(int key) => keys.RemoveInstruction(key);

    public bool CheckSuccess(out int key, ref int clientId) =>
        demonstrated.TryDequeue(out key) || keys.CheckSuccess(out key, ref clientId);

    public bool CheckFailure(out int key, ref int clientId) => keys.CheckFailure(out key, ref clientId);

    public void UpdateCheckCondition() => keys.UpdateCheckCondition();

    public bool IsEnableCheckCondition() => keys.IsEnableCheckCondition();
}
