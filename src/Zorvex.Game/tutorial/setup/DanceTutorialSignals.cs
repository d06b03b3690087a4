/*
 * Defines the messages of the posing and rhythm lessons, where the type itself is the message and
 * most carry no data. IntroductionInstaller declares each one on the scene's bus, so a new type
 * here needs a line there too. TutorialSceneController listens to some of them, to end its lesson
 * steps and to choose the host's lines.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>What the posing and rhythm lessons tell the guide, the sounds, the monitor and the script.</summary>
public static class DanceTutorialSignals
{
    public sealed class TutorialBegin;

    public sealed class TutorialEnd;

    public sealed class InstructionTurnBegin;

    public sealed class PlayerTurnBegin;

    /// <summary>
    /// Releases the script's posing step, which otherwise waits until a skip.
    /// </summary>
    public sealed class PosingModeEnd;

    public sealed class RhythmModeBegin;

    public sealed class RhythmModeEnd;

    public sealed class SpecialPosingModeBegin;

    public sealed class SpecialPosingModeEnd;

    public sealed class InstructionUP;

    public sealed class InstructionDOWN;

    public sealed class InstructionRIGHT;

    public sealed class InstructionLEFT;

    public sealed class InstructionCHOO;

    public sealed class InstructionPose;

    public sealed class PlayerUP;

    public sealed class PlayerDOWN;

    public sealed class PlayerRIGHT;

    public sealed class PlayerLEFT;

    public sealed class PlayerCHOO;

    public sealed class PlayerPose;

    public sealed class InstructionSuccess
    {
        public int ComboCount;
    }

    public sealed class InstructionFailure
    {
        /// <summary>
        /// The instruction that was failed; the host speaks a correction only for RIGHT and LEFT.
        /// </summary>
        public Instruction instruction;
    }

    public sealed class InstructionTimeout;

    public sealed class Retry;

    public sealed class ModeSuccess;

    public sealed class GuideCue;
}
