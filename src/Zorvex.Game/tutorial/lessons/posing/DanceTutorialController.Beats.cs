/*
 * Walks the posing list on the beats of the music. In OnUpdateBeat, StepEntry acts on the distance
 * from posingStartBeat, a check of the flags may move instructionIndex on, and AnnounceReserved
 * fires the call left for this beat. The guide's and the player's call both take that route, one
 * beat after their turn begins, and the player's also starts the coroutine that holds the answer
 * window open. That coroutine and the pose handlers share cancelCheckInput, which closes the
 * window early.
 */
using Zorvex.InputTrial;

namespace Zorvex;

public sealed partial class DanceTutorialController
{
    public void OnUpdateBeat(int beat)
    {
        if (!enableTutorial || mode != Mode.Posing)
        {
            return;
        }

        var list = instruction.posing;
        var i = instructionIndex;
        if (i < list.Count)
        {
            StepEntry(beat, list[i]);
        }
        else if (beat == posingStartBeat)
        {
            // Past the last entry the end waits for posingStartBeat, three beats after the last
            // call was passed.
            instructionIndex = 0;
            signals.Fire(new DanceTutorialSignals.PosingModeEnd());
            signals.Fire(new DanceTutorialSignals.ModeSuccess());
            enableTutorial = false;
            return;
        }

        // Asked on each beat, so a player who is done waits here for the rest. Passed at beat 20,
        // posingStartBeat becomes 23, and beats 21 and 22 match none of its offsets.
        if (i < list.Count && (allSuccess || networking.AllProcessFlag(ConvInstructionToPoseFlag(list[i].instruction))))
        {
            successPosing = false;
            instructionIndex = i + 1;
            posingStartBeat = beat + successNextStartOffset;
        }

        AnnounceReserved(beat);
    }

    /// <summary>
    /// For an entry that starts at beat 10, the guide calls at 11, the cue comes at 13, the turn
    /// passes at 14, the player's call opens the window at 15, and the time-out falls at 25.
    /// </summary>
    private void StepEntry(int beat, InstructionSet entry)
    {
        var start = posingStartBeat;
        if (start < 0 || beat == start)
        {
            posingStartBeat = beat;
            currentTurn = Turn.Instruction;
            posingController?.RemoveActivePoseInput(instructionIndex);
            Reserve(beat + 1, entry);
            signals.Fire(new DanceTutorialSignals.InstructionTurnBegin());
        }
        else if (beat == start + guideCueBeatOffset)
        {
            signals.Fire(new DanceTutorialSignals.GuideCue());
        }
        else if (beat == start + playerTurnBeatOffset)
        {
            currentTurn = Turn.Player;
            Reserve(beat + 1, entry);
            signals.Fire(new DanceTutorialSignals.PlayerTurnBegin());
        }
        else if (beat == start + posingTimeoutBeat)
        {
            cancelCheckInput = true;
            // A time-out sets the same flag as a success, so a missed pose does not hold up the
            // other players.
            SetSuccessPosing();
            signals.Fire(new DanceTutorialSignals.InstructionTimeout());
        }
    }

    private void Reserve(int beat, InstructionSet entry)
    {
        reserveInstruction.Clear();
        reserveInstruction[beat] = entry;
    }

    private void AnnounceReserved(int beat)
    {
        if (reserveInstruction.Remove(beat, out var entry))
        {
            FireInstructionSignal(currentTurn, entry);
        }
    }

    private void FireInstructionSignal(Turn turn, InstructionSet entry)
    {
        var player = turn == Turn.Player;
        if (player)
        {
            // A success or time-out may have left this set after the last window closed, and it
            // would shut the new one early.
            cancelCheckInput = false;
            StartRoutine(ActivatePoseInput(entry));
        }

        switch (entry.instruction)
        {
            case Instruction.UP when player:
                signals.Fire(new DanceTutorialSignals.PlayerUP());
                break;
            case Instruction.UP:
                signals.Fire(new DanceTutorialSignals.InstructionUP());
                break;
            case Instruction.DOWN when player:
                signals.Fire(new DanceTutorialSignals.PlayerDOWN());
                break;
            case Instruction.DOWN:
                signals.Fire(new DanceTutorialSignals.InstructionDOWN());
                break;
            case Instruction.RIGHT when player:
                signals.Fire(new DanceTutorialSignals.PlayerRIGHT());
                break;
            case Instruction.RIGHT:
                signals.Fire(new DanceTutorialSignals.InstructionRIGHT());
                break;
            case Instruction.LEFT when player:
                signals.Fire(new DanceTutorialSignals.PlayerLEFT());
                break;
            case Instruction.LEFT:
                signals.Fire(new DanceTutorialSignals.InstructionLEFT());
                break;
            case Instruction.CHOO when player:
                signals.Fire(new DanceTutorialSignals.PlayerCHOO());
                break;
            case Instruction.CHOO:
                signals.Fire(new DanceTutorialSignals.InstructionCHOO());
                break;
            case Instruction.POSE_UP when player:
                signals.Fire(new DanceTutorialSignals.PlayerPose());
                break;
            case Instruction.POSE_UP:
                signals.Fire(new DanceTutorialSignals.InstructionPose());
                break;
        }
    }

    private IEnumerator<Wait> ActivatePoseInput(InstructionSet entry)
    {
        // Kept because instructionIndex can move on while the window is open, and the input must
        // be removed under the key it was added with.
        var key = instructionIndex;
        posingController?.AddActivePoseInput(key, entry.instruction, 0,
            new TimingData { measure = 0, beat = 0, measureCount = 1 }, entry.failureInstruction);
        // At 150 beats per minute this is 0.4 seconds times 10, so 4 seconds.
        var end = Time.Time + (60f / poseTutorialBpm * WindowBeats);
        while (Time.Time < end && !cancelCheckInput)
        {
            yield return Wait.Frame;
        }

        posingController?.RemoveActivePoseInput(key);
        cancelCheckInput = false;
    }
}
