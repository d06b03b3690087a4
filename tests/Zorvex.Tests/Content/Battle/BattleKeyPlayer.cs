/*
 * PlayAll turns the choreography into a script of key presses and releases sorted by music time,
 * and Update feeds each entry to the input queue once the music reaches it. PlayAll has to run
 * first, since an empty script presses nothing. The position in the script only moves forward.
 */
using Zorvex.InputTrial;

namespace Zorvex.Tests.Content.Battle;

/// <summary>
/// A player on the keys who knows the calls of the battle: it presses each answer's key on the heard beat, read
/// from the music's time as a person hears it. Leaning and ducking come with the arrow keys.
/// </summary>
internal sealed class BattleKeyPlayer : Component
{
    /// <summary>
    /// Longer than two frames at 30 a second, so a press and its release land in different frames.
    /// </summary>
    private const double HoldSeconds = 0.08;

    private readonly List<(double At, Key Key, bool Down)> script = new();
    private int next;

    public required IBgmPlayer music;
    public required Input input;

    public int Presses => script.Count / 2;

    public static Key? KeyFor(Instruction call) => call switch
    {
        Instruction.UP or Instruction.UP_L or Instruction.UP_R => Key.Up,
        Instruction.DOWN => Key.Down,
        Instruction.LEFT or Instruction.DODGE_POSE_L => Key.Left,
        Instruction.RIGHT or Instruction.DODGE_POSE_R => Key.Right,
        Instruction.CHOO or Instruction.CHOO_L or Instruction.CHOO_R or Instruction.FINAL_CHOO => Key.Space,
        _ => null,
    };

    public void PlayAll(Music stageMusic, InstructionSettings settings)
    {
        // Only the first player's choreography is played.
        foreach (var data in settings.playerData[0].instructionData)
        {
            var part = stageMusic.GetPartDataById(data.partId)!;
            foreach (var chapter in data.chapterData)
            {
                foreach (var set in chapter.poseSet)
                {
                    foreach (var timing in set.poseTimings)
                    {
                        if (KeyFor(timing.instruction) is { } key)
                        {
                            // The answer comes as many measures after the call as the set is long:
                            // a call in measure 1 of a one-measure set is answered in measure 2.
                            var measure = part.audio.measures[timing.measure + set.measureCount];
                            // A two-second measure of four beats gives 0.5, so beat 2 falls one
                            // second into the measure.
                            var beat = (measure.endSec - measure.startSec) / measure.beatCount;
                            var at = part.startSec + measure.startSec + (timing.beat * beat);
                            script.Add((at, key, true));
                            script.Add((at + HoldSeconds, key, false));
                        }
                    }
                }
            }
        }

        // Update stops at the first entry not yet due, so one out of order would hold back those
        // behind it.
        script.Sort((a, b) => a.At.CompareTo(b.At));
    }

    protected override void Update()
    {
        // A loop, because several entries can fall due within one frame.
        while (next < script.Count && music.IsPlaying && music.TimeSec >= script[next].At)
        {
            input.Queue.Key(script[next].Key, script[next].Down);
            next++;
        }
    }
}
