using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Poses from where a tracked pad is held: its offset from a body centre below the head, in the player rig's
/// orientation (x to the right, y up, z forward). Above, below, beside or thrust ahead of the centre; the first
/// open call, in opening order, that the offset performs wins.
/// </summary>
public sealed class PadTrackingInputConditionChecker : IInputConditionChecker
{
    public static readonly Vector3 headToCenter = new(0f, -0.2f, 0f);

    /// <summary>Metres from the centre that make a pose.</summary>
    public const float positionThHorizontal = 0.15f;

    public const float positionThVertical = 0.15f;
    public const float positionThDepth = 0.28f;

    private readonly OrderedInstructions instructions = new();
    private readonly Node? dualShockObject;
    private readonly Node cameraRigTransform;
    private readonly Node? head;

    /// <param name="dualShockObject">The tracked pad; none judges nothing.</param>
    /// <param name="head">The main camera's node.</param>
    public PadTrackingInputConditionChecker(Node? dualShockObject, Node cameraRigTransform, Node? head)
    {
        this.dualShockObject = dualShockObject;
        this.cameraRigTransform = cameraRigTransform;
        this.head = head;
    }

    public void AddInstruction(int key, Instruction instruction, Instruction failureInstruction) =>
        instructions.Add(key, instruction);

    public void RemoveInstruction(int key) => instructions.Remove(key);

    public bool CheckSuccess(out int key, ref int clientId)
    {
        key = -1;
        if (instructions.Count == 0 || dualShockObject is null || head is null)
        {
            return false;
        }

        var toRig = Quaternion.Inverse(cameraRigTransform.Rotation);
        var centre = Vector3.Transform(head.Position + headToCenter, toRig);
        var offset = Vector3.Transform(dualShockObject.Position, toRig) - centre;
        for (var i = 0; i < instructions.Count; i++)
        {
            if (IsPerformed(instructions[i].Instruction, offset))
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

    private static bool IsPerformed(Instruction instruction, Vector3 v) => instruction switch
    {
        Instruction.UP or Instruction.LONGCHOO or Instruction.UP_L or Instruction.UP_R or Instruction.POSE_UP =>
            v.Y > positionThVertical,
        Instruction.DOWN or Instruction.POSE_CROUCH => v.Y < -positionThVertical,
        Instruction.RIGHT or Instruction.FINAL_CHOO_R => v.X > positionThHorizontal,
        Instruction.LEFT or Instruction.FINAL_CHOO_L => v.X < -positionThHorizontal,
        Instruction.CHOO or Instruction.CHOO_L or Instruction.CHOO_R or Instruction.FINAL_CHOO =>
            v.Z > positionThDepth,
        _ => false,
    };
}
