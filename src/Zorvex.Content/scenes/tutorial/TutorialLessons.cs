using Zorvex.InputTrial;

namespace Zorvex.Content;

/// <summary>
/// What the lessons teach. Posing: the six calls, each once, left and right kept apart and each other's wrong
/// answer. Rhythm: four rows of eight beats, a call on every other beat, so the judge's rest after one answer
/// never swallows the next.
/// </summary>
public static class TutorialLessons
{
    private const Instruction Gap = Instruction.DUMMY;

    public static TutorialInstructionInstaller.TutorialInstruction Posing() => new()
    {
        posing = new List<InstructionSet>
        {
            new(Instruction.UP, Instruction.INVALID),
            new(Instruction.RIGHT, Instruction.LEFT),
            new(Instruction.DOWN, Instruction.INVALID),
            new(Instruction.LEFT, Instruction.RIGHT),
            new(Instruction.CHOO, Instruction.INVALID),
            new(Instruction.POSE_UP, Instruction.INVALID),
        },
    };

    public static RhythmTutorialController.InstructionSet[] Rhythm() =>
    [
        Row(RhythmTutorialController.FlagAlias.UP, Instruction.UP, Instruction.UP),
        Row(RhythmTutorialController.FlagAlias.DOWN, Instruction.DOWN, Instruction.DOWN),
        Row(RhythmTutorialController.FlagAlias.LR, Instruction.LEFT, Instruction.RIGHT),
        Row(RhythmTutorialController.FlagAlias.CHOO, Instruction.CHOO, Instruction.CHOO),
    ];

    /// <summary>Calls on beats 0, 2, 4 and 6, alternating between the two given; the odd beats are empty.</summary>
    private static RhythmTutorialController.InstructionSet Row(int flag, Instruction first, Instruction second) =>
        new([first, Gap, second, Gap, first, Gap, second, Gap], flag);
}
