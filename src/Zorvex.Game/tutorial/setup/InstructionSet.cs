using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>One call of the posing lesson, and the pose that counts as the wrong answer to it.</summary>
public readonly record struct InstructionSet(Instruction instruction, Instruction failureInstruction);
