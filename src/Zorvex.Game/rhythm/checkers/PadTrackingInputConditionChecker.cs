using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Poses from where a tracked pad is held: its offset from a body centre below the head, in the player rig's
/// orientation (x to the right, y up, z forward). Above, below, beside or thrust ahead of the centre; the first
/// open call, in opening order, that the offset performs wins.
/// </summary>
public sealed class PadTrackingInputConditionChecker : OpenOrderConditionChecker
{
    public static readonly Vector3 headToCenter = new(0f, -0.2f, 0f);

    /// <summary>Metres from the centre that make a pose.</summary>
    public const float positionThHorizontal = 0.15f;

    public const float positionThVertical = 0.15f;
    public const float positionThDepth = 0.28f;

    private readonly Node? dualShockObject;
    private readonly Node cameraRigTransform;
    private readonly Node? head;

    /// <summary>This frame's pad offset from the body centre, in the rig's orientation.</summary>
    private Vector3 offset;

    /// <param name="dualShockObject">The tracked pad; none judges nothing.</param>
    /// <param name="head">The main camera's node.</param>
    public PadTrackingInputConditionChecker(Node? dualShockObject, Node cameraRigTransform, Node? head)
    {
        this.dualShockObject = dualShockObject;
        this.cameraRigTransform = cameraRigTransform;
        this.head = head;
    }

    protected override bool BeginCheck()
    {
        if (dualShockObject is null || head is null)
        {
            return false;
        }

        var toRig = Quaternion.Inverse(cameraRigTransform.Rotation);
        var centre = Vector3.Transform(head.Position + headToCenter, toRig);
        offset = Vector3.Transform(dualShockObject.Position, toRig) - centre;
        return true;
    }

    protected override bool IsPerformed(Instruction instruction) => instruction switch
    {
        Instruction.UP or Instruction.LONGCHOO or Instruction.UP_L or Instruction.UP_R or Instruction.POSE_UP =>
            offset.Y > positionThVertical,
        Instruction.DOWN or Instruction.POSE_CROUCH => offset.Y < -positionThVertical,
        Instruction.RIGHT or Instruction.FINAL_CHOO_R => offset.X > positionThHorizontal,
        Instruction.LEFT or Instruction.FINAL_CHOO_L => offset.X < -positionThHorizontal,
        Instruction.CHOO or Instruction.CHOO_L or Instruction.CHOO_R or Instruction.FINAL_CHOO =>
            offset.Z > positionThDepth,
        _ => false,
    };
}
