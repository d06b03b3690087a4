/*
 * Answers yes-or-no questions about a single instruction value, with no state. A long or
 * microphone beam is not matched by IsChoo, so code that means every kind of beam has to ask all
 * three beam tests.
 */
namespace Zorvex.InputTrial;

/// <summary>Which calls are beams and which are poses, as the timing, judging and battle code share it.</summary>
public static class InstructionUtil
{
    private const int FirstNumberedPose = 5001;
    private const int LastPoseValue = 8190;

    public static bool IsChoo(Instruction instruction) => instruction is Instruction.CHOO or Instruction.CHOO_L
        or Instruction.CHOO_R or Instruction.POSE_60 or Instruction.POSE_61;

    public static bool IsLongChoo(Instruction instruction) => instruction == Instruction.LONGCHOO;

    public static bool IsMicChoo(Instruction instruction) => instruction == Instruction.MIC_CHOO;

    public static bool IsPose(Instruction instruction)
    {
        var value = (int)instruction;
        // Both ends count: 5001 and 8190 are poses, while 8191 drops through to the named poses
        // below.
        if (value is >= FirstNumberedPose and <= LastPoseValue)
        {
            return true;
        }

        return instruction is Instruction.VELTAN or Instruction.ORSIK or Instruction.VARDEK or Instruction.POSE_UP
            or Instruction.POSE_CROUCH or Instruction.WAN or Instruction.NYA;
    }
}
