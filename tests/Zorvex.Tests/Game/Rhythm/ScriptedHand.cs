/*
 * Judges input for tests by comparing one settable pose with a list of open keys. AddInstruction
 * and RemoveInstruction keep the list, and both checks search it through Find in the order of
 * adding, leaving clientId untouched.
 */
using Zorvex.InputTrial;

namespace Zorvex.Tests.Game.Rhythm;

/// <summary>A judge back end whose performed pose the test sets; an open key of that pose succeeds.</summary>
public sealed class ScriptedHand : IInputConditionChecker
{
    private readonly List<(int Key, Instruction Instruction, Instruction Failure)> open = new();

    public Instruction? Pose { get; set; }

    public int UpdateCount { get; private set; }

    public void AddInstruction(int key, Instruction instruction, Instruction failureInstruction) =>
        open.Add((key, instruction, failureInstruction));

    public void RemoveInstruction(int key)
    {
        // Walks backwards so that removing an entry does not shift one still to be visited;
        // entries sharing the key all go.
        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].Key == key)
            {
                open.RemoveAt(i);
            }
        }
    }

    public bool CheckSuccess(out int key, ref int clientId) => Find(failure: false, out key);

    public bool CheckFailure(out int key, ref int clientId) => Find(failure: true, out key);

    public void UpdateCheckCondition() => UpdateCount++;

    public bool IsEnableCheckCondition() => true;

    private bool Find(bool failure, out int key)
    {
        foreach (var entry in open)
        {
            // A null pose matches nothing, so an idle hand neither succeeds nor fails.
            if (Pose is { } held && (failure ? entry.Failure : entry.Instruction) == held)
            {
                key = entry.Key;
                return true;
            }
        }

        key = -1;
        return false;
    }
}
