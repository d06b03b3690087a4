/*
 * AddInstruction looks up the pose data for a call and its optional failure call once and stores
 * them under the key. CheckSuccess and CheckFailure both go through Find, which tests the stored
 * entries against the nodes' current positions and reports the first that matches. An entry stays
 * open after a match until RemoveInstruction takes it out.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Judges the planar pose conditions on three scene objects standing for head and hands, for viewing poses
/// without a player.
/// </summary>
public sealed class EditorObjectConditionChecker : IInputConditionChecker
{
    /// <summary>
    /// Offset from the head to the centre that poses are measured from, along world axes: it does
    /// not turn with the head. A head at height 1.6 gives a centre at 1.4.
    /// </summary>
    public static readonly Vector3 headToCenter = new(0f, -0.2f, 0f);

    private readonly PoseSettings poseSettings;
    private readonly Node head;
    private readonly Node rightHand;
    private readonly Node leftHand;
    /// <summary>
    /// Kept in the order added, which decides the winner when several poses match at once.
    /// </summary>
    private readonly List<(int Key, InstructionData Data)> activeData = new();

    public EditorObjectConditionChecker(PoseSettings poseSettings, Node head, Node rightHand, Node leftHand)
    {
        this.poseSettings = poseSettings;
        this.head = head;
        this.rightHand = rightHand;
        this.leftHand = leftHand;
    }

    public void AddInstruction(int key, Instruction instruction, Instruction failureInstruction)
    {
        // A key already open keeps its first data; the new instructions are ignored.
        if (activeData.Exists(entry => entry.Key == key))
        {
            return;
        }

        // INVALID means the call has no failure pose. Any other instruction missing from the pose
        // table throws before the entry is added, leaving the list unchanged.
        var failure = failureInstruction == Instruction.INVALID ? null : PosingDataOf(failureInstruction);
        activeData.Add((key, new InstructionData(instruction, PosingDataOf(instruction), failure)));
    }

    public void RemoveInstruction(int key) => activeData.RemoveAll(entry => entry.Key == key);

    public bool CheckSuccess(out int key, ref int clientId) => Find(failure: false, out key, ref clientId);

    public bool CheckFailure(out int key, ref int clientId) => Find(failure: true, out key, ref clientId);

    public void UpdateCheckCondition()
    {
    }

    public bool IsEnableCheckCondition() => true;

    /// <summary>The first pose of the table for a call; a call without one is an authoring error.</summary>
    private PosingData PosingDataOf(Instruction instruction) =>
        Array.Find(poseSettings.poses, pose => pose.instruction == instruction)?.MakePosingData()
        ?? throw new InvalidOperationException($"the pose table has no pose for {instruction}");

    private bool Find(bool failure, out int key, ref int clientId)
    {
        // Credits client 0 whatever the caller passed in, even when nothing matches.
        clientId = 0;
        var centre = head.Position + headToCenter;
        foreach (var entry in activeData)
        {
            var data = failure ? entry.Data.failureData : entry.Data.posingData;
            // Entries without failure data are skipped, so such a call can succeed but never fail.
            if (data is not null && PosingConditionChecker.Check(data, centre, rightHand.Position, leftHand.Position))
            {
                key = entry.Key;
                return true;
            }
        }

        // The key is -1 whenever the result is false.
        key = -1;
        return false;
    }

    public sealed record InstructionData(Instruction instruction, PosingData posingData, PosingData? failureData);
}
